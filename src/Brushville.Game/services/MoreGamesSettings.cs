using System.Text.Json;
using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.Game.Services;

/// <summary>
/// The games of the "More games" card, from the "more_games" list of the settings files (a later file's list replaces
/// an earlier one): objects with "title", "url" (an http or https address) and, if wanted, "picture" (a PNG or JPEG
/// file beside the settings file, named by a path inside that folder). An entry without a title or with another kind
/// of address is left out with one log line, and so is a picture path that leaves the folder. At most
/// <see cref="MaxGames"/> games are kept.
/// </summary>
public static class MoreGamesSettings
{
    public const string SectionKey = "more_games";
    public const int MaxGames = 4;

    static readonly string[] PictureKinds = { ".png", ".jpg", ".jpeg" };

    public static List<MoreGame> Read(IEnumerable<SettingsFile> files)
    {
        var games = new List<MoreGame>();
        foreach (var file in files)
        {
            if (!file.root.TryGetProperty(SectionKey, out var section)) continue;
            if (section.ValueKind != JsonValueKind.Array)
            {
                Log.Warning($"Settings file {file.path}: \"{SectionKey}\" is not a list; ignored.");
                continue;
            }
            games.Clear();
            int index = 0;
            foreach (var entry in section.EnumerateArray())
            {
                if (Entry(file, entry, index++) is not { } game) continue;
                if (games.Count == MaxGames)
                {
                    Log.Warning($"Settings file {file.path}: \"{SectionKey}\" lists more than {MaxGames} games; the first {MaxGames} are shown.");
                    break;
                }
                games.Add(game);
            }
        }
        return games;
    }

    static MoreGame? Entry(SettingsFile file, JsonElement entry, int index)
    {
        string where = $"Settings file {file.path}: \"{SectionKey}\"[{index}]";
        if (entry.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"{where} is not an object; left out.");
            return null;
        }
        var title = Text(entry, "title")?.Trim();
        if (string.IsNullOrEmpty(title))
        {
            Log.Warning($"{where} has no \"title\"; left out.");
            return null;
        }
        var url = Text(entry, "url") ?? "";
        if (!WebAddress.IsOpenable(url))
        {
            Log.Warning($"{where} \"url\" is not an http or https address; left out.");
            return null;
        }
        return new MoreGame(title, url, PicturePath(file, Text(entry, "picture"), where));
    }

    static string? Text(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>The picture's full path inside the settings file's folder, or null (logged when one was given but is not allowed).</summary>
    static string? PicturePath(SettingsFile file, string? picture, string where)
    {
        if (string.IsNullOrEmpty(picture)) return null;
        var folder = Path.GetFullPath(Path.GetDirectoryName(Path.GetFullPath(file.path)) ?? ".");
        var full = Path.IsPathRooted(picture) ? null : Path.GetFullPath(Path.Combine(folder, picture));
        bool inside = full != null && full.StartsWith(folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!inside || !PictureKinds.Contains(Path.GetExtension(full!).ToLowerInvariant()))
        {
            Log.Warning($"{where} \"picture\" must name a PNG or JPEG file inside {folder}; shown without it.");
            return null;
        }
        return full;
    }
}
