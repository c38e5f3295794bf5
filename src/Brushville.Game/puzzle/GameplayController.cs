using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>The level flow of the gameplay scene: watches the framed wall and completes it when it is fully painted.</summary>
public sealed partial class GameplayController : Component
{
    public WallController? currentWall;

    public override void Update()
    {
        var wall = currentWall;
        if (wall == null || !wall.isFullyPainted || wall.wallSuccessfullyCompleted) return;
        CompleteWall(wall);
    }

    /// <summary>Ends a wall: no more input, the painter leaves, the tiles give way to the painted slab.</summary>
    public static void CompleteWall(WallController wall)
    {
        wall.wallSuccessfullyCompleted = true;
        if (wall.board != null) wall.board.boardCompleted = true;
        wall.canPaint = false;
        wall.hidePainter();
        wall.tilesParent?.SetActive(false);
        wall.board?.onWallPaintCompleted();
    }
}
