/*
 * Checks that the mesh picked for a given radius in pixels is fine enough to look round and no
 * finer than needed by much larger shapes. The helpers count a mesh's corners and height steps
 * from its vertices, and Stray turns such a count into an error in pixels, which must stay within
 * HalfPixel.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

/// <summary>The coarser built-in spheres and cylinders that stand in for small ones on the screen.</summary>
public class RoundMeshStepsTests
{
    const float HalfPixel = 0.5f;

    /// <summary>How far a ring of <paramref name="sides"/> strays inside the circle of <paramref name="pixels"/> radius.</summary>
    static float Stray(float pixels, int sides) => pixels * (1f - MathF.Cos(MathF.PI / sides));

    /// <summary>The number of corners of the ring of points at height <paramref name="y"/>, away from the axis.</summary>
    static int RingCorners(Mesh mesh, float y) =>
        mesh.vertices.Where(v => MathF.Abs(v.Y - y) < 1e-4f && new Vector2(v.X, v.Z).Length() > 1e-3f)
            .Select(v => (MathF.Round(v.X, 3), MathF.Round(v.Z, 3))).Distinct().Count();

    /// <summary>
    /// Seen from the side, these steps run from pole to pole along half the outline, so the sphere
    /// test doubles them to get the sides of the full ring.
    /// </summary>
    static int HeightSteps(Mesh mesh) => mesh.vertices.Select(v => MathF.Round(v.Y, 3)).Distinct().Count() - 1;

    /// <summary>
    /// Several values sit in pairs around a limit: four sides stray 0.495 pixels at 1.69 but 0.501
    /// at 1.71, so the second needs a finer ring.
    /// </summary>
    public static TheoryData<float> Radii => new() { 0.2f, 1f, 1.69f, 1.71f, 4f, 6.4f, 6.6f, 10f, 13.9f, 14.1f, 20f, 25.9f, 26.1f, 40f, 57f };

    [Theory]
    [MemberData(nameof(Radii))]
    public void ASphereForARadiusKeepsItsOutlineWithinHalfAPixelRoundAndFromTheSide(float pixels)
    {
        var mesh = Mesh.SphereForRadius(pixels);
        // A mesh without a ring at this height gives 0 corners and a stray of NaN, which also
        // fails the range check.
        Assert.InRange(Stray(pixels, RingCorners(mesh, 0f)), 0f, HalfPixel);
        Assert.InRange(Stray(pixels, 2 * HeightSteps(mesh)), 0f, HalfPixel);
        Assert.True(mesh.convex);
        Assert.Equal(Mesh.Primitive(PrimitiveType.Sphere).GetBounds(), mesh.GetBounds());
    }

    [Theory]
    [MemberData(nameof(Radii))]
    public void ACylinderForARadiusKeepsItsOutlineWithinHalfAPixel(float pixels)
    {
        var mesh = Mesh.CylinderForRadius(pixels);
        // The ring at 0.5 is the cylinder's top rim; RingCorners skips any point on the axis
        // there.
        Assert.InRange(Stray(pixels, RingCorners(mesh, 0.5f)), 0f, HalfPixel);
        Assert.True(mesh.convex);
        Assert.Equal(Mesh.Primitive(PrimitiveType.Cylinder).GetBounds(), mesh.GetBounds());
    }

    [Theory]
    [InlineData(true, 1f, 4f)]
    [InlineData(true, 4f, 10f)]
    [InlineData(true, 10f, 20f)]
    [InlineData(true, 20f, 30f)]
    [InlineData(false, 4f, 10f)]
    [InlineData(false, 10f, 20f)]
    [InlineData(false, 20f, 30f)]
    public void ASmallerRoundShapeHasFewerFaces(bool sphere, float smaller, float larger)
    {
        Func<float, Mesh> stepFor = sphere ? Mesh.SphereForRadius : Mesh.CylinderForRadius;
        Assert.True(stepFor(smaller).triangles.Length < stepFor(larger).triangles.Length);
    }

    [Fact]
    public void TheFullShapesStandForLargeOnes()
    {
        Assert.Same(Mesh.Primitive(PrimitiveType.Sphere), Mesh.SphereForRadius(60f));
        Assert.Same(Mesh.Primitive(PrimitiveType.Cylinder), Mesh.CylinderForRadius(60f));
    }
}
