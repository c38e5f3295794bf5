/*
 * Checks slide lengths, stop cells, path bits and resting cells of SlideTable on walls drawn as
 * strings. Wall turns a drawing into a blocked grid; the table is built from that grid, and
 * GridCells offers the same grid to the direct rule SlideTable.SlideLength, so both answers are
 * held to one expected length. No engine world is involved, so the tests need no harness or host.
 */
using Brushville.Game.Puzzle;

namespace Brushville.Game.Tests.Puzzle;

/// <summary>The slide rule on small hand-made walls: a painter slides until the next cell is used or off the wall.</summary>
public sealed class SlideTableTests
{
    /// <summary>A wall drawn top row first: '#' a used cell, '.' a free one; indexed [x, y] with y = 0 the bottom row.</summary>
    static bool[,] Wall(string topFirst)
    {
        // The first row sets the width, so no later row may be longer. Rows are flipped: in
        // "..#/.../#.." the top '#' lands at [2, 2] and the bottom one at [0, 0].
        var rows = topFirst.Split('/');
        var blocked = new bool[rows[0].Length, rows.Length];
        for (int r = 0; r < rows.Length; r++)
            for (int x = 0; x < rows[r].Length; x++)
                blocked[x, rows.Length - 1 - r] = rows[r][x] == '#';
        return blocked;
    }

    [Theory]
    [InlineData(".....", 0, 0, MOVE_SIDE.RIGHT, 4, 4, 0)]
    [InlineData(".....", 4, 0, MOVE_SIDE.RIGHT, 0, 4, 0)]
    [InlineData(".....", 2, 0, MOVE_SIDE.LEFT, 2, 0, 0)]
    [InlineData("..#..", 0, 0, MOVE_SIDE.RIGHT, 1, 1, 0)]
    [InlineData("..#..", 4, 0, MOVE_SIDE.LEFT, 1, 3, 0)]
    [InlineData("...../...../.....", 1, 0, MOVE_SIDE.UP, 2, 1, 2)]
    [InlineData(".#.../...../.....", 1, 0, MOVE_SIDE.UP, 1, 1, 1)]
    [InlineData("...../.#.../.....", 1, 2, MOVE_SIDE.DOWN, 0, 1, 2)]
    [InlineData("...../...../.....", 3, 2, MOVE_SIDE.DOWN, 2, 3, 0)]
    [InlineData("...../...../.....", 3, 2, MOVE_SIDE.UNKNOWN, 0, 3, 2)]
    [InlineData("#..", 0, 0, MOVE_SIDE.RIGHT, 0, 0, 0)]
    public void ASlideCrossesFreeCellsUntilAUsedCellOrTheEdge(string wall, int x, int y, MOVE_SIDE side, int length, int stopX, int stopY)
    {
        var blocked = Wall(wall);
        var table = new SlideTable(blocked);
        int cell = table.Index(x, y);
        // A used start cell is put only to the table, which must answer length 0 and the cell
        // itself as the stop.
        if (!blocked[x, y]) Assert.Equal(length, SlideTable.SlideLength(new GridCells(blocked), x, y, side));
        if (side == MOVE_SIDE.UNKNOWN) return;
        int d = Array.IndexOf(SlideTable.Sides, side);
        Assert.Equal(length, table.Length(cell, d));
        Assert.Equal(table.Index(stopX, stopY), table.Stop(cell, d));
        var (dx, dy) = SlideTable.Step(side);
        // The path holds the start cell as well as the cells crossed: "..#.." from x = 4 to the
        // left gives the bits of x = 4 and x = 3. A used start gives no bits.
        UInt128 expected = blocked[x, y] ? UInt128.Zero : UInt128.One << cell;
        for (int k = 1; k <= length; k++) expected |= UInt128.One << table.Index(x + k * dx, y + k * dy);
        Assert.Equal(expected, table.Path(cell, d));
    }

    [Fact]
    public void OpenCellsAndRestingCellsFollowTheWall()
    {
        var table = new SlideTable(Wall("..#/.../#.."));
        Assert.Equal(7, (int)UInt128.PopCount(table.OpenCells));
        Assert.False(table.IsBlocked(table.Index(1, 0)));
        Assert.True(table.IsBlocked(table.Index(0, 0)));
        // From (1, 0) right stops at (2, 0) and up at (1, 2); following those stops onward adds
        // (2, 1), (0, 2) and (0, 1), and leads back to (1, 0). The middle cell is open but no
        // slide ends there.
        Assert.Equal(new[] { (0, 1), (0, 2), (1, 0), (1, 2), (2, 0), (2, 1) },
            table.StopsFrom(table.Index(1, 0)).Select(c => (c % 3, c / 3)).Order().ToArray());
    }

    [Fact]
    public void AWallOfMoreThan128CellsHasSlidesButNoBitSets()
    {
        // 12 × 11 is 132 cells, more than a UInt128 has bits, so Path must throw while lengths
        // still work: 11 steps from x = 0 to x = 11.
        var table = new SlideTable(new bool[12, 11]);
        Assert.False(table.FitsMasks);
        Assert.Equal(11, table.Length(0, Array.IndexOf(SlideTable.Sides, MOVE_SIDE.RIGHT)));
        Assert.Throws<InvalidOperationException>(() => table.Path(0, 0));
    }

    readonly struct GridCells(bool[,] blocked) : IBlockedCells
    {
        /// <summary>
        /// The bounds come first so that the array is not read off the grid; outside counts as
        /// used, which ends a slide at the edge.
        /// </summary>
        public bool IsBlocked(int x, int y) =>
            x < 0 || y < 0 || x >= blocked.GetLength(0) || y >= blocked.GetLength(1) || blocked[x, y];
    }
}
