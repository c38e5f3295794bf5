/*
 * Checks the methods with which the debug panel builds its controls, and how those controls answer
 * the pointer. The constructor opens the panel, so the item list is already filled when a test
 * adds a control of its own. Tests that click or compare positions let a frame pass after
 * building. Handlers append to lists, so comparing a whole list checks the values, the order and
 * the number of calls at once.
 */
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Tests.DebugPanel;

[Collection("Engine")]
public sealed class ControlBuilderTests : IDisposable
{
    readonly DebugPanelScope scope = new();

    public ControlBuilderTests() => scope.Open();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AToggleStartsInItsStateSilentlyAndReportsEveryClick(bool isOn)
    {
        var heard = new List<bool>();

        var go = scope.debug.CreateToggle("Sound", isOn, heard.Add)!;
        scope.host.Step();
        var toggle = go.GetComponent<DebugToggle>()!;
        Assert.Equal(isOn, toggle.isOn);
        Assert.Equal(isOn, toggle.checkmark!.activeSelf);
        // Setting the starting state must not reach the handler, even when the toggle starts on;
        // only the click below may.
        Assert.Empty(heard);
        scope.Click(go);

        Assert.Equal([!isOn], heard);
        Assert.Equal(!isOn, toggle.checkmark.activeSelf);
        Assert.Equal("Sound", DebugPanelScope.LabelOf(go));
        Assert.Same(scope.debug.itemList, go.transform.parent);
    }

    [Fact]
    public void InlineTogglesStandInARowOfTheList()
    {
        var row = scope.debug.CreateInlinePanel()!;

        var first = scope.debug.CreateInlineToggle(row.transform, "A", false, _ => { })!;
        var second = scope.debug.CreateInlineToggle(row.transform, "B", true, _ => { })!;
        scope.host.Step();

        Assert.Same(scope.debug.itemList, row.transform.parent);
        // The row's children must be exactly these two, in the order they were created.
        Assert.Equal([first.transform, second.transform], row.transform.children);
        Assert.True(first.transform.position.X < second.transform.position.X);
        // The last argument is a number of decimal places, so tiny layout rounding is tolerated.
        Assert.Equal(first.transform.position.Y, second.transform.position.Y, 3);
    }

    [Fact]
    public void EitherSideOfALeftRightPairCallsItsHandlerAndThenTheCommonOne()
    {
        var calls = new List<string>();
        // The common handler is given an object whose name must be the pair's, so it can tell
        // which pair was used but not which side.
        var pair = scope.debug.CreateLeftRightButton("Level", Color.green, () => calls.Add("left"), () => calls.Add("right"),
            go => calls.Add("both " + go.name))!;
        scope.host.Step();

        scope.Click(pair.transform.Find("Left")!.gameObject);
        scope.Click(pair.transform.Find("Right")!.gameObject);

        Assert.Equal(["left", "both " + pair.name, "right", "both " + pair.name], calls);
        Assert.Equal("Level", DebugPanelScope.LabelOf(pair));
    }

    [Fact]
    public void ASliderHearsTheClampOfItsStartAndShowsItsValueInItsFormat()
    {
        var heard = new List<float>();

        var go = scope.debug.CreateSlider("Speed", 2.5f, 1f, 4f, heard.Add, "F2")!;
        var slider = go.GetComponent<DebugSlider>()!;
        slider.value = 3.25f;

        // Unlike a toggle, a slider reports while it is being built: first its minimum 1, then its
        // start 2.5. The 3.25 comes from the assignment above.
        Assert.Equal([1f, 2.5f, 3.25f], heard);
        Assert.Equal("3.25", go.transform.Find("Value")!.gameObject.GetComponent<Brushville.Engine.UI.Text>()!.text);
    }

    [Fact]
    public void PressingAlongTheTrackSetsTheValue()
    {
        var slider = scope.Control("Gems to add").GetComponent<DebugSlider>()!;
        Assert.True(slider.track!.TryGetScreenBounds(out var track));

        // Aims three quarters along the track at mid height. On the range 100 to 10000 that means
        // 100 + 9900 * 0.75 = 7525.
        scope.host.Press(new System.Numerics.Vector2(track.x + track.width * 0.75f, track.center.Y));
        // The frame between press and release lets the panel see the pointer held down.
        scope.host.Step();
        scope.host.Release();
        scope.host.Step();

        // Precision 0 compares whole numbers, since the pointer position need not give exactly
        // 7525.
        Assert.Equal(100f + 9900f * 0.75f, slider.value, 0);
        // The panel's own amount has to follow the slider, because that is the amount the panel
        // keeps for adding gems.
        Assert.Equal(slider.value, scope.debug.gemsValueToAdd);
    }
}
