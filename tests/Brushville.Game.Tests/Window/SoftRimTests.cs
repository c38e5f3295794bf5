/*
 * Checks the outline that SoftRim.OuterEdge puts round a closed shape, using a square, a circle
 * and an awkward triangle. Each test passes its points through Outer, which also requires one
 * result per input point, so the tests can compare by index.
 */
using System.Numerics;
using Brushville.Desktop.Ui;

namespace Brushville.Game.Tests.Window;

/// <summary>The soft rim round curved UI shapes in a window without multisampling: where its outer edge runs.</summary>
public class SoftRimTests
{
    static List<Vector2> Outer(IReadOnlyList<Vector2> outline)
    {
        var outer = new List<Vector2>();
        SoftRim.OuterEdge(outline, outer);
        Assert.Equal(outline.Count, outer.Count);
        return outer;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASquaresRimReachesOnePixelOutEitherWayRound(bool reversed)
    {
        var square = new List<Vector2> { new(0, 0), new(10, 0), new(10, 10), new(0, 10) };
        if (reversed) square.Reverse();

        var outer = Outer(square);

        for (int i = 0; i < square.Count; i++)
        {
            // Both edges at a corner move out by one pixel, so the corner moves by one on each
            // axis: (10, 0) becomes (11, -1). Reversing the list must not turn the rim inwards.
            var expected = square[i] + new Vector2(square[i].X == 0 ? -1 : 1, square[i].Y == 0 ? -1 : 1);
            Assert.Equal(expected.X, outer[i].X, 4);
            Assert.Equal(expected.Y, outer[i].Y, 4);
        }
    }

    [Fact]
    public void ACirclesRimIsOnePixelWiderAllRound()
    {
        var circle = new List<Vector2>();
        for (int i = 0; i < 48; i++)
        {
            float a = MathF.Tau * i / 48;
            circle.Add(new Vector2(100 + 30 * MathF.Cos(a), 200 + 30 * MathF.Sin(a)));
        }

        foreach (var p in Outer(circle)) Assert.Equal(31f, Vector2.Distance(p, new Vector2(100, 200)), 2);
    }

    [Fact]
    public void ARepeatedCornerAndASharpTipStayClose()
    {
        // The repeated corner makes an edge of length zero, which has no direction. At the tip (5,
        // 40) an uncapped mitre would reach about 8 pixels, yet the distance may be 2 at most.
        var shape = new List<Vector2> { new(0, 0), new(10, 0), new(10, 0), new(5, 40) };

        var outer = Outer(shape);

        for (int i = 0; i < shape.Count; i++) Assert.InRange(Vector2.Distance(outer[i], shape[i]), 0.99f, 2.01f);
    }
}
