using System.Text.Json;
using System.Text.RegularExpressions;
using Brushville.Game.Config;
using Brushville.Game.Services;

namespace Brushville.Game.Tests.Texts;

/// <summary>
/// Every text a player sees comes from the text table: with each English text marked (⟦…⟧), no label of any screen
/// holds a word outside the marks, save the game's name, the names of the social pages and promoted games and the
/// names players give their walls, which no language translates, and the frame counter, a readout for developers.
/// </summary>
[Collection("Engine")]
public sealed class ScreensSpeakFromTheTableTests : IDisposable
{
    static readonly string[] Names = ["Brushville"];
    static readonly string[] NamedLabels = ["CrossPromoPage/Card/Name", "/SocialName", "GameplayCanvas/FPS", "/Wall Wall 1/Name"];

    readonly string folder = Path.Combine(Path.GetTempPath(), "brushville-texts-" + Guid.NewGuid().ToString("N"));
    readonly string previousFolder = LocalizedTexts.Folder;

    public ScreensSpeakFromTheTableTests()
    {
        Directory.CreateDirectory(folder);
        var english = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(previousFolder, "en.json")))!;
        File.WriteAllText(Path.Combine(folder, "en.json"), JsonSerializer.Serialize(english.ToDictionary(p => p.Key, p => "⟦" + p.Value + "⟧")));
        LocalizedTexts.Folder = folder;
        LocalizedTexts.Reload();
    }

    public void Dispose()
    {
        LocalizedTexts.Folder = previousFolder;
        LocalizedTexts.Reload();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoLabelHoldsAWordOutsideTheTable(bool wallScene)
    {
        using var screens = new ScreenTexts(VarnelLanguage.English, wallScene);
        var labels = screens.Labels();
        Assert.Contains(labels, l => l.text.text.StartsWith('⟦'));
        var literals = labels
            .Where(l => !NamedLabels.Any(l.path.EndsWith))
            .Select(l => (l.path, rest: Regex.Replace(l.text.text, "⟦[^⟧]*⟧", "")))
            .Select(l => (l.path, rest: Names.Aggregate(l.rest, (s, name) => s.Replace(name, ""))))
            .Where(l => Regex.IsMatch(l.rest, @"\p{L}{2,}"))
            .Select(l => $"{l.path}: \"{l.rest}\"")
            .ToList();
        Assert.True(literals.Count == 0, "texts not from the table:\n" + string.Join("\n", literals));
    }
}
