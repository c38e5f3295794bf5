/*
 * Checks wrapping, alignment, best fit and the reuse of text layouts with a made-up font whose
 * widths can be worked out by hand. The constructor swaps the static Text.Measure for that font
 * and Dispose puts the earlier one back, so the tests must not run beside others that measure
 * text. Label builds a text in a fresh scene, and Lay computes a layout directly, without the one
 * that Text.LayoutIn keeps.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public sealed class TextLayoutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the measure that was in
    /// place before the swap.
    /// </summary>
    readonly Func<string, float, bool, float> previous = Text.Measure;

    // Every character is half the size wide.
    public TextLayoutTests() => Text.Measure = (s, size, _) => s.Length * size * 0.5f;

    public void Dispose() => Text.Measure = previous;

    static Text Label(string s, float size, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        UiScene.Start();
        var canvas = UIFactory.CreateCanvas("Canvas");
        var text = UIFactory.CreateText("Label", canvas.transform, UiScene.Half, UiScene.Half, Vector2.Zero, box, s, size, Color.white, alignment);
        // With a spacing of 1 a line is as high as the font size, so two lines at size 20 are 40
        // high.
        text.lineSpacing = 1f;
        return text;
    }

    static TextLayout Lay(Text text) => TextLayout.Compute(text, text.rectTransform.rect);

    [Fact]
    public void WordsWrapToTheWidth()
    {
        var text = Label("aaa bbb ccc", 20, new Vector2(80, 200));

        // A character is 10 wide here: "aaa bbb" takes 70 of the 80 units, while all eleven
        // characters would take 110.
        var layout = Lay(text);

        Assert.Equal(["aaa bbb", "ccc"], layout.lines.Select(l => l.text));
        Assert.Equal(70, layout.lines[0].width);
        Assert.Equal(40, layout.height);
    }

    [Fact]
    public void LineBreaksInTheTextAreKeptAndWrapCanBeOff()
    {
        var text = Label("aaa bbb ccc\ndd", 20, new Vector2(80, 200));
        text.wrap = false;

        Assert.Equal(["aaa bbb ccc", "dd"], Lay(text).lines.Select(l => l.text));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, -100, 50)]
    [InlineData(TextAnchor.MiddleCenter, -20, 10)]
    [InlineData(TextAnchor.LowerRight, 60, -30)]
    public void AlignmentPlacesTheBlockInTheRectangle(TextAnchor alignment, float left, float top)
    {
        // The text is 40 × 20 in a box from (-100, -50) to (100, 50). At the lower right its left
        // edge is 100 - 40 = 60 and its top -50 + 20 = -30.
        var text = Label("abcd", 20, new Vector2(200, 100), alignment);

        var line = Assert.Single(Lay(text).lines);

        Assert.Equal(new Vector2(left, top), line.topLeft);
    }

    [Fact]
    public void BestFitShrinksUntilTheTextFits()
    {
        // At size 22 nine characters take 99 of the 100 units and two lines take 44 of 50. At 23
        // they would need 103.5, each word would get its own line, and four lines would be 92
        // high, so 22 is the largest whole size that fits.
        var text = Label("aaaa bbbb cccc dddd", 40, new Vector2(100, 50));
        text.bestFit = true;

        var layout = Lay(text);

        Assert.True(layout.fontSize < 40);
        Assert.True(layout.height <= 50);
        Assert.All(layout.lines, l => Assert.True(l.width <= 100));
        Assert.Equal(["aaaa bbbb", "cccc dddd"], layout.lines.Select(l => l.text));
        Assert.Equal(22, layout.fontSize);
    }

    [Fact]
    public void BestFitKeepsTheSizeWhenTheTextAlreadyFits()
    {
        var text = Label("ok", 40, new Vector2(400, 100));
        text.bestFit = true;

        Assert.Equal(40, Lay(text).fontSize);
    }

    [Fact]
    public void PreferredWidthIsTheWidestLineUnwrapped()
    {
        var text = Label("ab cd\nabcdef", 10, new Vector2(10, 10));

        // The width ignores wrapping: six characters of 5 make 30. The height counts wrapped
        // lines: "ab", "cd" and the overlong "abcdef", which stays whole, make three lines of 10.
        Assert.Equal(30, text.preferredWidth);
        Assert.Equal(30, text.preferredHeight);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("size")]
    [InlineData("box")]
    [InlineData("alignment")]
    [InlineData("bold")]
    [InlineData("wrap")]
    [InlineData("measure")]
    public void TheLayoutIsKeptUntilWhatItDependsOnChanges(string change)
    {
        var text = Label("aaa bbb ccc", 20, new Vector2(80, 200));
        var rect = text.rectTransform.rect;
        var first = text.LayoutIn(rect);
        // An unchanged text and rectangle must return the same object, not merely an equal one.
        Assert.Same(first, text.LayoutIn(rect));

        switch (change)
        {
            case "text": text.text = "aaa bbb"; break;
            case "size": text.fontSize = 10; break;
            case "box": rect = new Rect(rect.position, new Vector2(200, 200)); break;
            case "alignment": text.alignment = TextAnchor.UpperLeft; break;
            // The test font ignores the bold flag, yet changing it must still discard the kept
            // layout.
            case "bold": text.bold = !text.bold; break;
            case "wrap": text.wrap = false; break;
            case "measure": Text.Measure = (s, size, _) => s.Length * size; break;
        }

        var second = text.LayoutIn(rect);
        Assert.NotSame(first, second);
        Assert.Equal(Lay(text, rect).lines, second.lines);
    }

    static TextLayout Lay(Text text, Rect rect) => TextLayout.Compute(text, rect);
}
