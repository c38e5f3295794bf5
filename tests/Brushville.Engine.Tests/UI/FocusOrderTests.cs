/*
 * Checks the geometry that picks the next focus target, on plain lists of rectangles with no host
 * or canvas running. Nearest gets the starting rectangle, Step also gets the starting target so
 * that its pager can count, and SortReadingOrder reorders the list in place. Nearest and Step
 * answer with an index into the list, negative for no target, which the tests turn into a name or
 * null. The y axis points up, so the larger y is nearer the top.
 */
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

public class FocusOrderTests
{
    sealed class Street : IFocusPager
    {
        public bool PageToward(PushDirection way) => false;
    }

    sealed class Spot(string name, IFocusPager? pager = null) : IFocusTarget
    {
        public readonly string name = name;
        /// <summary>
        /// The rectangles come from the list beside the targets, so a spot has none to offer
        /// itself.
        /// </summary>
        public bool TryGetFocusRect(out Rect screen) { screen = default; return false; }
        public void PressFromFocus() { }
        public IFocusPager? focusPager => pager;
        public GameObject focusOwner => throw new NotSupportedException();
        public override string ToString() => name;
    }

    /// <summary>A whole-window target under a small one at the top right, a row of two at the bottom.</summary>
    static List<(IFocusTarget target, Rect rect)> Screen() =>
    [
        (new Spot("Whole"), new Rect(0, 0, 540, 960)),
        (new Spot("Gear"), new Rect(450, 870, 75, 75)),
        (new Spot("Left"), new Rect(40, 30, 100, 100)),
        (new Spot("Right"), new Rect(300, 40, 100, 100)),
    ];

    [Theory]
    [InlineData("Whole", PushDirection.Up, "Gear")]
    [InlineData("Gear", PushDirection.Down, "Whole")]
    [InlineData("Left", PushDirection.Right, "Right")]
    [InlineData("Right", PushDirection.Left, "Left")]
    [InlineData("Left", PushDirection.Up, "Whole")]
    [InlineData("Gear", PushDirection.Up, null)]
    public void TheNearestTargetThatWay(string from, PushDirection way, string? to)
    {
        var targets = Screen();
        var start = targets.Single(t => t.target.ToString() == from).rect;
        int next = FocusOrder.Nearest(targets, start, way);
        Assert.Equal(to, next < 0 ? null : targets[next].target.ToString());
    }

    /// <summary>A paged view of two cells in a row, a button to the left of the view.</summary>
    static List<(IFocusTarget target, Rect rect)> PagedRow()
    {
        // Both cells share this one instance, which marks them as one view; Close has no pager.
        var view = new Street();
        return
        [
            (new Spot("Close"), new Rect(10, 400, 60, 60)),
            (new Spot("CellA", view), new Rect(120, 380, 100, 100)),
            (new Spot("CellB", view), new Rect(300, 380, 100, 100)),
        ];
    }

    [Theory]
    [InlineData("CellA", PushDirection.Left, null)]
    [InlineData("CellA", PushDirection.Right, "CellB")]
    [InlineData("CellB", PushDirection.Left, "CellA")]
    [InlineData("Close", PushDirection.Right, "CellA")]
    public void SidewaysInAPagedViewOnlyTheViewsTargetsCount(string from, PushDirection way, string? to)
    {
        var targets = PagedRow();
        // Close lies to the left of CellA but outside its view, so a step left finds nothing.
        var (at, rect) = targets.Single(t => t.target.ToString() == from);
        int next = FocusOrder.Step(targets, at, rect, way);
        Assert.Equal(to, next < 0 ? null : targets[next].target.ToString());
    }

    [Fact]
    public void ReadingOrderGoesRowByRowFromTheTopAndLeftToRightInARow()
    {
        var targets = Screen();
        FocusOrder.SortReadingOrder(targets);
        // Right's centre is at y 90 and Left's at y 80, yet they count as one row and Left comes
        // first.
        Assert.Equal(new[] { "Gear", "Whole", "Left", "Right" }, targets.Select(t => t.target.ToString()));
    }
}
