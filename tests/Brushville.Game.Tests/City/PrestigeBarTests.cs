/*
 * Checks the prestige bar in two ways: inside a whole opened city screen, and on a bare controller
 * given only the parts a case needs. The screen tests open at one stored prestige, write a new one
 * to the key-value store and call refreshPrestigeBar, so the bar has an old value to move from.
 * Labels change at the call, while the fill and the stars move only as the run steps simulated
 * time.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.TopBar;
using Brushville.Game.Content.Effects;
using Brushville.Game.State;

namespace Brushville.Game.Tests.City;

/// <summary>The city top bar's prestige bar: its fill and text, the roll-over into a new level and the stars.</summary>
[Collection("Engine")]
public sealed class PrestigeBarTests
{
    /// <summary>
    /// Hands back the run undisposed, so the caller must dispose it. The tuple puts a level 1 house
    /// with garden level 0 on plot 0.
    /// </summary>
    static (CityScreenRun run, CityBuilderTopLayerScript top, PristigeBarController bar) OpenAt(int prestige)
    {
        var run = new CityScreenRun(prestige, "{}", (0, 1, 0));
        run.Open();
        var top = run.city.cityBuilderTopLayer!;
        return (run, top, top.prestigeBarController!);
    }

    [Fact]
    public void GoingFrom90To115FillsTheBarEmptiesItAndFillsItToThreeHundredths()
    {
        var (run, top, bar) = OpenAt(90);
        using var _ = run;
        Assert.Equal(0.9f, bar.fill!.fillAmount, 3);
        Assert.Equal("90/100", bar.value_label!.text);
        Assert.Equal("1", bar.level_label!.text);

        KeyValueStore.SetInt("prestige", 115);
        top.refreshPrestigeBar(true, 0);

        Assert.Equal("2", bar.level_label.text);
        // The fill holds its old value for almost a second, then the next nine frames must cover
        // both the top and the emptying.
        run.host.RunSeconds(0.95f);
        Assert.Equal(0.9f, bar.fill.fillAmount, 3);
        float highest = 0f, lowest = 1f;
        for (int frame = 0; frame < 9; frame++)
        {
            run.host.Step();
            highest = MathF.Max(highest, bar.fill.fillAmount);
            // Lows count only once the bar has been full, which proves the order: fill first, then
            // empty. The limit sits just above the final 15/500 = 0.03, since 115 lies 15 into a
            // level that starts at 100.
            if (highest > 0.98f) lowest = MathF.Min(lowest, bar.fill.fillAmount);
        }
        Assert.True(highest > 0.98f, $"highest {highest}");
        Assert.True(lowest < 0.031f, $"lowest after full {lowest}");
        run.host.RunSeconds(0.6f);
        Assert.Equal(0.03f, bar.fill.fillAmount, 3);
        Assert.Equal("15/500", bar.value_label.text);
    }

    [Fact]
    public void TheFirstHouseFillsAQuarterAfterASecondAndTwentyFiveStarsFlyToTheBarsStar()
    {
        var (run, top, bar) = OpenAt(0);
        using var _ = run;
        // The bar may have star-named children of its own, so flying stars are counted as a
        // difference from this number.
        int starsBefore = Stars(bar).Count;

        KeyValueStore.SetInt("prestige", 25);
        top.refreshPrestigeBar(true, 0);

        Assert.Equal(25, Stars(bar).Count - starsBefore);
        Assert.Equal(0f, bar.fill!.fillAmount, 3);
        run.host.RunSeconds(1.6f);
        Assert.Equal(0.25f, bar.fill.fillAmount, 3);
        Assert.Equal("25/100", bar.value_label!.text);
        run.host.RunSeconds(1f);
        Assert.Equal(starsBefore, Stars(bar).Count);
    }

    static List<Transform> Stars(PristigeBarController bar) =>
        bar.fill!.transform.children.Where(c => c.name.StartsWith("star", StringComparison.Ordinal) && GameObject.IsAlive(c.gameObject)).ToList();

    /// <summary>
    /// The value is rounded, not cut: 49.6 shows as 50 and 12.2 as 12.
    /// </summary>
    [Theory]
    [InlineData(49.6f, 500f, "50/500")]
    [InlineData(0f, 100f, "0/100")]
    [InlineData(12.2f, 100f, "12/100")]
    public void TheValueTextIsTheRoundedValueOverTheLevelsSize(float value, float max, string text)
    {
        var bar = new GameObject("Bar").AddComponent<PristigeBarController>();
        bar.value_label = new GameObject("Value").AddComponent<Text>();

        bar.onValueUpdate(value, max);

        Assert.Equal(text, bar.value_label.text);
    }

    [Fact]
    public void WithNoTableAndNoPrestigeTheBarIsEmptyNotBroken()
    {
        var bar = new GameObject("Bar").AddComponent<PristigeBarController>();
        bar.fill = new GameObject("Fill").AddComponent<Image>();

        // Both value and level size are zero here, and a plain 0/0 would put NaN into the fill.
        bar.setPrestigeValue(0f, 0f, 1, 0f, false);

        Assert.Equal(0f, bar.fill.fillAmount);
    }

    [Fact]
    public void TheStarTemplateIsTheGamesStar() =>
        Assert.NotNull(Resources.Load<GameObject>(EffectPrefabs.StarPath));
}
