/*
 * Checks the built-in primitive meshes and the upkeep of custom ones. The primitives must be
 * centred, of unit size, wound clockwise seen from the side of their normals, and shared between
 * callers. For custom meshes, normals must follow the order of the triangle indices, and a change
 * of geometry must raise the version.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

[Collection("Engine")]
public class MeshTests
{
    public MeshTests() => EngineLoop.ResetAll();

    /// <summary>
    /// Quad and Plane are flat, hence the zero in z for the one and in y for the other.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3> PrimitiveSizes => new()
    {
        { PrimitiveType.Cube, new Vector3(1, 1, 1) },
        { PrimitiveType.Quad, new Vector3(1, 1, 0) },
        { PrimitiveType.Plane, new Vector3(1, 0, 1) },
        { PrimitiveType.Sphere, new Vector3(1, 1, 1) },
        { PrimitiveType.Cylinder, new Vector3(1, 1, 1) },
        { PrimitiveType.Cone, new Vector3(1, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(PrimitiveSizes))]
    public void PrimitivesHaveUnitSizeAroundTheOrigin(PrimitiveType kind, Vector3 size)
    {
        var (center, actual) = Mesh.Primitive(kind).GetBounds();
        Assert.True(Vector3.Distance(Vector3.Zero, center) < 1e-4f, $"centre {center}");
        Assert.True(Vector3.Distance(size, actual) < 1e-4f, $"size {actual}");
    }

    [Theory]
    [MemberData(nameof(PrimitiveSizes))]
    public void PrimitiveTrianglesWindClockwiseSeenFromTheirNormalsSide(PrimitiveType kind, Vector3 _)
    {
        var mesh = Mesh.Primitive(kind);
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        Assert.True(mesh.triangles.Length >= 6 && mesh.triangles.Length % 3 == 0);
        // An index outside the vertex array would otherwise only show up as an exception in the
        // loop below.
        Assert.All(mesh.triangles, i => Assert.InRange(i, 0, mesh.vertexCount - 1));
        Assert.All(mesh.normals, n => Assert.Equal(1f, n.Length(), 3));
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            int a = mesh.triangles[i], b = mesh.triangles[i + 1], c = mesh.triangles[i + 2];
            var v = mesh.vertices;
            // Points to the side the triangle faces. Comparing it with the sum of the corner
            // normals also works for the sphere, where they differ.
            var front = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            Assert.True(Vector3.Dot(front, mesh.normals[a] + mesh.normals[b] + mesh.normals[c]) > 0, $"triangle {i / 3} faces away");
        }
    }

    [Theory]
    [InlineData(PrimitiveType.Quad, 0f, 0f, -1f)]
    [InlineData(PrimitiveType.Plane, 0f, 1f, 0f)]
    public void FlatPrimitivesFaceTheirDocumentedSide(PrimitiveType kind, float x, float y, float z)
    {
        Assert.All(Mesh.Primitive(kind).normals, n => Assert.Equal(new Vector3(x, y, z), n));
    }

    [Fact]
    public void PrimitivesAreShared()
    {
        // One mesh serves all users of a primitive, so a change to its arrays would reach each of
        // them.
        Assert.Same(Mesh.Primitive(PrimitiveType.Sphere), Mesh.Primitive(PrimitiveType.Sphere));
        Assert.NotSame(Mesh.Primitive(PrimitiveType.Cube), Mesh.Primitive(PrimitiveType.Cylinder));
    }

    [Fact]
    public void ACustomRoofGetsNormalsTowardsTheFrontOfItsTriangles()
    {
        var roof = new Mesh("Roof")
        {
            vertices = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            triangles = [0, 1, 2],
        };
        roof.RecalculateNormals();
        // The edges (1, 1, 0) and (2, 0, 0) have the cross product (0, 0, -2), hence -z. Swapping
        // the last two indices below turns it to +z.
        Assert.All(roof.normals, n => Assert.Equal(-Vector3.UnitZ, n));

        roof.triangles = [0, 2, 1];
        roof.RecalculateNormals();
        Assert.All(roof.normals, n => Assert.Equal(Vector3.UnitZ, n));
    }

    [Fact]
    public void ChangingTheGeometryRaisesTheVersion()
    {
        var mesh = new Mesh();
        int v0 = mesh.version;
        mesh.vertices = [Vector3.Zero];
        int v1 = mesh.version;
        mesh.vertices[0] = Vector3.One;
        // Writing into the array bypasses the property setter that raised the version before, so
        // the change has to be announced by hand.
        mesh.MarkChanged();
        Assert.True(v1 > v0);
        Assert.True(mesh.version > v1);
    }
}
