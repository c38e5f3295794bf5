/*
 * Checks ViewCover, which keeps one band of rows that solids hide across the whole width of the
 * view. Tests place a unit cube with a matrix straight into view space, where both axes run from
 * -1 to 1, pass it to Add and read Any, bottom and top. The band carries over from one Add to the
 * next until Clear.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

public class ViewCoverTests
{
    const int Rows = 100;
    /// <summary>
    /// The view is 2 high, so with 100 rows one pixel is 0.02.
    /// </summary>
    const float Pixel = 2f / Rows;
    static readonly Mesh Cube = Mesh.Primitive(PrimitiveType.Cube);

    /// <summary>Places the unit cube so that it spans <paramref name="left"/>..<paramref name="right"/> and <paramref name="bottom"/>..<paramref name="top"/> of the view, straight on (w = 1).</summary>
    static Matrix4x4 Spanning(float left, float right, float bottom, float top) =>
        Matrix4x4.CreateScale(right - left, top - bottom, 0.5f) * Matrix4x4.CreateTranslation((left + right) / 2f, (bottom + top) / 2f, 0f);

    /// <summary>
    /// The pixel comes off the solid's own edge before the band is cut to the view. A bottom at
    /// -1.5 therefore gives exactly -1, while a top at 0 gives -0.02.
    /// </summary>
    [Theory]
    [InlineData(-2f, 2f, -1.5f, 0f, -1f, 0f - Pixel)]
    [InlineData(-1f, 1f, 0.2f, 0.6f, 0.2f + Pixel, 0.6f - Pixel)]
    [InlineData(-3f, 1.5f, -0.5f, 2f, -0.5f + Pixel, 1f)]
    public void ASolidAsWideAsTheViewCoversItsRowsLessAPixelAtEachEndWithinTheView(float left, float right, float bottom, float top, float coveredBottom, float coveredTop)
    {
        var cover = new ViewCover();

        cover.Add(Cube, Spanning(left, right, bottom, top), Rows);

        Assert.True(cover.Any);
        Assert.Equal(coveredBottom, cover.bottom, 4);
        Assert.Equal(coveredTop, cover.top, 4);
    }

    [Fact]
    public void RowsCoveredOnlyOutsideTheViewDoNotCount()
    {
        var cover = new ViewCover();

        cover.Add(Cube, Spanning(-2f, 2f, -3f, -1.2f), Rows);

        Assert.False(cover.Any);
    }

    /// <summary>
    /// The first two rows stop 0.1 short of the right or left edge's opposite side; the third lies
    /// wholly to the right of the view.
    /// </summary>
    [Theory]
    [InlineData(-0.9f, 2f)]
    [InlineData(-2f, 0.9f)]
    [InlineData(1.2f, 3f)]
    public void ASolidThatLeavesAnEdgeOfTheViewOpenCoversNoRow(float left, float right)
    {
        var cover = new ViewCover();

        cover.Add(Cube, Spanning(left, right, -1f, 1f), Rows);

        Assert.False(cover.Any);
    }

    [Fact]
    public void AWedgeCoversOnlyTheRowsItSpansAtBothEdges()
    {
        // A slanted slab: at the left edge of the view it spans -0.5..1.5, at the right one -1.5..0.5.
        var slant = new Matrix4x4(4f, -2f, 0f, 0f, 0f, 2f, 0f, 0f, 0f, 0f, 0.5f, 0f, 0f, 0f, 0f, 1f);
        var cover = new ViewCover();

        cover.Add(Cube, slant, Rows);

        Assert.True(cover.Any);
        // Only -0.5 to 0.5 is covered at both edges, and a pixel off each end leaves -0.48 to
        // 0.48.
        Assert.Equal(-0.5f + Pixel, cover.bottom, 3);
        Assert.Equal(0.5f - Pixel, cover.top, 3);
    }

    [Theory]
    [InlineData(-0.3f)]
    [InlineData(1.8f)]
    [InlineData(-1.8f)]
    public void ASolidReachingBehindTheCameraOrPastItsNearOrFarSideCoversNothing(float z)
    {
        // Pushed past the far side (1.8) or before the near one (-1.8); at -0.3 w follows the corners' depth, and half of them lie behind the camera.
        var placed = Matrix4x4.CreateScale(4f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, -0.5f, z);
        // Both negative rows get w equal to the cube's own z of -0.5 or 0.5, whatever the
        // translation, so four of the eight corners have a negative w.
        if (z < 0f) (placed.M34, placed.M44) = (1f, 0f);
        var cover = new ViewCover();

        cover.Add(Cube, placed, Rows);

        Assert.False(cover.Any);
    }

    [Fact]
    public void OverlappingRowsJoinAndOfSeparateOnesTheLargerIsKept()
    {
        var cover = new ViewCover();
        cover.Add(Cube, Spanning(-2f, 2f, -1.5f, -0.2f), Rows);
        cover.Add(Cube, Spanning(-2f, 2f, -0.4f, 0.1f), Rows);
        // The bands -1 to -0.22 and -0.38 to 0.08 overlap and join into -1 to 0.08.
        Assert.Equal(0.1f - Pixel, cover.top, 4);
        Assert.Equal(-1f, cover.bottom, 4);

        // This band, 0.52 to 0.78, touches nothing and is smaller than the one held, so it is
        // dropped.
        cover.Add(Cube, Spanning(-2f, 2f, 0.5f, 0.8f), Rows);
        Assert.Equal(0.1f - Pixel, cover.top, 4);

        cover.Clear();
        Assert.False(cover.Any);
        cover.Add(Cube, Spanning(-2f, 2f, 0.5f, 0.8f), Rows);
        // Now the small band is held first and the larger one, -1 to -0.02, replaces it, so size
        // decides and not the order of the calls.
        cover.Add(Cube, Spanning(-2f, 2f, -1.5f, 0f), Rows);
        Assert.Equal(-1f, cover.bottom, 4);
        Assert.Equal(0f - Pixel, cover.top, 4);
    }
}
