/*
 * Builds a random grid of free and blocked cells that can be painted in full by sliding from one
 * corner. The constructor sizes the map and sets the step budget; the start corner has to be
 * chosen before Generate, which repeats Walk, the wall count and the solver until a layout passes.
 * These steps share the map, and a fresh walk relies on its cells being Unvisited. The result is
 * then read as booleans or as cell lists.
 */
using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Lays out a generated wall: a random walk carves free cells and drops wall blocks where it turns by chance;
/// a layout is kept only with few enough walls and when the slide rule can paint it all from the start cell.
/// </summary>
public sealed class Generator
{
    /// <summary>
    /// Cells still Unvisited after the walk end up as walls, because the readers test only for
    /// Free. Outside is GetTile's answer beyond the edge.
    /// </summary>
    public const int Outside = -2, Unvisited = -1, Free = 0, Wall = 1;

    public int width;
    public int height;
    public int[,] map;
    public int failures;
    public int maxFailures = 250;
    /// <summary>
    /// Zero means the first column and any other value the last; startPointY works the same way for
    /// rows, so a walk starts in a corner.
    /// </summary>
    public int startPointX;
    public int startPointY;
    public int maxSteps;

    public Generator(int w, int h, float difficulty)
    {
        width = w;
        height = h;
        maxFailures = 250;
        map = new int[Math.Max(w, 0), Math.Max(h, 0)];
        InitDefaults();
        // A 5 by 5 wall at difficulty 1.5 gets floor(37.5) = 37 steps.
        maxSteps = (int)MathF.Floor(w * h * difficulty);
    }

    (int x, int y) Start => (startPointX == 0 ? 0 : width - 1, startPointY == 0 ? 0 : height - 1);

    public void InitDefaults()
    {
        for (int x = 0; x < map.GetLength(0); x++)
            for (int y = 0; y < map.GetLength(1); y++)
                map[x, y] = Unvisited;
    }

    public int GetTile(int x, int y) => x < 0 || y < 0 || x >= width || y >= height ? Outside : map[x, y];

    public void SetTile(int x, int y, int value)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return;
        map[x, y] = value;
    }

    public AvailableDirections GetDirections(int x, int y)
    {
        var a = new AvailableDirections
        {
            upTile = GetTile(x, y - 1),
            leftTile = GetTile(x - 1, y),
            downTile = GetTile(x, y + 1),
            rightTile = GetTile(x + 1, y),
        };
        a.SetupValues();
        return a;
    }

    static (int dx, int dy) Offset(DIRECTION d) => d switch
    {
        DIRECTION.UP => (0, -1),
        DIRECTION.LEFT => (-1, 0),
        DIRECTION.DOWN => (0, 1),
        DIRECTION.RIGHT => (1, 0),
        _ => (0, 0),
    };

    /// <summary>Generates until a layout is accepted; the repetition is a loop, never a growing call stack.</summary>
    public void Generate()
    {
        // An empty grid must leave here, since Walk divides by width and height.
        if (width <= 0 || height <= 0) return;
        while (true)
        {
            Walk();
            float limit = width * height / 2.5f;
            // On 5 by 5 the limit is 10, so at most 9 cells may stay blocked. After maxFailures
            // rejections the limit is dropped, but the layout must still be solvable.
            if ((CountWalls() < limit || failures >= maxFailures) && IsSolvable(GetRawMapArrayBool(), Start)) return;
            failures++;
            InitDefaults();
        }
    }

    void Walk()
    {
        var s = Start;
        int px = s.x, py = s.y;
        var d = DIRECTION.NONE;
        float c = 0f;
        // The divisions are whole-number ones: 5 by 5 gives (1 + 1) * 0.15 = 0.3 and 4 by 4 gives
        // 0.6, so smaller walls turn sooner.
        float growth = width > 8 || height >= 9 ? 0.1f : (8 / width + 8 / height) * 0.15f;
        for (int i = 0; ;)
        {
            var a = GetDirections(px, py);
            float r = GameRandom.value;
            SetTile(px, py, Free);
            var (dx, dy) = Offset(d);
            int qx = px + dx, qy = py + dy;
            int q = GetTile(qx, qy);

            // With growth 0.3 the chance of turning is 0 on the first step after a turn, then 0.3,
            // 0.6 and 0.9. A Free cell ahead is crossed without turning.
            bool turn = d == DIRECTION.NONE || ((!a.CanContinue(d) || r < c) && q != Free);
            bool straight;
            if (d != DIRECTION.NONE && q == Unvisited && a.GetRotationsAvailable(d) == 0)
            {
                c = 0f;
                straight = true;
            }
            else straight = !turn;

            if (straight) c += growth;
            else
            {
                if (d == DIRECTION.NONE) a.FlipForFirst();
                if (a.GetRotationsAvailable(d) > 0)
                {
                    // The block makes a slide stop here, where the path turns. The cell ahead is
                    // not Free at this point, so no carved path is cut.
                    if (d != DIRECTION.NONE) SetTile(qx, qy, Wall);
                }
                else a.FlipForFirst();
                a.RemoveDirection(d);
                d = a.GetRandom();
                c = 0f;
            }

            // With no direction left the walk resumes from the start corner, and the next pass
            // picks a direction afresh.
            if (d == DIRECTION.NONE)
            {
                (px, py) = s;
                c = 0f;
            }
            else
            {
                var (mx, my) = Offset(d);
                px += mx;
                py += my;
            }
            i++;
            // Tested after the move, so one pass runs even with a budget of 0, and the cell
            // entered last is not carved.
            if (i >= maxSteps) return;
        }
    }

    public int CountWalls()
    {
        int n = 0;
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
                if (map[x, y] != Free) n++;
        return n;
    }

    public bool[,] GetRawMapArrayBool()
    {
        var raw = new bool[width, height];
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
                raw[x, y] = map[x, y] != Free;
        return raw;
    }

    public MapBlocks GetMapInBlocks()
    {
        var blocks = new MapBlocks();
        for (int x = 0; x < width; x++)
            for (int y = 0; y < height; y++)
                (map[x, y] == Free ? blocks.pathBlocks : blocks.wallBlocks).Add(new Vector2(x, y));
        return blocks;
    }

    /// <summary>
    /// Whether the slide rule can paint every open cell from <paramref name="start"/>, and from every stop it can
    /// reach, get back to every other reachable stop.
    /// </summary>
    public static bool IsSolvable(bool[,] map, (int x, int y) start) => SlideSolver.IsSolvable(map, start);
}
