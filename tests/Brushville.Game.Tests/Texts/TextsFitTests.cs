using Brushville.Desktop.Ui;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Texts;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;

namespace Brushville.Game.Tests.Texts;

/// <summary>
/// Every label of every screen fits its box in every language, measured with the faces the game ships: shrunk no
/// further than <see cref="SmallestShare"/> of its size, wrapped where it may wrap, no line wider than the box and no
/// more lines than it holds.
/// </summary>
[Collection("Engine")]
public sealed class TextsFitTests : IDisposable
{
    /// <summary>How far a label may shrink to fit, as a share of the size it was made with.</summary>
    const float SmallestShare = 0.5f;

    readonly Func<string, float, bool, float> previousMeasure = Text.Measure;

    public void Dispose() => Text.Measure = previousMeasure;

    public static TheoryData<VarnelLanguage, bool> LanguagesAndScenes()
    {
        var data = new TheoryData<VarnelLanguage, bool>();
        foreach (var language in LanguageCodes.Languages)
            foreach (bool wallScene in new[] { false, true }) data.Add(language, wallScene);
        return data;
    }

    /// <summary>Counts that give each plural form of every language, up to the largest a wall has.</summary>
    static readonly int[] Counts = [1, 2, 5, 22, 144];

    /// <summary>A wall's name of words, as long as a name may be.</summary>
    const string LongName = "My very best wall of the summers";

    /// <summary>A share code as long as a line shows one.</summary>
    const string LongCode = "BV1-ABCD-EFGH-JKMN-PQRS-TVWX-YZ01-2345-67";

    /// <summary>
    /// The texts controllers write later into labels (found by the end of their path) of the gameplay scene or the
    /// wall scene, at their longest: the widest numbers and every plural form they take.
    /// </summary>
    static readonly (bool wallScene, string label, Func<string> text)[] LaterTexts =
    [
        (false, "AwayTxt", () => LocalizedTexts.Plural("away_minutes", 59)),
        (false, "AwayTxt", () => LocalizedTexts.Get("away_hours", "23", "59")),
        (false, "LevelLabel", () => LocalizedTexts.Get("level_n", "9999")),
        (false, "BarLabel", () => LocalizedTexts.Get("level_np", "10", "10")),
        (false, "BarLabel", () => LocalizedTexts.Get("new_house")),
        (false, "ButtonLabel", () => LocalizedTexts.Get("upgrade")),
        (false, "ButtonLabel", () => LocalizedTexts.Get("build")),
        .. Enum.GetValues<WallCodeProblem>().Select(p => (false, "PlayCodeLayer/Card/Face/Error", (Func<string>)(() => WallTexts.Of(p)))),
        .. Counts.SelectMany(n => new (bool, string, Func<string>)[]
        {
            (false, "WallOfTheDay/Face/Text", () => WallTexts.WallOfTheDay + "\n" + WallTexts.DayRecord(144, n)),
            (false, "WallOfTheDay/Face/Text", () => WallTexts.WallOfTheDay + "\n" + WallTexts.DayRecord(0, n)),
            (true, "Status/Face/Text", () => WallTexts.Paintable(n)),
            (true, "Status/Face/Text", () => WallTexts.Unreachable(n)),
            (true, "Result/Face/Text", () => WallTexts.Painted(n, 144)),
        }),
        (false, "WallOfTheDay/Face/Text", () => WallTexts.WallOfTheDay + "\n" + WallTexts.DayRecord(0, 0)),
        (true, "Status/Face/Text", () => WallTexts.Checking),
        (true, "Status/Face/Text", () => WallTexts.NoStart),
        (true, "Status/Face/Text", () => WallTexts.StuckStops),
        (true, "Status/Face/Text", () => WallTexts.NotSavedUnpaintable),
        (true, "Status/Face/Text", () => WallTexts.Saved(LongName)),
        (true, "Status/Face/Text", () => WallTexts.Copied(LongCode)),
        (true, "PlayPanel/Code/Face/Text", () => WallTexts.CodeOfWall(LongCode)),
        (true, "Swipes/Face/Text", () => WallTexts.Swipes(999)),
        (true, "Rows/Face/Text", () => WallTexts.Rows(12)),
        (true, "Columns/Face/Text", () => WallTexts.Columns(12)),
    ];

    void MeasureWithTheShippedFaces(VarnelLanguage language)
    {
        var regular = FacePair.Load(language, bold: false)!;
        var bold = FacePair.Load(language, bold: true)!;
        Text.Measure = (s, size, isBold) => (isBold ? bold : regular).Measure(s, size);
    }

    /// <summary>Why a label does not fit its box, or null when it does (or has no box yet).</summary>
    static string? Overflow(string path, Text text)
    {
        var box = text.rectTransform.rect;
        if (box.width < 1f || box.height < 1f) return null;
        var layout = TextLayout.Compute(text, box);
        float widest = layout.lines.Max(l => l.width);
        bool fits = widest <= box.width + 0.5f && layout.height <= box.height + 0.5f;
        return fits && layout.fontSize >= text.fontSize * SmallestShare - 0.01f ? null
            : $"{path} \"{text.text.Replace('\n', '|')}\": {layout.fontSize:0}/{text.fontSize:0}, {widest:0}×{layout.height:0} in {box.width:0}×{box.height:0}";
    }

    [Theory]
    [MemberData(nameof(LanguagesAndScenes))]
    public void EveryLabelFitsItsBox(VarnelLanguage language, bool wallScene)
    {
        MeasureWithTheShippedFaces(language);
        using var screens = new ScreenTexts(language, wallScene);
        var overflows = screens.Labels().Select(l => Overflow(l.path, l.text)).OfType<string>().ToList();
        Assert.True(overflows.Count == 0, $"{LanguageCodes.CodeOf(language)}: labels that do not fit:\n" + string.Join("\n", overflows));
    }

    [Theory]
    [MemberData(nameof(LanguagesAndScenes))]
    public void TheTextsWrittenLaterFitTheirLabels(VarnelLanguage language, bool wallScene)
    {
        MeasureWithTheShippedFaces(language);
        using var screens = new ScreenTexts(language, wallScene);
        var labels = screens.Labels(includeEmpty: true);
        var overflows = new List<string>();
        foreach (var (_, name, text) in LaterTexts.Where(t => t.wallScene == wallScene))
        {
            var targets = labels.Where(l => l.path.EndsWith("/" + name, StringComparison.Ordinal)).ToList();
            Assert.NotEmpty(targets);
            foreach (var (path, label) in targets)
            {
                label.text = text();
                if (Overflow(path, label) is { } overflow) overflows.Add(overflow);
            }
        }
        Assert.True(overflows.Count == 0, $"{LanguageCodes.CodeOf(language)}: texts that do not fit:\n" + string.Join("\n", overflows));
    }
}
