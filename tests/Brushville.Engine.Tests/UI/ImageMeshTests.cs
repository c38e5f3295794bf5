/*
 * Checks the triangles and outlines that ImageMesh makes for an Image, mostly through geometry
 * that can be worked out by hand. NewImage starts a scene and returns a bare image, the test sets
 * its shape and fill, and Mesh builds the triangle list for a rectangle. AreaOf adds up the
 * triangles so that the result can be compared with an exact area. Outline tests call
 * TryGetOutline with the same image and compare it with the mesh.
 */
using System.Numerics;
using Brushville.Engine.UI;

namespace Brushville.Engine.Tests.UI;

[Collection("Engine")]
public class ImageMeshTests
{
    /// <summary>
    /// Centred on the origin, 200 by 100, so the full area is 20000 and the sign of a coordinate
    /// tells which half a point lies in.
    /// </summary>
    static readonly Rect Area = new(-100, -50, 200, 100);

    static Image NewImage()
    {
        UiScene.Start();
        return new GameObject("Image").AddComponent<Image>();
    }

    static List<UIVertex> Mesh(Image image, Rect? rect = null)
    {
        var triangles = new List<UIVertex>();
        ImageMesh.Build(image, rect ?? Area, triangles);
        // Each triangle takes three entries of its own, without an index list, so the count must
        // divide by three.
        Assert.Equal(0, triangles.Count % 3);
        return triangles;
    }

    static float AreaOf(List<UIVertex> t)
    {
        float sum = 0;
        for (int i = 0; i < t.Count; i += 3)
        {
            var a = t[i].position; var b = t[i + 1].position; var c = t[i + 2].position;
            // Half the absolute cross product of two edges. The absolute value ignores winding,
            // and overlapping triangles would count twice, so an overlap shows up as too much
            // area.
            sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return sum;
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    public void FillAmountIsClampedToZeroToOne(float set, float expected)
    {
        var image = NewImage();
        image.fillAmount = set;
        Assert.Equal(expected, image.fillAmount);
    }

    /// <summary>
    /// The ellipse has half-axes 100 and 50. The rounded shape loses four corners of 30 * 30 and
    /// gains four quarter circles: 20000 - 0.858 * 900 is about 19227. Curves are made of straight
    /// edges, so the ratio is allowed to be off by 0.01.
    /// </summary>
    [Theory]
    [InlineData(Image.Shape.Rect, 20000f, 0.01f)]
    [InlineData(Image.Shape.Circle, MathF.PI * 100 * 50, 0.01f)]
    [InlineData(Image.Shape.Rounded, 20000f - (4 - MathF.PI) * 30 * 30, 0.01f)]
    public void EachShapeCoversItsArea(Image.Shape shape, float expected, float tolerance)
    {
        var image = NewImage();
        image.shape = shape;
        image.cornerRadius = 30;

        Assert.Equal(1f, AreaOf(Mesh(image)) / expected, tolerance);
    }

    /// <summary>A fan from one corner crosses the whole shape with every triangle; here few meet at any corner.</summary>
    [Theory]
    [InlineData(Image.Shape.Circle, 96)]
    [InlineData(Image.Shape.Rounded, 68)]
    public void NoCornerIsSharedByMoreThanAFewTriangles(Image.Shape shape, int corners)
    {
        var image = NewImage();
        image.shape = shape;
        image.cornerRadius = 80;
        var triangles = Mesh(image, new Rect(0, 0, 400, 400));
        // A polygon with n corners and no added inner points splits into n - 2 triangles, so 96
        // corners give 94.
        Assert.Equal(corners - 2, triangles.Count / 3);

        var meeting = new Dictionary<Vector2, int>();
        // Positions are dictionary keys, so triangles meeting at a corner must carry exactly equal
        // coordinates. A tiny difference would raise the count above the number of corners.
        foreach (var v in triangles) meeting[v.position] = meeting.GetValueOrDefault(v.position) + 1;
        Assert.Equal(corners, meeting.Count);
        // For both 96 and 68 corners the logarithm rounds up to 7, so at most 14 triangles may
        // meet at a point. A fan over 96 corners would have 94.
        Assert.InRange(meeting.Values.Max(), 1, 2 * (int)MathF.Ceiling(MathF.Log2(corners)));
    }

    [Theory]
    [InlineData(Image.Shape.Rect, Image.Type.Simple, 1f)]
    [InlineData(Image.Shape.Circle, Image.Type.Simple, 1f)]
    [InlineData(Image.Shape.Rounded, Image.Type.Simple, 1f)]
    [InlineData(Image.Shape.Rounded, Image.Type.Filled, 0.4f)]
    public void TheOutlineGoesRoundWhatTheTrianglesCover(Image.Shape shape, Image.Type type, float amount)
    {
        var image = NewImage();
        image.shape = shape;
        image.cornerRadius = 30;
        image.type = type;
        image.fillAmount = amount;
        var outline = new List<Vector2>();

        Assert.True(ImageMesh.TryGetOutline(image, Area, outline));
        float signedArea = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            // The shoelace sum keeps its sign, unlike AreaOf. A ratio of +1 therefore proves both
            // that the areas match and that the outline runs counterclockwise with y upwards; the
            // reverse direction would give -1.
            signedArea += (a.X * b.Y - b.X * a.Y) / 2f;
        }
        Assert.Equal(1f, signedArea / AreaOf(Mesh(image)), 4);
    }

    /// <summary>
    /// Circle corners follow the scale between limits: 50 at scale 1 become 25 at 0.5, while 0.1 is
    /// held at 24 and 4 at 96. A rounded corner has one point more than it has segments: 8 segments
    /// give 9 points, 4 give 5, and the limits are 3 and 16 segments.
    /// </summary>
    [Theory]
    [InlineData(Image.Shape.Circle, 1f, 50)]
    [InlineData(Image.Shape.Circle, 0.5f, 25)]
    [InlineData(Image.Shape.Circle, 0.1f, 24)]
    [InlineData(Image.Shape.Circle, 4f, 96)]
    [InlineData(Image.Shape.Rounded, 1f, 4 * 9)]
    [InlineData(Image.Shape.Rounded, 0.5f, 4 * 5)]
    [InlineData(Image.Shape.Rounded, 0.1f, 4 * 4)]
    [InlineData(Image.Shape.Rounded, 4f, 4 * 17)]
    [InlineData(Image.Shape.Rect, 0.5f, 4)]
    public void CurvesTakeCornersForTheirSizeOnTheScreenWithinLimits(Image.Shape shape, float pixelsPerUnit, int corners)
    {
        var image = NewImage();
        image.shape = shape;
        image.cornerRadius = 40;
        var outline = new List<Vector2>();

        Assert.True(ImageMesh.TryGetOutline(image, Area, outline, pixelsPerUnit));
        Assert.Equal(corners, outline.Count);
        var triangles = new List<UIVertex>();
        ImageMesh.Build(image, Area, triangles, pixelsPerUnit);
        Assert.Equal(3 * (corners - 2), triangles.Count);
        // Fewer or more corners may change the area only slightly, so the ratio to the mesh at the
        // default scale is compared to one decimal.
        Assert.Equal(1f, AreaOf(triangles) / AreaOf(Mesh(image)), 1);
    }

    [Fact]
    public void ARadialFillOrAnEmptyOneHasNoOutline()
    {
        var image = NewImage();
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Radial360;
        image.fillAmount = 0.5f;
        // Starts with a point in the list to show that a failed call also clears what was there.
        var outline = new List<Vector2> { Vector2.One };
        Assert.False(ImageMesh.TryGetOutline(image, Area, outline));
        Assert.Empty(outline);

        image.fillMethod = Image.FillMethod.Horizontal;
        image.fillAmount = 0f;
        Assert.False(ImageMesh.TryGetOutline(image, Area, outline));
    }

    [Fact]
    public void ACornerRadiusBeyondHalfTheShorterSideMakesAStadium()
    {
        var image = NewImage();
        image.shape = Image.Shape.Rounded;
        image.cornerRadius = 500;

        // The radius is held at 50, half the shorter side. That leaves a 100 by 100 middle and two
        // half circles of radius 50, about 17854 in all.
        float stadium = 100 * 100 + MathF.PI * 50 * 50;
        Assert.Equal(1f, AreaOf(Mesh(image)) / stadium, 0.01f);
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, Image.OriginLeft, 0.25f)]
    [InlineData(Image.FillMethod.Horizontal, Image.OriginRight, 0.6f)]
    [InlineData(Image.FillMethod.Vertical, Image.OriginTop, 0.5f)]
    [InlineData(Image.FillMethod.Radial360, Image.Origin360Bottom, 0.25f)]
    [InlineData(Image.FillMethod.Radial360, Image.Origin360Right, 0.75f)]
    public void AFilledRectangleCoversItsShare(Image.FillMethod method, int origin, float amount)
    {
        var image = NewImage();
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        // The share is one of area, for radial fills too: 0.25 from the bottom of the 200 by 100
        // rectangle covers 5000.
        Assert.Equal(amount * 20000f, AreaOf(Mesh(image)), 1);
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, Image.OriginLeft, -1, 0)]
    [InlineData(Image.FillMethod.Horizontal, Image.OriginRight, 1, 0)]
    [InlineData(Image.FillMethod.Vertical, Image.OriginBottom, 0, -1)]
    [InlineData(Image.FillMethod.Vertical, Image.OriginTop, 0, 1)]
    public void AHalfFillLiesOnItsOriginSide(Image.FillMethod method, int origin, int sideX, int sideY)
    {
        var image = NewImage();
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = 0.5f;

        foreach (var v in Mesh(image))
        {
            // Multiplying by the side turns both directions into one test, and a side of 0 makes
            // the check on that axis pass. The small margin allows for rounding at the centre
            // line.
            Assert.True(v.position.X * sideX >= -1e-3f);
            Assert.True(v.position.Y * sideY >= -1e-3f);
        }
    }

    /// <summary>
    /// Clockwise from the bottom leads to the left half first, hence -1. The test leaves fillOrigin
    /// alone, so it also relies on the bottom being the default.
    /// </summary>
    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void AHalfRadialFillFromTheBottomTurnsTheWayItIsTold(bool clockwise, int side)
    {
        var image = NewImage();
        image.shape = Image.Shape.Circle;
        image.type = Image.Type.Filled;
        image.fillMethod = Image.FillMethod.Radial360;
        image.fillClockwise = clockwise;
        image.fillAmount = 0.5f;

        var mesh = Mesh(image);
        Assert.Equal(1f, AreaOf(mesh) / (MathF.PI * 100 * 50 / 2), 0.01f);
        foreach (var v in mesh) Assert.True(v.position.X * side >= -1e-3f, v.ToString());
    }

    [Fact]
    public void AnEmptyFillDrawsNothing()
    {
        var image = NewImage();
        image.type = Image.Type.Filled;
        image.fillAmount = 0;

        Assert.Empty(Mesh(image));
    }

    [Fact]
    public void TextureCoordinatesSpanTheRectangleAndPreserveAspectFitsIt()
    {
        var image = NewImage();
        image.texture = new Texture2D(50, 50);

        var full = Mesh(image);
        Assert.Contains(full, v => v.position == Area.min && v.uv == Vector2.Zero);
        Assert.Contains(full, v => v.position == Area.max && v.uv == Vector2.One);

        image.preserveAspect = true;
        var fitted = Mesh(image);
        // The square texture fits into 200 by 100 as a centred square of side 100, so x runs from
        // -50 to 50.
        Assert.Equal(100 * 100, AreaOf(fitted), 1);
        Assert.All(fitted, v => Assert.InRange(v.position.X, -50f, 50f));
    }
}
