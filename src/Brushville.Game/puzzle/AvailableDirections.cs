using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>The four neighbours of the walk's cell and which of them the walk may turn to.</summary>
public sealed class AvailableDirections
{
    public bool up, left, down, right;
    public int upTile, leftTile, downTile, rightTile;

    /// <summary>A direction is open when its neighbour is unvisited.</summary>
    public void SetupValues()
    {
        up = upTile == Generator.Unvisited;
        left = leftTile == Generator.Unvisited;
        down = downTile == Generator.Unvisited;
        right = rightTile == Generator.Unvisited;
    }

    /// <summary>A direction is open when its neighbour is neither a wall nor outside: free cells count too.</summary>
    public void FlipForFirst()
    {
        up = Passable(upTile);
        left = Passable(leftTile);
        down = Passable(downTile);
        right = Passable(rightTile);
    }

    static bool Passable(int tile) => tile != Generator.Wall && tile != Generator.Outside;

    public bool CanContinue(DIRECTION d) => d != DIRECTION.NONE && TileOf(d) is Generator.Unvisited or Generator.Free;

    public int GetRotationsAvailable(DIRECTION current)
    {
        int n = 0;
        if (up && current != DIRECTION.UP) n++;
        if (left && current != DIRECTION.LEFT) n++;
        if (down && current != DIRECTION.DOWN) n++;
        if (right && current != DIRECTION.RIGHT) n++;
        return n;
    }

    public void RemoveDirection(DIRECTION d)
    {
        switch (d)
        {
            case DIRECTION.UP: up = false; break;
            case DIRECTION.LEFT: left = false; break;
            case DIRECTION.DOWN: down = false; break;
            case DIRECTION.RIGHT: right = false; break;
        }
    }

    /// <summary>One of the open directions (listed up, down, left, right) at random; NONE when none is open.</summary>
    public DIRECTION GetRandom()
    {
        Span<DIRECTION> open = stackalloc DIRECTION[4];
        int count = 0;
        if (up) open[count++] = DIRECTION.UP;
        if (down) open[count++] = DIRECTION.DOWN;
        if (left) open[count++] = DIRECTION.LEFT;
        if (right) open[count++] = DIRECTION.RIGHT;
        if (count == 0) return DIRECTION.NONE;
        if (count == 1) return open[0];
        return open[GameRandom.Range(0, count)];
    }

    public int TileOf(DIRECTION d) => d switch
    {
        DIRECTION.UP => upTile,
        DIRECTION.LEFT => leftTile,
        DIRECTION.DOWN => downTile,
        DIRECTION.RIGHT => rightTile,
        _ => Generator.Outside,
    };
}
