/*
 * Holds the shell's button colours to a contrast of at least 3 and checks how a finished button is
 * layered. The colour tests pass each face through ShellColors.Rim and measure the result against
 * the grounds; the layout test builds a real button on a canvas and compares its rim, face and
 * fill. A new face colour belongs in Faces, a new mid-tone ground in the deep rim's cases.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Shell;

namespace Brushville.Game.Tests.Layout;

/// <summary>A button's rim is a darker shade of its own face that stands out 3 : 1 from the grounds the button sits on.</summary>
[Collection("Engine")]
public sealed class ButtonRimTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>The menu's yellow ground as drawn, the lightest mid-tone a button sits on.</summary>
    static readonly Color MenuGround = Color.FromHex("#FEE236");
    /// <summary>The city street's grey and the dim backdrop over the menu, as drawn.</summary>
    static readonly Color Street = Color.FromHex("#929AB2");
    static readonly Color DimBackdrop = Color.FromHex("#727E9E");

    public static TheoryData<string, Color> Faces() => new()
    {
        { "settings row", ShellColors.RowTint }, { "yes", ShellColors.Coral }, { "no and accept", ShellColors.Mint },
        { "decline", ShellColors.Grey }, { "photo page", ShellColors.Pink }, { "friends page", ShellColors.Blue },
        { "lilac", ShellColors.Lilac }, { "butter", ShellColors.Butter }, { "sky", ShellColors.Sky }, { "cream", ShellColors.Cream },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void ARimIsTheFacesOwnShadeAndStandsOutFromTheLightGrounds(string name, Color face)
    {
        var rim = ShellColors.Rim(face);

        Assert.True(ShellColors.Contrast(rim, ShellColors.Cream) >= 3f, $"{name} on cream");
        Assert.True(ShellColors.Contrast(rim, MenuGround) >= 3f, $"{name} on the menu's yellow");
        // The rim must be the face scaled by one factor, which keeps its hue: the share of red has
        // to return in green and blue to three decimals. A face with a channel at zero cannot be
        // checked this way, as the division gives no usable share.
        float share = rim.r / face.r;
        // The upper bound keeps the rim visibly darker than its face, the lower one keeps it from
        // turning black.
        Assert.InRange(share, 0.2f, 0.82f);
        Assert.Equal(share, rim.g / face.g, 3);
        Assert.Equal(share, rim.b / face.b, 3);
    }

    /// <summary>
    /// The colours are hex strings because attribute arguments must be constants; the grounds
    /// repeat the values of Street and DimBackdrop.
    /// </summary>
    [Theory]
    [InlineData("leaving a plot, over the street", "#B39DF2", "#929AB2")]
    [InlineData("closing the settings, over the dim backdrop", "#FF8A80", "#727E9E")]
    public void ADeepRimStandsOutFromTheMidTonesOfTheStreetAndTheBackdrop(string name, string face, string ground)
    {
        var rim = ShellColors.Rim(Color.FromHex(face), ShellColors.DeepRimContrast);

        Assert.True(ShellColors.Contrast(rim, Color.FromHex(ground)) >= 3f, name);
    }

    public void Dispose() => harness.Dispose();

    [Fact]
    public void AButtonsFaceFillsItsAreaInsideTheRimAndTakesThePress()
    {
        var canvas = UIFactory.CreateCanvas("Canvas");
        var button = ShellUI.Button("Row", canvas.transform, new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero,
            new System.Numerics.Vector2(720f, 150f), ShellColors.RowTint, "Sound");

        var face = ShellUI.FaceOf(button).GetComponent<Image>()!;
        // The button's target graphic is the inner fill, not the rim-coloured face round it, so
        // the fill is the part that carries the row's own colour.
        var fill = (Image)button.targetGraphic!;
        Assert.Equal(ShellColors.Rim(ShellColors.RowTint), button.GetComponent<Image>()!.color);
        Assert.Equal(ShellColors.Rim(ShellColors.RowTint), face.color);
        Assert.Equal(ShellColors.RowTint, fill.color);
        Assert.Equal(face.rectTransform.rect.width - 2f * ShellUI.RimWidth, fill.rectTransform.rect.width, 3);
        // In height the fill gives up one rim's width in all, in width one on each side.
        Assert.Equal(face.rectTransform.rect.height - ShellUI.RimWidth, fill.rectTransform.rect.height, 3);
    }

    /// <summary>
    /// The ground runs between two colours, and enough contrast with one end says nothing about the
    /// other.
    /// </summary>
    [Fact]
    public void TheCharacterScreensCloseStandsOutFromBothEndsOfItsGround()
    {
        Assert.True(ShellColors.Contrast(CharacterScreenColors.CloseLip, CharacterScreenColors.GroundTop) >= 3f);
        Assert.True(ShellColors.Contrast(CharacterScreenColors.CloseLip, CharacterScreenColors.GroundBottom) >= 3f);
    }
}
