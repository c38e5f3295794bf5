/*
 * Checks the machine's on-screen geometry and drawing order in a SlotsScene. The marker is placed
 * on each cell in turn and its combined bounds are compared with the cell and the panel, and the
 * gems counter is followed through its sibling order as the machine opens and closes.
 */
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class SlotScreenLayoutTests : IDisposable
{
    readonly SlotsScene scene = new();

    public void Dispose() => scene.Dispose();

    static Rect BoundsOf(GameObject root)
    {
        // Starting from opposite infinities lets the first graphic's box set both corners; a root
        // without graphics would yield no usable rectangle.
        var min = new System.Numerics.Vector2(float.PositiveInfinity);
        var max = new System.Numerics.Vector2(float.NegativeInfinity);
        foreach (var graphic in root.GetComponentsInChildren<Graphic>())
        {
            Assert.True(graphic.rectTransform.TryGetScreenBounds(out var box));
            min = System.Numerics.Vector2.Min(min, box.min);
            max = System.Numerics.Vector2.Max(max, box.max);
        }
        return new Rect(min, max - min);
    }

    /// <summary>
    /// Half a unit of overhang is allowed on each side, so rounding does not fail the test.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.xMin >= outer.xMin - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMin >= outer.yMin - 0.5f && inner.yMax <= outer.yMax + 0.5f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheMarkerStaysInsideTheCellItIsOnAndInsideThePanel(int cell)
    {
        scene.slots.Open();
        scene.Step(600);
        var target = scene.slots._rewards[cell];
        // Both scales are set to one, and nothing steps before measuring, so a running animation
        // cannot swell either box.
        target.transform.localScale = System.Numerics.Vector3.One;
        var marker = scene.slots._arrows!;
        marker.transform.localScale = System.Numerics.Vector3.One;
        marker.transform.position = target.transform.position;

        Assert.True(target.GetComponent<RectTransform>()!.TryGetScreenBounds(out var cellBox));
        Assert.True(scene.Find("BG/SlotBase").GetComponent<RectTransform>()!.TryGetScreenBounds(out var panel));
        var markerBox = BoundsOf(marker);

        Assert.True(Inside(markerBox, cellBox), $"marker {markerBox} leaves cell {cellBox}");
        Assert.True(Inside(markerBox, panel), $"marker {markerBox} leaves the panel {panel}");
    }

    [Fact]
    public void WhileTheMachineIsOpenTheGemsCounterIsDrawnAboveItsShadeAndGoesBackWhenItCloses()
    {
        var counter = scene.counter.transform;
        int before = counter.GetSiblingIndex();
        // Later siblings are drawn on top, so a lower index means the counter starts out beneath
        // the machine.
        Assert.True(before < scene.slots.transform.GetSiblingIndex());

        scene.slots.Open();
        Assert.True(counter.GetSiblingIndex() > scene.slots.transform.GetSiblingIndex());

        scene.slots.Close();
        Assert.Equal(before, counter.GetSiblingIndex());
    }
}
