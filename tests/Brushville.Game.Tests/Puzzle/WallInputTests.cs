/*
 * Tests how pointer drags, touches and arrow keys become painter moves, and when a wall counts as
 * fully painted. Most tests open a 5 × 5 wall with the painter in the middle, feed input through
 * the fixture's host, step a frame so that the wall sees it, and then run time until the slide is
 * over. The cell where the painter rests shows which move was made.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

/// <summary>
/// xUnit runs the tests of one collection one after another, which they need because they share
/// static engine state such as Screen.dpi and Application.platform.
/// </summary>
[Collection("Engine")]
public sealed class WallInputTests
{
    static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// From (2, 2) a slide in any direction crosses two cells, so the resting cell tells the
    /// direction: 0 or 4 on one axis, 2 on the other.
    /// </summary>
    static WallFixture OpenWall() => new(5, 5, (2, 2));

    /// <summary>
    /// At 96 dots per inch 0.15 inch is 14.4 pixels, so 14.4 stays and 15 moves. Sideways travel
    /// past the threshold wins over vertical travel, even when it is shorter: (-20, -30) goes left.
    /// </summary>
    [Theory]
    [InlineData(14.4f, 0f, 2, 2)]
    [InlineData(15f, 0f, 4, 2)]
    [InlineData(-15f, 0f, 0, 2)]
    [InlineData(0f, 15f, 2, 4)]
    [InlineData(0f, -15f, 2, 0)]
    [InlineData(20f, 20f, 4, 2)]
    [InlineData(-20f, -30f, 0, 2)]
    public void ADragMovesThePainterOncePastAThresholdOfPoint15Inch(float dx, float dy, int x, int z)
    {
        var f = OpenWall();
        f.Host.Press(Centre);
        f.Host.Step();
        f.Host.MovePointer(Centre + new Vector2(dx, dy));
        f.Host.Step();
        f.Host.RunSeconds(0.5f);
        Assert.Equal((x, z), f.PainterCell);
    }

    [Fact]
    public void ExactlyThresholdIsNotASwipe()
    {
        var f = OpenWall();
        // At 100 dots per inch the threshold is 15 pixels. The comparison is strict, and the swipe
        // that counts moves the touch origin to its own position.
        Screen.dpi = 100;
        f.Wall.is_touched = true;
        f.Wall.touch_begin_pos = Vector3.Zero;
        f.Wall.swipeCheck(new Vector3(15, 0, 0));
        Assert.False(f.Board.painterIsMovingNow);
        f.Wall.swipeCheck(new Vector3(15.01f, 0, 0));
        Assert.True(f.Board.painterIsMovingNow);
        Assert.Equal(new Vector3(15.01f, 0, 0), f.Wall.touch_begin_pos);
    }

    [Fact]
    public void OneLongDragIssuesSeveralMoves()
    {
        var f = OpenWall();
        f.Host.Press(Centre);
        f.Host.Step();
        f.Host.MovePointer(Centre + new Vector2(20, 0));
        f.Host.Step();
        f.Host.RunSeconds(0.3f);
        // The first swipe moved the origin to +20 across, so this point is (0, 20) from it and
        // means up; measured from the press it would be (20, 20) and mean right.
        f.Host.MovePointer(Centre + new Vector2(20, 20));
        f.Host.Step();
        f.Host.RunSeconds(0.3f);
        Assert.Equal((4, 4), f.PainterCell);
    }

    [Theory]
    [InlineData(KeyCode.UpArrow, 2, 4)]
    [InlineData(KeyCode.DownArrow, 2, 0)]
    [InlineData(KeyCode.RightArrow, 4, 2)]
    [InlineData(KeyCode.LeftArrow, 0, 2)]
    public void ArrowKeysMoveThePainter(KeyCode key, int x, int z)
    {
        var f = OpenWall();
        f.Host.Key(key);
        f.Host.Step();
        f.Host.RunSeconds(0.5f);
        Assert.Equal((x, z), f.PainterCell);
    }

    [Fact]
    public void WithCanPaintOffTheKeysDoNothing()
    {
        var f = OpenWall();
        f.Wall.canPaint = false;
        f.Host.Key(KeyCode.RightArrow);
        f.Host.Step();
        f.Host.RunSeconds(0.3f);
        Assert.Equal((2, 2), f.PainterCell);
    }

    [Fact]
    public void OnAPhoneTheFirstTouchSwipes()
    {
        var f = OpenWall();
        // The platform is static, so the finally block puts it back for the tests that follow.
        Application.platform = RuntimePlatform.Android;
        try
        {
            f.Host.EmulateTouch = true;
            f.Host.Press(Centre);
            f.Host.Step();
            f.Host.MovePointer(Centre + new Vector2(0, -40));
            f.Host.Step();
            f.Host.RunSeconds(0.4f);
            Assert.Equal((2, 0), f.PainterCell);
        }
        finally { Application.platform = RuntimePlatform.Desktop; }
    }

    [Fact]
    public void AWallCoveredButForTheStartIsCompleteOnceThePainterShows()
    {
        // Three of the four cells are covered and the painter's own cell is painted when it is
        // shown, so nothing is left to paint; completion is read after a frame has passed.
        var f = new WallFixture(2, 2, (0, 0), ("Window_1x1", 1, 0, 1, 1), ("Window_1x2", 0, 1, 1, 1), ("Window_2x1", 1, 1, 1, 1));
        Assert.True(f.Tile(0, 0).isPainted);
        f.Host.Step();
        Assert.True(f.Wall.isFullyPainted);
    }

    [Fact]
    public void PaintingTheLastFreeCellCompletesTheWall()
    {
        var f = new WallFixture(3, 1, (0, 0));
        f.Host.Step();
        Assert.False(f.Wall.isFullyPainted);
        f.Move(MOVE_SIDE.RIGHT);
        Assert.True(f.Wall.isFullyPainted);
    }

    [Fact]
    public void AWallWithoutAStartMarkerHasNoPainterAndMovesDoNothing()
    {
        using var harness = new GameHarness();
        // WallFixture adds a start marker to its template, so this wall is built by hand. Prepare,
        // show and move together may log only one line.
        var t = new Brushville.Game.Content.Walls.WallTemplate { rows = 2, columns = 2 };
        var wallObject = GameObject.Instantiate(World.BuildTemplate(() => Brushville.Game.Content.Walls.WallTemplateLoader.Build("bare", t)));
        var lines = new List<string>();
        void OnLine(Log.Level level, string m) => lines.Add(m);
        Log.LineWritten += OnLine;
        try
        {
            var wall = wallObject.GetComponent<WallController>()!;
            wall.prepare();
            wall.showPainter(true);
            wall.board!.MovePainter(MOVE_SIDE.RIGHT);
            Assert.Null(wall.board.painter);
        }
        finally { Log.LineWritten -= OnLine; }
        Assert.Single(lines);
    }
}
