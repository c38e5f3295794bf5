using System.Reflection;

namespace Brushville.Packager;

/// <summary>
/// What every archive says of the game: its name, identifier, version and release date (from the build's one
/// version in Directory.Build.props), the words a software centre shows, and the oldest macOS it runs on.
/// </summary>
public sealed record Release(string Version, string Date, string ScreenshotsUrl)
{
    public const string Name = "Brushville";
    /// <summary>The game's identifier: the desktop entry's and AppStream's id and the macOS bundle id.</summary>
    public const string Id = "com.brushville.game";
    public const string Summary = "Paint the walls of houses and build a little city";
    public static readonly string[] Description =
    [
        "Swipe the painter across the walls of a house: it slides until something stops it and paints every cell it crosses. Paint every free cell and the wall is done; four walls make a house.",
        "Houses pay gems, and gems build a little city of houses, gardens and gem mines. Eighteen painters to unlock, from the sponge to a fox, a bee, a cactus and a robot.",
    ];
    /// <summary>The oldest macOS the .NET runtime the game ships with supports.</summary>
    public const string MinimumMacOS = "14.0";

    /// <summary>The release this tool was built for: the version and date every project of the build carries.</summary>
    public static Release Current()
    {
        var assembly = typeof(Release).Assembly;
        string Metadata(string key) => assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(a => a.Key == key).Value ?? "";
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        return new Release(version, Metadata("ReleaseDate"), Metadata("ReleaseScreenshotsUrl"));
    }

    public string ArchiveName(TargetRuntime runtime) => $"{Name}-{Version}-{runtime.Rid}{runtime.ArchiveExtension}";
}
