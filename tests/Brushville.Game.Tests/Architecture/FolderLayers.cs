namespace Brushville.Game.Tests.Architecture;

/// <summary>
/// The game's folders from the lowest layer to the highest. A type may use types of its own folder and of folders
/// before it, never of a folder after it. Each folder is its type's namespace under "Brushville.Game".
/// </summary>
public static class FolderLayers
{
    public const string Root = "Brushville.Game";

    public static readonly IReadOnlyList<string> Order =
    [
        "state", "config", "texts", "services", "shell", "house", "characters", "city", "puzzle", "content", "walls",
        "scenes", "autoplay",
    ];

    /// <summary>The folder a type's namespace names ("Brushville.Game.City.Screen" is "city"), or null outside the game's folders.</summary>
    public static string? FolderOf(string fullTypeName)
    {
        var prefix = Root + ".";
        if (!fullTypeName.StartsWith(prefix, StringComparison.Ordinal)) return null;
        var rest = fullTypeName[prefix.Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? null : rest[..dot].ToLowerInvariant();
    }

    /// <summary>The place of a folder in <see cref="Order"/>, or -1 for a folder that has none.</summary>
    public static int RankOf(string folder)
    {
        for (var i = 0; i < Order.Count; i++)
            if (Order[i] == folder) return i;
        return -1;
    }
}
