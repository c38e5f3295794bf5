/*
 * Measures how far apart house tints look to a colour-blind eye and checks what the help setting
 * changes. Closest sends each pair of tints through Seen, which makes the colour linear, applies a
 * deficiency matrix and converts the result with Lab, and it returns the smallest distance found.
 * The remaining tests switch the setting and look at a siding material and a painted tile. A new
 * harness is made for each test and disposed after it.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Plots;
using Brushville.Game.Content.City;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Comfort;

/// <summary>
/// Colour-blind help: the city's house tints stay apart for protanopia, deuteranopia and tritanopia (simulated with
/// the full-severity matrices of Machado, Oliveira and Fernandes, 2009, compared in CIELAB), and painted cells carry a mark.
/// </summary>
[Collection("Engine")]
public sealed class ColourBlindHelpTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>The least colour difference (CIE76 ΔE) two house tints keep under every simulation.</summary>
    const double LeastDifference = 15;

    /// <summary>
    /// Each matrix is stored row by row, three factors for each of red, green and blue. Every row
    /// adds up to about 1, for example 0.152286 + 1.052583 - 0.204868, so greys pass through
    /// unchanged.
    /// </summary>
    public static TheoryData<string, float[]> Deficiencies() => new()
    {
        { "protanopia", [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f] },
        { "deuteranopia", [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f] },
        { "tritanopia", [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f] },
    };

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Undoes the sRGB curve for a channel from 0 to 1, because the matrices and the Lab conversion
    /// work on linear light. A value of 0.5 becomes about 0.214.
    /// </summary>
    static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    /// <summary>
    /// Goes from linear sRGB through XYZ, divided by the white point, to Lab. White (1, 1, 1) gives
    /// a lightness of 100 with a and b close to 0.
    /// </summary>
    static (double l, double a, double b) Lab(double r, double g, double b)
    {
        double x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047, y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        double z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        // The cube root is replaced by a straight line near zero, where its slope would grow
        // without limit.
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116.0;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }

    static (double l, double a, double b) Seen(Color c, float[] m)
    {
        double r = Linear(c.r), g = Linear(c.g), b = Linear(c.b);
        // Negative factors can push a channel out of range, so it is clamped: pure red under the
        // protanopia matrix gives -0.003882 for blue, which becomes 0.
        double Row(int i) => Math.Clamp(m[3 * i] * r + m[3 * i + 1] * g + m[3 * i + 2] * b, 0, 1);
        return Lab(Row(0), Row(1), Row(2));
    }

    /// <summary>
    /// Compares each pair of paints once and also returns their names for the failure message. With
    /// fewer than two paints the difference stays at double.MaxValue.
    /// </summary>
    static (double difference, string pair) Closest(Func<WALL_PAINT, Color> tint, float[] matrix)
    {
        var paints = PlotPaints.MaterialPaints.ToList();
        var closest = (difference: double.MaxValue, pair: "");
        for (int i = 0; i < paints.Count; i++)
            for (int j = i + 1; j < paints.Count; j++)
            {
                var (l1, a1, b1) = Seen(tint(paints[i]), matrix);
                var (l2, a2, b2) = Seen(tint(paints[j]), matrix);
                double d = Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
                if (d < closest.difference) closest = (d, $"{paints[i]} and {paints[j]}");
            }
        return closest;
    }

    [Theory]
    [MemberData(nameof(Deficiencies))]
    public void TheHelpedTintsOfTheHousesStayApart(string deficiency, float[] matrix)
    {
        var (difference, pair) = Closest(SideMaterials.AssistTint, matrix);
        Assert.True(difference >= LeastDifference, $"{deficiency}: {pair} differ by only {difference:0.0}");
    }

    /// <summary>
    /// Shows that the limit of 15 tells the two sets apart: the usual tints fall below it under
    /// protanopia, so the other test is not passed by just any colours. It takes the first entry of
    /// Deficiencies, which has to remain protanopia.
    /// </summary>
    [Fact]
    public void TheUsualTintsAreWhatTheHelpMends()
    {
        var protanopia = (float[])Deficiencies().First()[1];
        var (difference, _) = Closest(SideMaterials.UsualTint, protanopia);
        Assert.True(difference < LeastDifference);
    }

    /// <summary>
    /// The material is fetched before the setting changes and checked again afterwards, so Refresh
    /// has to recolour that same instance and not just make new ones.
    /// </summary>
    [Fact]
    public void TurningTheHelpOnRetintsTheSidingsAlreadyMade()
    {
        var siding = SideMaterials.Build(WALL_PAINT.BROWN);
        Assert.Equal(SideMaterials.UsualTint(WALL_PAINT.BROWN), siding.color);
        ComfortSettings.setColourBlindHelp(true);
        SideMaterials.Refresh();
        Assert.Equal(SideMaterials.AssistTint(WALL_PAINT.BROWN), siding.color);
    }

    /// <summary>
    /// Painting the tile twice checks that a repeated stroke does not add a second mark: exactly
    /// one with the help, none without it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaintedCellIsMarkedOnlyWithTheHelp(bool help)
    {
        ComfortSettings.setColourBlindHelp(help);
        var cell = new GameObject("Cell");
        var tile = new GameObject("Tile").AddComponent<TileController>();
        tile.transform.SetParent(cell.transform, false);
        // The mark is looked for among the children of the tile's model, so the tile needs one
        // before it is painted.
        var model = Brushville.Game.Shell.Models.Shapes.Box("Model", tile.gameObject, Vector3.Zero, Vector3.One, Color.white);
        var board = new GameObject("Board").AddComponent<BoardController>();
        board.PaintTile(tile, Color.red);
        board.PaintTile(tile, Color.red);
        Assert.Equal(help ? 1 : 0, Enumerable.Range(0, model.transform.childCount).Count(i => model.transform.GetChild(i).gameObject.name == PaintMark.Name));
    }
}
