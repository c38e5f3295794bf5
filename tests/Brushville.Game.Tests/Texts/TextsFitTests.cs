using Brushville.Desktop.Ui;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Texts;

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

    public static TheoryData<VarnelLanguage> Languages() => new(LanguageCodes.Languages);

    /// <summary>The texts controllers write into labels built empty, at their longest: the widest numbers they take.</summary>
    static readonly (string label, Func<string> text)[] LaterTexts =
    [
        ("AwayTxt", () => LocalizedTexts.Plural("away_minutes", 59)),
        ("AwayTxt", () => LocalizedTexts.Get("away_hours", "23", "59")),
        ("LevelLabel", () => LocalizedTexts.Get("level_n", "9999")),
        ("BarLabel", () => LocalizedTexts.Get("level_np", "10", "10")),
        ("BarLabel", () => LocalizedTexts.Get("new_house")),
        ("ButtonLabel", () => LocalizedTexts.Get("upgrade")),
        ("ButtonLabel", () => LocalizedTexts.Get("build")),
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
    [MemberData(nameof(Languages))]
    public void EveryLabelFitsItsBox(VarnelLanguage language)
    {
        MeasureWithTheShippedFaces(language);
        using var screens = new ScreenTexts(language);
        var overflows = screens.Labels().Select(l => Overflow(l.path, l.text)).OfType<string>().ToList();
        Assert.True(overflows.Count == 0, $"{LanguageCodes.CodeOf(language)}: labels that do not fit:\n" + string.Join("\n", overflows));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTextsWrittenLaterFitTheirLabels(VarnelLanguage language)
    {
        MeasureWithTheShippedFaces(language);
        using var screens = new ScreenTexts(language);
        var labels = screens.Labels(includeEmpty: true);
        var overflows = new List<string>();
        foreach (var (name, text) in LaterTexts)
        {
            var targets = labels.Where(l => l.text.gameObject.name == name).ToList();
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
