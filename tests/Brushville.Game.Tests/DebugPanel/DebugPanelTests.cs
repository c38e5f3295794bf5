/*
 * Tests the debug panel as a whole: the controls it makes, how it opens and closes, its hold on
 * game time and the hooks its buttons call. The scope hands over a closed panel, and tests open it
 * themselves because some must set a flag or hook on scope.debug beforehand. Controls are found by
 * their label and clicked through the simulated pointer. Results are then read from active states,
 * Time.timeScale and the recorded calls.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Scenes;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.DebugPanel;

[Collection("Engine")]
public sealed class DebugPanelTests : IDisposable
{
    readonly DebugPanelScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Gives null for a control without a Background child, which is what the colour list below
    /// expects of the two sliders.
    /// </summary>
    static Color? BackgroundOf(GameObject control) => control.transform.Find("Background")?.gameObject.GetComponent<Image>()?.color;

    [Fact]
    public void OpeningMakesTheFifteenControlsInOrder()
    {
        scope.Open();

        var controls = scope.Controls();
        Assert.Equal(
            [
                "Close", "Gems to add", "Add gems ^", "Prestige to add", "Add prestige ^", "spend offline +1 min", "spend offline +10 min",
                "spend offline +60 min", "ShowSlots", "Rare level", "Epic level", "Win", "Unlock Random Char", "Unlock all chars", "Toggle FPS display",
            ],
            controls.Select(DebugPanelScope.LabelOf));
        // Matches the labels above position by position; the nulls at indexes 1 and 3 are the
        // sliders.
        Assert.Equal(
            [
                Color.red, null, Color.green, null, Color.green, Color.white, Color.white, Color.white, Color.yellow, Color.green, Color.green,
                Color.green, Color.yellow, Color.yellow, Color.green,
            ],
            controls.Select(BackgroundOf));
        Assert.All(new[] { controls[1], controls[3] }, c => Assert.NotNull(c.GetComponent<DebugSlider>()));
    }

    [Fact]
    public void TheControlsAreMadeOnlyOnce()
    {
        scope.Open();
        scope.Press("Close");
        scope.Open();

        // Building the controls again on the second opening would leave 30 here.
        Assert.Equal(15, scope.Controls().Count);
        Assert.True(scope.debug.initialized);
    }

    [Fact]
    public void TheOpenerOpensThePanel()
    {
        var opener = scope.canvas.transform.Find(DebugPanelBuilder.OpenerName)!.gameObject;
        Assert.True(opener.activeSelf);

        scope.Click(opener);

        Assert.True(scope.debug.gameObject.activeSelf);
        Assert.True(opener.GetComponent<RectTransform>()!.TryGetScreenBounds(out var where));
        // The opener may stay active behind the panel, so the test asks what the pointer would hit
        // at its centre. Hitting nothing passes too; only the opener or one of its children fails.
        var hit = EventSystem.Raycast(where.center);
        Assert.False(hit != null && hit.transform.IsChildOf(opener.transform), "the opener shows over the open panel");
    }

    [Fact]
    public void WithPauseWhileOpenTheGameTimeStandsStillUntilThePanelCloses()
    {
        float value = 0f;
        // Serves as a clock for game time. Linear easing moves the value evenly, so time that runs
        // on shows up in it.
        Tweener.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        // Six frames bring the tween under way, so the pause is tested on a running tween and not
        // on one yet to start.
        scope.host.Step(6);
        float before = value;

        scope.Open();
        scope.host.Step(30);
        Assert.Equal(0f, Time.timeScale);
        // Exact equality is intended: over thirty frames at time scale 0 the tween must not move
        // at all.
        Assert.Equal(before, value);

        scope.Press("Close");
        Assert.Equal(1f, Time.timeScale);
        scope.host.Step(6);
        Assert.True(value > before);
    }

    [Fact]
    public void WithoutPauseWhileOpenTheTimeRunsOn()
    {
        // Pausing is the default, as the test above gets a time scale of 0 without touching this
        // flag.
        scope.debug.pauseWhileOpen = false;

        scope.Open();

        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void APanelKeptFromShowingNeverShows()
    {
        scope.debug.enabledInRelease = false;

        scope.Open();
        Assert.False(scope.debug.gameObject.activeSelf);
        // Activates the object directly, bypassing Open, so the panel itself has to refuse to
        // show.
        scope.debug.gameObject.SetActive(true);

        Assert.False(scope.debug.gameObject.activeSelf);
    }

    [Fact]
    public void TheFrameRateToggleShowsAndHidesTheCounterAndLeavesThePanelOpen()
    {
        scope.Open();
        var counter = scope.debug.fps!;
        Assert.False(counter.activeSelf);

        scope.Press("Toggle FPS display");
        Assert.True(counter.activeSelf);
        // The second press also proves that the panel was still open after the first, as the
        // control must be there to be clicked.
        scope.Press("Toggle FPS display");

        Assert.False(counter.activeSelf);
        Assert.True(scope.debug.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("ShowSlots")]
    [InlineData("Rare level")]
    [InlineData("Epic level")]
    [InlineData("Win")]
    public void TheLevelAndSlotControlsCallTheirHookOnceAndClose(string label)
    {
        // All four hooks write to one list, so a control wired to the wrong hook, to two hooks or
        // to one hook twice fails the comparison below.
        var calls = new List<string>();
        scope.debug.showSlots = () => calls.Add("ShowSlots");
        scope.debug.changeToRareLevel = () => calls.Add("Rare level");
        scope.debug.changeToEpicLevel = () => calls.Add("Epic level");
        scope.debug.win = () => calls.Add("Win");
        scope.Open();

        scope.Press(label);

        Assert.Equal([label], calls);
        Assert.False(scope.debug.gameObject.activeSelf);
    }

    [Theory]
    [InlineData("ShowSlots")]
    [InlineData("Rare level")]
    [InlineData("Epic level")]
    [InlineData("Win")]
    public void WithoutTheirHookTheLevelAndSlotControlsOnlyClose(string label)
    {
        // No hook is assigned here, so the press must cope with the missing one, still close the
        // panel and report no error.
        scope.Open();

        scope.Press(label);

        Assert.False(scope.debug.gameObject.activeSelf);
        Assert.Empty(scope.errors);
    }
}
