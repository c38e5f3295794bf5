/*
 * Measures the contrast between interface text colours and the colours behind them with the
 * relative-luminance formula, and fails when a pair is too close. Channel feeds Luminance, which
 * feeds Contrast; Over first flattens a translucent face, because the formula looks at red, green
 * and blue only. Two data sets drive the theories: Pairs names an ink and its background, while
 * Faces gives just a background and lets ShellColors.TextOn pick the ink. The menu's corner
 * buttons are held to the lower limit of 3 : 1. Nothing here starts the game; the colours are read
 * straight from the palettes.
 */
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
    /// <summary>
    /// Undoes the gamma curve of a channel in 0 to 1. The straight part near black and the power
    /// curve meet at the threshold: both give about 0.00304 at 0.03928.
    /// </summary>
    static double Channel(float c) => c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    /// <summary>
    /// The weights add up to 1, so black gives 0 and white gives 1. Alpha is ignored, so a
    /// translucent colour must go through Over before it is measured.
    /// </summary>
    static double Luminance(Color c) => 0.2126 * Channel(c.r) + 0.7152 * Channel(c.g) + 0.0722 * Channel(c.b);

    /// <summary>
    /// The lighter colour goes on top of the fraction, so the order of the arguments doesn't
    /// matter. Results run from 1 (equal luminance) to 21 (white on black: 1.05 / 0.05).
    /// </summary>
    static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary><paramref name="top"/> laid with its alpha over an opaque <paramref name="under"/>.</summary>
    static Color Over(Color top, Color under) => Color.Lerp(under, top.WithAlpha(1f), top.a).WithAlpha(1f);

    /// <summary>
    /// Each row holds the label for the failure message, the ink and an opaque background. A face
    /// that lets its ground through is tested over white and, for one of them, over black too, as
    /// the extremes of what may lie behind it.
    /// </summary>
    public static TheoryData<string, Color, Color> Pairs() => new()
    {
        { "locked explanation on the top of the character ground", CharacterScreenColors.Explanation, CharacterScreenColors.GroundTop },
        { "locked explanation on the middle of the character ground", CharacterScreenColors.Explanation,
            Color.Lerp(CharacterScreenColors.GroundTop, CharacterScreenColors.GroundBottom, 0.5f) },
        { "no thanks on its face over a white ground", ScreenColors.NoThanksInk, Over(ScreenColors.NoThanksFace, Color.white) },
        { "no thanks on its face over a black ground", ScreenColors.NoThanksInk, Over(ScreenColors.NoThanksFace, Color.black) },
        { "a settings row's name on its face", ShellColors.Ink, ShellColors.RowTint },
        { "the consent dialog's body and the exit question's note on the cream card", ShellColors.InkSoft, ShellColors.Cream },
        { "\"Tap to play\" on its coral pill", ShellColors.TextOn(ShellColors.Coral), ShellColors.Coral },
        { "SKIP WALL on the top of its face", ShellColors.DeepInk, ScreenColors.SkipTop },
        { "SKIP WALL on the bottom of its face", ShellColors.DeepInk, ScreenColors.SkipBottom },
        { "the slot machine's \"No, thanks\" on its pill over a white ground", SlotsPalette.NoThanks, Over(SlotsPalette.NoThanksFace, Color.white) },
        { "a claim button's label on the top of its face", ShellColors.DeepInk, ScreenColors.ClaimTop },
        { "the level bar's label on the bottom of the bar", ShellColors.DeepInk, ScreenColors.LevelBarBottom },
        { "the reward's count on its white field", ScreenColors.RewardInk, Over(ScreenColors.RewardPanel, ScreenColors.LevelBarBottom) },
        { "a settings row's name while the row takes no clicks", ShellColors.Ink, ShellColors.RowTint * SettingsLayerBuilder.FixedRowTint },
        { "a wall scene's bar or piece", ShellColors.Ink, ShellColors.Cream },
        { "a wall scene's light blue button", ShellColors.Ink, ShellColors.Sky },
        { "a wall scene's chosen piece or yellow button", ShellColors.Ink, ShellColors.Butter },
        { "a wall scene's grey button", ShellColors.Ink, ShellColors.Grey },
        { "a bad code's line", EditorUI.ErrorInk, ShellColors.Cream },
    };

    /// <summary>Every pastel face a chunky button may have: its label is white or deep ink, whichever stands out.</summary>
    public static TheoryData<string, Color> Faces() => new()
    {
        { "coral", ShellColors.Coral }, { "pink", ShellColors.Pink }, { "mint", ShellColors.Mint }, { "blue", ShellColors.Blue },
        { "butter", ShellColors.Butter }, { "lilac", ShellColors.Lilac }, { "grey", ShellColors.Grey }, { "row", ShellColors.RowTint },
        { "iPhone badge", ScreenColors.IosBadge }, { "Android badge", ScreenColors.AndroidBadge },
        { "violet", ShellColors.Violet }, { "deep blue", ShellColors.DeepBlue }, { "brick", ShellColors.Brick },
    };

    /// <summary>
    /// Checks the choice made by TextOn as well as the face. White text, for example, needs a face
    /// of luminance 0.183 or less, since 1.05 / 4.5 - 0.05 = 0.183.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void AButtonsLabelStandsOutFromItsFace(string face, Color color)
    {
        double ratio = Contrast(ShellColors.TextOn(color), color);
        Assert.True(ratio >= 4.5, $"{face}: {ratio:F2} : 1");
    }

    /// <summary>The menu's round buttons against the lightest ground they stand on (the yellow one): 3 : 1.</summary>
    [Theory]
    [InlineData("character button")]
    [InlineData("city button")]
    public void TheMenusCornerButtonsStandOutFromTheYellowGround(string which)
    {
        // The ground is written out here, so a change to the menu's yellow must be repeated in
        // this line.
        var ground = Color.FromHex("#FEE236");
        var face = which == "city button" ? ShellColors.DeepBlue : ShellColors.Violet;
        double ratio = Contrast(face, ground);
        Assert.True(ratio >= 3.0, $"{which}: {ratio:F2} : 1");
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TextAndItsBackgroundDifferEnough(string where, Color ink, Color behind)
    {
        double ratio = Contrast(ink, behind);
        Assert.True(ratio >= 4.5, $"{where}: {ratio:F2} : 1");
    }
}
