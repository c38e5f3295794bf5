using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Scenes;
using Brushville.Game.Shell;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Tests.Layout;

/// <summary>Text reads against what lies behind it: a contrast of at least 4.5 : 1 (relative luminance, as for web text).</summary>
public class TextContrastTests
{
    static double Channel(float c) => c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    static double Luminance(Color c) => 0.2126 * Channel(c.r) + 0.7152 * Channel(c.g) + 0.0722 * Channel(c.b);

    static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary><paramref name="top"/> laid with its alpha over an opaque <paramref name="under"/>.</summary>
    static Color Over(Color top, Color under) => Color.Lerp(under, top.WithAlpha(1f), top.a).WithAlpha(1f);

    public static TheoryData<string, Color, Color> Pairs() => new()
    {
        { "locked explanation on the top of the character ground", CharacterScreenColors.Explanation, CharacterScreenColors.GroundTop },
        { "locked explanation on the middle of the character ground", CharacterScreenColors.Explanation,
            Color.Lerp(CharacterScreenColors.GroundTop, CharacterScreenColors.GroundBottom, 0.5f) },
        { "no thanks on its face over a white ground", ScreenColors.NoThanksInk, Over(ScreenColors.NoThanksFace, Color.white) },
        { "no thanks on its face over a black ground", ScreenColors.NoThanksInk, Over(ScreenColors.NoThanksFace, Color.black) },
        { "a settings row's name on its face", ShellColors.Ink, ShellColors.RowTint },
        { "a settings row's name while the row takes no clicks", ShellColors.Ink, ShellColors.RowTint * SettingsLayerBuilder.FixedRowTint },
        { "a wall scene's bar or piece", ShellColors.Ink, ShellColors.Cream },
        { "a wall scene's light blue button", ShellColors.Ink, ShellColors.Sky },
        { "a wall scene's chosen piece or yellow button", ShellColors.Ink, ShellColors.Butter },
        { "a wall scene's grey button", ShellColors.Ink, ShellColors.Grey },
        { "a bad code's line", EditorUI.ErrorInk, ShellColors.Cream },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TextAndItsBackgroundDifferEnough(string where, Color ink, Color behind)
    {
        double ratio = Contrast(ink, behind);
        Assert.True(ratio >= 4.5, $"{where}: {ratio:F2} : 1");
    }
}
