using Brushville.Desktop.Ui;
using Brushville.Engine.UI;
using Brushville.Game.Config;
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

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelFitsItsBox(VarnelLanguage language)
    {
        var regular = FacePair.Load(language, bold: false)!;
        var bold = FacePair.Load(language, bold: true)!;
        Text.Measure = (s, size, isBold) => (isBold ? bold : regular).Measure(s, size);
        using var screens = new ScreenTexts(language);
        var overflows = new List<string>();
        foreach (var (path, text) in screens.Labels())
        {
            var box = text.rectTransform.rect;
            if (box.width < 1f || box.height < 1f) continue;
            var layout = TextLayout.Compute(text, box);
            float widest = layout.lines.Max(l => l.width);
            bool fits = widest <= box.width + 0.5f && layout.height <= box.height + 0.5f;
            if (!fits || layout.fontSize < text.fontSize * SmallestShare - 0.01f)
                overflows.Add($"{path} \"{text.text.Replace('\n', '|')}\": {layout.fontSize:0}/{text.fontSize:0}, {widest:0}×{layout.height:0} in {box.width:0}×{box.height:0}");
        }
        Assert.True(overflows.Count == 0, $"{LanguageCodes.CodeOf(language)}: labels that do not fit:\n" + string.Join("\n", overflows));
    }
}
