/*
 * Checks that the level completed ribbon colours its top and bottom images from the variant that
 * matches the kind of level. Two tests give a bare ribbon their own variants through the Ribbon
 * helper and call UpdateColors directly. The last one opens the whole screen with animate, so it
 * also covers the variants that screen was built with and the kind it asks for.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.LevelScreens;

[Collection("Engine")]
public sealed class RibbonColorTests : IDisposable
{
    /// <summary>
    /// Each line pairs a top colour with the bottom colour that belongs to it.
    /// </summary>
    static readonly Color Pink = Color.FromHex("#FF9EBB"), Rose = Color.FromHex("#EF7399");
    static readonly Color Lilac = Color.FromHex("#B9A3FF"), Violet = Color.FromHex("#8E72F0");
    static readonly Color Gold = Color.FromHex("#FFD45C"), Amber = Color.FromHex("#F0A82A");

    readonly LevelScreensScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Both images start white, so any other colour found later was put there by UpdateColors. The
    /// order of the variants is kept, since it decides between duplicates.
    /// </summary>
    LevelCompletedRibbon Ribbon(params LevelCompletedRibbon.ColorVariants[] variants)
    {
        var go = UIFactory.CreateRect("Ribbon", scope.canvas.transform, default, default, default, default).gameObject;
        var ribbon = go.AddComponent<LevelCompletedRibbon>();
        ribbon.top = UIFactory.CreateImage("Top", go.transform, default, default, default, default, Color.white);
        ribbon.bottom = UIFactory.CreateImage("Bottom", go.transform, default, default, default, default, Color.white);
        ribbon.colorVariants = variants;
        return ribbon;
    }

    [Theory]
    [InlineData(SpecialType.Normal, "#FF9EBB", "#EF7399")]
    [InlineData(SpecialType.Rare, "#B9A3FF", "#8E72F0")]
    [InlineData(SpecialType.Epic, "#FFD45C", "#F0A82A")]
    public void EachKindTakesItsColours(SpecialType type, string top, string bottom)
    {
        var ribbon = Ribbon(new(SpecialType.Normal, Pink, Rose), new(SpecialType.Rare, Lilac, Violet), new(SpecialType.Epic, Gold, Amber));
        ribbon.UpdateColors(type);
        Assert.Equal(Color.FromHex(top), ribbon.top!.color);
        Assert.Equal(Color.FromHex(bottom), ribbon.bottom!.color);
    }

    [Fact]
    public void TheFirstMatchingVariantWinsAndAKindWithoutOneChangesNothing()
    {
        // Rare is listed twice and the earlier pair must win. Epic has no entry, so the second
        // call has to leave Lilac and Violet in place and not reset them or throw.
        var ribbon = Ribbon(new(SpecialType.Rare, Lilac, Violet), new(SpecialType.Rare, Gold, Amber));
        ribbon.UpdateColors(SpecialType.Rare);
        Assert.Equal(Lilac, ribbon.top!.color);
        Assert.Equal(Violet, ribbon.bottom!.color);
        ribbon.UpdateColors(SpecialType.Epic);
        Assert.Equal(Lilac, ribbon.top.color);
        Assert.Equal(Violet, ribbon.bottom.color);
    }

    [Theory]
    [InlineData(false, false, "#FF9EBB")]
    [InlineData(true, false, "#B9A3FF")]
    public void TheScreensRibbonIsPinkOnNormalLevelsAndLilacOnSpecialOnes(bool isSpecial, bool isEpic, string top)
    {
        var screen = LevelScreensBuilder.BuildLevelCompleted(scope.canvas.transform);
        screen.gameObject.SetActive(true);
        screen.animate(isSpecial, isEpic);
        Assert.Equal(Color.FromHex(top), screen.ribbon!.top!.color);
        // The epic ribbon is an object of its own with its own component, and it must be gold even
        // here, where neither row is an epic level.
        Assert.Equal(Gold, screen.epicRibbon!.GetComponent<LevelCompletedRibbon>()!.top!.color);
    }
}
