/*
 * Tests the wall made for a date and the record of playing it. DailyWall.For builds the wall, and
 * WallCode turns it into text that can be compared and decoded. RecordPlay feeds Streak and Best,
 * which are read back through a KeyValueStore opened in the scope's folder. The last test paints a
 * wall through the input and expects the swipe count in the request's callback.
 */
using Brushville.Engine;
using Brushville.Game.Content.Walls;
using Brushville.Game.Tests.Shell;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Daily;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Tests.Walls;

[Collection("Engine")]
public sealed class DailyWallTests : IDisposable
{
    readonly ShellTestScope scope = new();

    public void Dispose()
    {
        // The store is closed before the scope that provides its folder ends.
        KeyValueStore.Close();
        scope.Dispose();
    }

    static readonly DateOnly Monday = new(2027, 1, 4);

    [Fact]
    public void TheSameDateGivesTheSameWallAndTheNextDateAnother()
    {
        string first = WallCode.Encode(DailyWall.For(Monday));
        Assert.Equal(first, WallCode.Encode(DailyWall.For(Monday)));
        Assert.NotEqual(first, WallCode.Encode(DailyWall.For(Monday.AddDays(1))));
        // Seven days later is the same weekday and so the same size, which means the content
        // itself must differ.
        Assert.NotEqual(first, WallCode.Encode(DailyWall.For(Monday.AddDays(7))));
    }

    [Fact]
    public void EveryDayOfAYearGivesAPaintableWallOfItsWeekdaysSize()
    {
        for (int i = 0; i < 366; i++)
        {
            var date = Monday.AddDays(i);
            var wall = DailyWall.For(date);
            var (rows, columns, _) = DailyWall.SizeFor(date.DayOfWeek);
            Assert.Equal((rows, columns), (wall.rows, wall.columns));
            Assert.Null(wall.Problem());
            Assert.True(WallCode.DecodePlayable(WallCode.Encode(wall)).Ok, date.ToString());
        }
    }

    [Fact]
    public void MakingTheWallOfTheDayLeavesTheGamesRandomDrawsAsTheyWere()
    {
        // The same seed gives the same draw, so a wall that used up or reseeded the game's random
        // numbers would change the second result.
        GameRandom.Seed(5);
        int expected = GameRandom.Range(0, 1_000_000);
        GameRandom.Seed(5);
        DailyWall.For(Monday);
        Assert.Equal(expected, GameRandom.Range(0, 1_000_000));
    }

    [Fact]
    public void TheStreakCountsDaysInARowAndSurvivesARestart()
    {
        KeyValueStore.Open(scope.folder);
        Assert.Equal(0, DailyWall.Streak(Monday));
        // Three plays on one day count as one day, and the fewest swipes stay: 9, 7, 8 leaves 7.
        DailyWall.RecordPlay(Monday, 9);
        DailyWall.RecordPlay(Monday, 7);
        DailyWall.RecordPlay(Monday, 8);
        Assert.Equal((1, 7), (DailyWall.Streak(Monday), DailyWall.Best(Monday)));
        DailyWall.RecordPlay(Monday.AddDays(1), 12);
        Assert.Equal((2, 12), (DailyWall.Streak(Monday.AddDays(1)), DailyWall.Best(Monday.AddDays(1))));

        KeyValueStore.Close();
        KeyValueStore.Open(scope.folder);
        Assert.Equal(2, DailyWall.Streak(Monday.AddDays(1)));
        // A day not yet played still shows the streak that ended the day before, but its best is
        // 0.
        Assert.Equal(2, DailyWall.Streak(Monday.AddDays(2)));
        Assert.Equal(12, DailyWall.Best(Monday.AddDays(1)));
        Assert.Equal(0, DailyWall.Best(Monday.AddDays(2)));
        DailyWall.RecordPlay(Monday.AddDays(2), 5);
        Assert.Equal(3, DailyWall.Streak(Monday.AddDays(2)));

        // The day before was missed, so the streak drops to 0 and the next play starts again at 1.
        Assert.Equal(0, DailyWall.Streak(Monday.AddDays(4)));
        DailyWall.RecordPlay(Monday.AddDays(4), 6);
        Assert.Equal(1, DailyWall.Streak(Monday.AddDays(4)));
    }

    [Fact]
    public void PaintingTheWallOfTheDayThroughTheInputRecordsItsSwipes()
    {
        // Dispose ends the scope again after the test, so it must bear a second call.
        scope.Dispose();
        // The block at the centre of the 3×3 wall leaves a ring of eight cells, and from the
        // corner start one swipe per side makes 4.
        var ring = new WallTemplate { rows = 3, columns = 3 };
        ring.objects.Add(WallPieces.Place(WallPieces.Start, 0, 0));
        ring.objects.Add(WallPieces.Place(WallPieces.All.First(p => p.Name == "Wood_Bord_Main_1x1"), 1, 1));
        int? recorded = null;
        using var run = new EditorRun(new WallSceneRequest(ring, true, null, swipes => recorded = swipes));
        Assert.True(run.editor.player!.Playing);
        run.Settle();
        run.PaintRing();
        Assert.Equal(4, recorded);
    }
}
