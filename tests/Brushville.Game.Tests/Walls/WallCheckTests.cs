/*
 * Checks that WallCheck judges paintability as soon as Start is called, while the swipe count
 * comes in later and Wait waits for it.
 */
using Brushville.Game.Content.Walls;
using Brushville.Game.Walls;
using Brushville.Game.Walls.Codes;
using Brushville.Game.Walls.Editor;

namespace Brushville.Game.Tests.Walls;

public sealed class WallCheckTests
{
    static WallTemplate Ring(int side)
    {
        var wall = WallDraft.Blank(side, side);
        var board = WallPieces.All.First(p => p.Name == "Wood_Bord_Main_1x1");
        for (int x = 1; x < side - 1; x++)
            for (int z = 1; z < side - 1; z++) wall.objects.Add(WallPieces.Place(board, x, z));
        return wall;
    }

    [Fact]
    public void TheCountOfAnOlderWallIsDroppedAndTheNewestIsCounted()
    {
        var check = new WallCheck();
        check.Start(Brushville.Game.Walls.Daily.DailyWall.For(new DateOnly(2027, 1, 10)), 1);
        Assert.True(check.paintability!.Paintable);
        // Started before anyone waited for version 1, so only version 2 may report its count.
        check.Start(Ring(3), 2);
        Assert.Equal(WallTexts.Checking, check.Line());
        check.Wait();
        Assert.Equal(2, check.checkedVersion);
        Assert.Equal(4, check.swipes);
        Assert.Equal(WallTexts.Paintable(4), check.Line());
    }

    [Fact]
    public void AnUnpaintableWallIsToldAtOnceWithoutACount()
    {
        var check = new WallCheck();
        check.Start(WallDraft.Blank(5, 6), 1);
        // From the corner a blank 5 x 6 wall can only be painted round its edge, 18 of 30 cells,
        // which leaves the inner 3 x 4, or 12.
        Assert.Equal(WallTexts.Unreachable(12), check.Line());
        check.Wait();
        Assert.Null(check.swipes);
    }
}
