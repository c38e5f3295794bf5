/*
 * Checks that the bot's route finder, FocusWalk.FirstPush, agrees with FocusOrder.Step, which
 * decides where a push really takes the focus. City supplies a fixed layout, and the theory
 * alternates the two calls: ask for the first push, apply it, and ask again from the new target
 * until the goal is reached. The last test covers a goal that is not among the targets.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Autoplay;

namespace Brushville.Game.Tests.Autoplay;

public sealed class FocusWalkTests
{
    /// <summary>
    /// Refuses each page turn, so a push toward the edge of the street cannot scroll new targets
    /// into view.
    /// </summary>
    sealed class Street : IFocusPager
    {
        public bool PageToward(PushDirection way) => false;
    }

    sealed class Spot(string name, IFocusPager? pager = null) : IFocusTarget
    {
        public bool TryGetFocusRect(out Rect screen) { screen = default; return false; }
        public void PressFromFocus() { }
        public IFocusPager? focusPager => pager;
        /// <summary>
        /// Throws so that a walk which came to depend on the owner object would fail here at once.
        /// </summary>
        public GameObject focusOwner => throw new NotSupportedException();
        public override string ToString() => name;
    }

    /// <summary>
    /// The city in a 540 × 960 window after a house went up: the back button at the top left, a mine bubble above two
    /// plots of the street. Left from the first plot stays on the street (no plot lies to its left), though the back button
    /// lies that way.
    /// </summary>
    static List<(IFocusTarget target, Rect rect)> City()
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

    static (IFocusTarget target, Rect rect) Named(List<(IFocusTarget target, Rect rect)> targets, string name) =>
        targets.Single(t => t.target.ToString() == name);

    [Theory]
    [InlineData("PlotA", "Back", new[] { PushDirection.Up, PushDirection.Up })]
    [InlineData("PlotB", "PlotA", new[] { PushDirection.Up, PushDirection.Down })]
    [InlineData("Back", "PlotB", new[] { PushDirection.Down, PushDirection.Right })]
    public void TheWalkFollowsWhereTheFocusGoesAndGetsThere(string from, string to, PushDirection[] expected)
    {
        var targets = City();
        var (at, rect) = Named(targets, from);
        var goal = Named(targets, to).target;
        var walked = new List<PushDirection>();
        // The limit of ten pushes ends the loop if the walk goes round in circles; the comparison
        // of the whole route then fails.
        while (at != goal && walked.Count < 10)
        {
            var push = FocusWalk.FirstPush(targets, at, rect, goal);
            Assert.NotEqual(PushDirection.None, push);
            walked.Add(push);
            // Step returns an index into targets, and a negative one means the focus stays put.
            int next = FocusOrder.Step(targets, at, rect, push);
            Assert.True(next >= 0, $"the push {push} from {at} moves the focus nowhere");
            (at, rect) = targets[next];
        }
        Assert.Equal(expected, walked);
    }

    [Fact]
    public void ATargetNoPushReachesHasNoWalk()
    {
        var targets = City();
        var (at, rect) = Named(targets, "PlotA");
        Assert.Equal(PushDirection.None, FocusWalk.FirstPush(targets, at, rect, new Spot("Elsewhere")));
    }
}
