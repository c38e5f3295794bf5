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

    /// <summary>Two plots of a street side by side under a bubble of the street, a back button at the top left outside it.</summary>
    static List<(IFocusTarget target, Rect rect)> StreetScreen()
    {
        var street = new Street();
        return
        [
            (new Spot("Back"), new Rect(17.5f, 877.5f, 65, 65)),
            (new Spot("Bubble", street), new Rect(216, 555, 93, 93)),
            (new Spot("PlotA", street), new Rect(98, 296, 343, 262)),
            (new Spot("PlotB", street), new Rect(287, 390, 343, 262)),
        ];
    }

    [Theory]
    [InlineData("PlotA", PushDirection.Left, null)]
    [InlineData("PlotA", PushDirection.Right, "PlotB")]
    [InlineData("PlotA", PushDirection.Up, "Bubble")]
    [InlineData("Bubble", PushDirection.Up, "Back")]
    [InlineData("Back", PushDirection.Right, "Bubble")]
    public void SidewaysInAPagedViewOnlyTheViewsTargetsCount(string from, PushDirection way, string? to)
    {
        var targets = StreetScreen();
        var (at, rect) = targets.Single(t => t.target.ToString() == from);
        int next = FocusOrder.Step(targets, at, rect, way);
        Assert.Equal(to, next < 0 ? null : targets[next].target.ToString());
    }

    [Fact]
    public void ReadingOrderGoesRowByRowFromTheTopAndLeftToRightInARow()
    {
        var targets = Screen();
        FocusOrder.SortReadingOrder(targets);
        Assert.Equal(new[] { "Gear", "Whole", "Left", "Right" }, targets.Select(t => t.target.ToString()));
    }
}
