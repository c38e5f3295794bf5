/*
 * Drives the painter over small walls and checks tiles, paint, events, timing, turning and
 * landing. A WallFixture takes the width, the depth, the start cell and objects given as name, x,
 * z and size. Its Move carries a slide through to the arrival, while a direct call of MovePainter
 * only starts one, so tests that look into a slide step the fixture's host themselves. The board
 * reports swipes through static events, which the class records for as long as a test lasts.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Puzzle;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Puzzle;

[Collection("Engine")]
public sealed class BoardMoveTests : IDisposable
{
    /// <summary>
    /// Kept in order of arrival, so a test can check both which events came and that no others did.
    /// </summary>
    readonly List<(string kind, MOVE_SIDE side)> events = new();

    public BoardMoveTests()
    {
        // The events are static and outlive any one board, so the handlers must come off again in
        // Dispose; otherwise finished test instances would go on receiving the moves of later
        // tests.
        BoardController.onSuccessMovement += OnSuccess;
        BoardController.onFailedMovement += OnFailed;
    }

    public void Dispose()
    {
        BoardController.onSuccessMovement -= OnSuccess;
        BoardController.onFailedMovement -= OnFailed;
    }

    void OnSuccess(MOVE_SIDE side) => events.Add(("success", side));
    void OnFailed(MOVE_SIDE side) => events.Add(("failed", side));

    [Fact]
    public void TilesAreCreatedRowByRowWithXFastest()
    {
        // Tiles are stored at index z × 3 + x here, and each sits at the middle of its cell, which
        // puts cell (2, 1) at 2.5 and 1.5.
        var f = new WallFixture(3, 2, (0, 0));
        Assert.Equal(6, f.Board.tiles.Count);
        Assert.Equal(new[] { (0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (2, 1) }, f.Board.tiles.Select(t => (t.x_pos, t.z_pos)));
        Assert.Equal(new System.Numerics.Vector3(2.5f, 0.005f, 1.5f), WallFixture.LocalPosition(f.Tile(2, 1)));
        // A cell outside the grid gives null and does not throw, on either side.
        Assert.Null(f.Board.GetTile(3, 0));
        Assert.Null(f.Board.GetTile(-1, 0));
    }

    [Fact]
    public void AnObjectCoversItsFootprintFromItsLowerLeftCell()
    {
        var f = new WallFixture(6, 5, (0, 0), ("Window_2x3", 3, 1, 2, 3));
        // Sorting the pairs orders them by x and then z, unlike the board's own row order, so the
        // expected list runs up one column and then the next.
        var used = f.Board.tiles.Where(t => t.isUsed).Select(t => (t.x_pos, t.z_pos)).OrderBy(p => p).ToArray();
        Assert.Equal(new[] { (3, 1), (3, 2), (3, 3), (4, 1), (4, 2), (4, 3) }, used);
        Assert.True(f.Tile(0, 0).isPainterStartTile);
    }

    /// <summary>The count the swipe hint weighs moves by is the number of unpainted cells on the path the move would take.</summary>
    [Theory]
    [InlineData(MOVE_SIDE.RIGHT, 2)]
    [InlineData(MOVE_SIDE.LEFT, 1)]
    [InlineData(MOVE_SIDE.UP, 1)]
    [InlineData(MOVE_SIDE.DOWN, 0)]
    [InlineData(MOVE_SIDE.UNKNOWN, 0)]
    public void TheUnpaintedCountMatchesThePathOfTheMove(MOVE_SIDE side, int expected)
    {
        // From (2, 1) the way right is cells 3, 4 and 5, stopped by the window at 6; with cell 4
        // painted, 2 remain. Left crosses 1 and 0, of which 0 is painted. Up has the single cell
        // (2, 2), and down is blocked at once by the window at (2, 0).
        var f = new WallFixture(7, 3, (2, 1), ("Window_1x1", 6, 1, 1, 1), ("Window_1x1", 2, 0, 1, 1));
        f.Tile(4, 1).isPainted = true;
        f.Tile(0, 1).isPainted = true;
        var path = f.Board.PathFrom(2, 1, side);

        Assert.Equal(expected, f.Board.UnpaintedOnPathFrom(2, 1, side));
        // Counting over the path itself ties the two methods together, so a change to the slide
        // rule in only one of them shows up here.
        Assert.Equal(path.Count(t => !t.isPainted), f.Board.UnpaintedOnPathFrom(2, 1, side));
    }

    [Fact]
    public void ASlideStopsBeforeAnObstacleAndPaintsEveryCellItCrosses()
    {
        var f = new WallFixture(5, 1, (0, 0), ("Window_1x1", 4, 0, 1, 1));
        f.Move(MOVE_SIDE.RIGHT);
        Assert.Equal((3, 0), f.PainterCell);
        // Cell 0 is the start, so the cell the painter leaves is painted as well as those it
        // enters.
        Assert.All(new[] { 0, 1, 2, 3 }, x => Assert.True(f.Tile(x, 0).isPainted));
        Assert.False(f.Tile(4, 0).isPainted);
        Assert.Equal(new[] { ("success", MOVE_SIDE.RIGHT) }, events);
    }

    [Theory]
    [InlineData(MOVE_SIDE.LEFT)]
    [InlineData(MOVE_SIDE.DOWN)]
    [InlineData(MOVE_SIDE.UP)]
    public void ASwipeIntoAnObstacleOrTheEdgeFailsAndChangesNothing(MOVE_SIDE side)
    {
        // Left and down meet the edge of the wall, up meets the window at (0, 1), so both kinds of
        // blocked way are covered.
        var f = new WallFixture(3, 2, (0, 0), ("Window_1x1", 0, 1, 1, 1));
        var before = f.Board.tiles.Count(t => t.isPainted);
        f.Board.MovePainter(side);
        // No frame has been stepped yet: a blocked swipe is decided within the call and starts
        // neither a slide nor a turn.
        Assert.False(f.Board.painterIsMovingNow);
        Assert.Equal(new[] { ("failed", side) }, events);
        Assert.Equal(before, f.Board.tiles.Count(t => t.isPainted));
        Assert.False(Tweener.IsTweening(BoardController.RotateTweenId));
    }

    [Fact]
    public void PaintedCellsAreCrossedAgainAndASwipeDuringTheSlideIsIgnored()
    {
        var f = new WallFixture(4, 1, (0, 0));
        f.Move(MOVE_SIDE.RIGHT);
        f.Board.MovePainter(MOVE_SIDE.LEFT);
        // This swipe comes while the slide to the left is under way, so it is dropped and not
        // queued.
        f.Board.MovePainter(MOVE_SIDE.RIGHT);
        Assert.True(f.Board.painterIsMovingNow);
        // PainterCell keeps the cell of departure until the arrival, though the slide has begun.
        Assert.Equal((3, 0), f.PainterCell);
        f.Host.RunUntil(() => !f.Board.painterIsMovingNow, 2000);
        Assert.Equal((0, 0), f.PainterCell);
        // One event for each accepted swipe; the ignored one raises neither success nor failure.
        Assert.Equal(2, events.Count);
    }

    [Fact]
    public void OneCellPathPaintsAfter35msAndArrivesAfter65ms()
    {
        var f = new WallFixture(2, 1, (0, 0));
        f.Board.MovePainter(MOVE_SIDE.RIGHT);
        // The runs add up, so the state is read at 30, 40 and 70 ms: before the paint, between
        // paint and arrival, and after the arrival.
        f.Host.RunSeconds(0.03f);
        Assert.False(f.Tile(1, 0).isPainted);
        f.Host.RunSeconds(0.01f);
        Assert.True(f.Tile(1, 0).isPainted);
        Assert.True(f.Board.painterIsMovingNow);
        Assert.Equal((0, 0), f.PainterCell);
        f.Host.RunSeconds(0.03f);
        Assert.False(f.Board.painterIsMovingNow);
        Assert.Equal((1, 0), f.PainterCell);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void APathOfNCellsTakesNPlusOneSteps(int n)
    {
        // A wall one cell longer than the path leaves exactly n cells ahead of the start.
        var f = new WallFixture(n + 1, 1, (0, 0));
        f.Board.MovePainter(MOVE_SIDE.RIGHT);
        // A path of 3 cells lasts 4 steps. The painter is checked 10 ms before that moment and 10
        // ms after it, which leaves room for the length of a frame.
        float expected = (n + 1) * BoardController.StepSeconds;
        f.Host.RunSeconds(expected - 0.01f);
        Assert.True(f.Board.painterIsMovingNow);
        f.Host.RunSeconds(0.02f);
        Assert.False(f.Board.painterIsMovingNow);
    }

    [Theory]
    [InlineData(CHARACTER_TYPE.ROLLER, MOVE_SIDE.RIGHT, 0f)]
    [InlineData(CHARACTER_TYPE.ROLLER, MOVE_SIDE.LEFT, 180f)]
    [InlineData(CHARACTER_TYPE.ROLLER, MOVE_SIDE.UP, 270f)]
    [InlineData(CHARACTER_TYPE.ROLLER, MOVE_SIDE.DOWN, 90f)]
    [InlineData(CHARACTER_TYPE.SPONGE, MOVE_SIDE.LEFT, 0f)]
    [InlineData(CHARACTER_TYPE.FOX, MOVE_SIDE.DOWN, 0f)]
    public void OnlyTheRollerTurnsToFaceItsWay(CHARACTER_TYPE type, MOVE_SIDE side, float yaw)
    {
        // Starting in the middle of a 3 × 3 wall leaves one free cell on every side, so no
        // direction fails.
        var f = new WallFixture(3, 3, (1, 1));
        f.Board.painterController!.charType = type;
        f.Move(side);
        var angle = f.Board.painter!.transform.localEulerAngles.Y;
        // The difference is taken around the circle, so 359.8 counts as 0.2 away from 0.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(angle, yaw)) < 0.5f, $"yaw {angle}");
    }

    [Fact]
    public void AfterTheWallIsCompletedAnArrivalLandsWithoutTheBounce()
    {
        var f = new WallFixture(3, 1, (0, 0));
        // Set by hand before the move, because the three cells would not all be painted when the
        // slide begins.
        f.Board.boardCompleted = true;
        f.Board.MovePainter(MOVE_SIDE.RIGHT);
        f.Host.RunUntil(() => !f.Board.painterIsMovingNow, 2000);
        Assert.Equal((2, 0), f.PainterCell);
        Assert.False(Tweener.IsTweening(BoardController.LandingTweenId));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLandingIsABounceOrTheHitAnimation(int hitAnimation)
    {
        var f = new WallFixture(3, 1, (0, 0));
        // The setting is static and shared with other tests, so it is put back to 1 in the finally
        // block even when an assertion fails.
        Brushville.Game.Config.Varnel.gameConfig.new_hit_animation = hitAnimation;
        try
        {
            f.Board.MovePainter(MOVE_SIDE.RIGHT);
            var animator = f.Board.painterController!.skinObject!.GetComponent<Animator>()!;
            // Read straight after the swipe, before any frame: the start animation belongs to the
            // swipe and the hit to the arrival.
            Assert.Equal(hitAnimation == 1 ? "Right_Start" : "Idle", animator.currentState);
            f.Host.RunUntil(() => !f.Board.painterIsMovingNow, 2000);
            // The two landings exclude each other, so the bounce tween may run only when the hit
            // animation is off.
            Assert.Equal(hitAnimation == 0, Tweener.IsTweening(BoardController.LandingTweenId));
            Assert.Equal(hitAnimation == 1 ? "Right_Hit" : "Idle", animator.currentState);
        }
        finally { Brushville.Game.Config.Varnel.gameConfig.new_hit_animation = 1; }
    }

    [Fact]
    public void TheCompletedLookIsAFlatSlabInTheLevelsPaint()
    {
        var f = new WallFixture(4, 3, (0, 0));
        // Called directly on an unpainted wall, so the look is checked apart from the way a wall
        // gets completed.
        f.Board.onWallPaintCompleted();
        var renderer = f.Board.gameObject.GetComponent<MeshRenderer>()!;
        Assert.True(renderer.enabled);
        Assert.Equal(Var.getWallColor(Var.getEnviromentColor()), renderer.material.color);
        Assert.Equal(new System.Numerics.Vector3(4, 0.025f, 3), f.Board.transform.localScale);
    }

    [Fact]
    public void AllPaintedTilesShareTheBoardsOneMaterial()
    {
        // The slide paints cells 0 and 1 and the window uses cell 2, so all three tiles enter the
        // comparison.
        var f = new WallFixture(3, 1, (0, 0), ("Window_1x1", 2, 0, 1, 1));
        f.Move(MOVE_SIDE.RIGHT);
        var materials = f.Board.tiles.Where(t => t.isPainted || t.isUsed)
            .Select(t => t.gameObject.GetComponentInChildren<MeshRenderer>(true)!.sharedMaterial).Distinct().ToList();
        // Single fails if any tile has a material of its own, and Same then requires the shared
        // one to be the board's.
        Assert.Same(f.Board.mat, Assert.Single(materials));
    }
}
