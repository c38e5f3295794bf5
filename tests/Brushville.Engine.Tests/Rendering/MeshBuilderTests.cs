/*
 * Checks how MeshBuilder turns vertices, triangles and larger shapes into a mesh. Vertices are
 * added first and named by the index AddVertex returns; triangles refer to those indices, and
 * ToMesh delivers the arrays. A triangle's winding follows from the normals of its vertices rather
 * than from the order given, so AssertEveryTriangleFacesItsNormals is applied to quads, faces,
 * grids and discs alike. Several tests put an unrelated vertex in first, to show that indices are
 * counted from where a shape starts and not from zero.
 */
using System.Numerics;

namespace Brushville.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The cross product of the two edges leaving the first corner. It points to the side from
    /// which the corners run clockwise in the engine's left-handed space; its length is twice the
    /// area, so callers use only its direction.
    /// </summary>
    static Vector3 Front(Mesh mesh, int triangle)
    {
        var v = mesh.vertices;
        int a = mesh.triangles[3 * triangle], b = mesh.triangles[3 * triangle + 1], c = mesh.triangles[3 * triangle + 2];
        return Vector3.Cross(v[b] - v[a], v[c] - v[a]);
    }

    static void AssertEveryTriangleFacesItsNormals(Mesh mesh)
    {
        // Without the length check, an empty mesh would pass the loop below unexamined.
        Assert.True(mesh.triangles.Length > 0 && mesh.triangles.Length % 3 == 0);
        for (int t = 0; t < mesh.triangles.Length / 3; t++)
        {
            // The three normals are summed because they can differ on a curved surface, where the
            // face only has to agree with their overall direction.
            var n = mesh.normals[mesh.triangles[3 * t]] + mesh.normals[mesh.triangles[3 * t + 1]] + mesh.normals[mesh.triangles[3 * t + 2]];
            Assert.True(Vector3.Dot(Front(mesh, t), n) > 0, $"triangle {t} faces away from its normals");
        }
    }

    /// <summary>
    /// With corners 0, 1, 2 the cross product is (1, 0, 0) x (0, 1, 0) = +z, which suits side 1.
    /// For side -1 the builder has to swap the last two, giving 0, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 1f)]
    [InlineData(0, 2, 1, 1f)]
    [InlineData(0, 1, 2, -1f)]
    [InlineData(0, 2, 1, -1f)]
    public void ATriangleIsTurnedToWindClockwiseSeenFromItsNormalsSide(int a, int b, int c, float side)
    {
        var builder = new MeshBuilder();
        var normal = V(0, 0, side);
        builder.AddVertex(V(0, 0, 0), normal, Vector2.Zero);
        builder.AddVertex(V(1, 0, 0), normal, Vector2.Zero);
        builder.AddVertex(V(0, 1, 0), normal, Vector2.Zero);
        builder.AddTriangle(a, b, c);
        var mesh = builder.ToMesh("Triangle");

        Assert.Equal(3, mesh.triangles.Length);
        // Turning must leave the first index in place; only the other two may trade places.
        Assert.Equal(a, mesh.triangles[0]);
        Assert.Equal([0, 1, 2], mesh.triangles.Order());
        Assert.True(Vector3.Dot(Front(mesh, 0), normal) > 0);
    }

    [Fact]
    public void ATriangleWithoutAreaIsLeftOut()
    {
        var builder = new MeshBuilder();
        // These points lie on one line: edges (1, 2) and (2, 4) give 1 * 4 - 2 * 2 = 0. The vertex
        // at (0, 1) gives 1 * 1 - 2 * 0 = 1, so of the two triangles only the second is stored.
        for (int i = 0; i < 3; i++) builder.AddVertex(V(i, 2 * i, 0), Vector3.UnitZ, Vector2.Zero);
        builder.AddVertex(V(0, 1, 0), Vector3.UnitZ, Vector2.Zero);
        builder.AddTriangle(0, 1, 2);
        builder.AddTriangle(0, 1, 3);

        Assert.Equal(3, builder.ToMesh("Sliver").triangles.Length);
    }

    [Fact]
    public void VerticesKeepTheirOrderAndIndices()
    {
        var builder = new MeshBuilder();
        int first = builder.AddVertex(V(1, 2, 3), Vector3.UnitX, new Vector2(0.25f, 0.75f));
        int second = builder.AddVertex(V(4, 5, 6), Vector3.UnitY, new Vector2(1, 0));
        var mesh = builder.ToMesh("Pair");

        Assert.Equal((0, 1), (first, second));
        Assert.Equal(2, builder.Count);
        Assert.Equal("Pair", mesh.name);
        Assert.Equal([V(1, 2, 3), V(4, 5, 6)], mesh.vertices);
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], mesh.normals);
        Assert.Equal([new Vector2(0.25f, 0.75f), new Vector2(1, 0)], mesh.uv);
        // Vertices that no triangle uses are still kept in the mesh.
        Assert.Empty(mesh.triangles);
    }

    [Fact]
    public void AQuadIsSplitAlongItsFirstCornerInTheGivenOrder()
    {
        var builder = new MeshBuilder();
        // In this order the corners face +z while the normals point to -z, so both triangles have
        // to be turned. Sorting each triple below checks the split without fixing the winding.
        foreach (var p in new[] { V(0, 0, 0), V(1, 0, 0), V(1, 1, 0), V(0, 1, 0) }) builder.AddVertex(p, -Vector3.UnitZ, Vector2.Zero);
        builder.AddQuad(0, 1, 2, 3);
        var mesh = builder.ToMesh("Quad");

        Assert.Equal(6, mesh.triangles.Length);
        Assert.Equal([0, 1, 2], mesh.triangles[..3].Order());
        Assert.Equal([0, 2, 3], mesh.triangles[3..].Order());
        AssertEveryTriangleFacesItsNormals(mesh);
    }

    /// <summary>
    /// Pairs of normal and up. The two must be perpendicular, which is why the faces looking along
    /// y take their up from the z axis.
    /// </summary>
    public static TheoryData<Vector3, Vector3> FaceDirections => new()
    {
        { -Vector3.UnitZ, Vector3.UnitY },
        { Vector3.UnitZ, Vector3.UnitY },
        { Vector3.UnitX, Vector3.UnitY },
        { Vector3.UnitY, Vector3.UnitZ },
        { -Vector3.UnitY, -Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(FaceDirections))]
    public void AFaceSpansItsTextureFromLowerLeftSeenFromTheFront(Vector3 normal, Vector3 up)
    {
        var center = V(1, 2, 3);
        var builder = new MeshBuilder();
        builder.AddFace(center, normal, up, 0.5f, 2f);
        var mesh = builder.ToMesh("Face");

        // Right as seen by someone looking at the front: for normal -z and up +y this gives +x.
        var right = Vector3.Cross(normal, up);
        Assert.Equal(4, mesh.vertexCount);
        Assert.All(mesh.normals, n => Assert.Equal(normal, n));
        for (int i = 0; i < 4; i++)
        {
            var offset = mesh.vertices[i] - center;
            Assert.Equal(0, Vector3.Dot(offset, normal), 5);
            // The half sizes 0.5 and 2 make the face 1 wide and 4 high. An offset of -0.5 to the
            // right maps to -0.5 / 1 + 0.5 = 0, and one of 2 upward to 2 / 4 + 0.5 = 1.
            Assert.Equal(Vector3.Dot(offset, right) / 1f + 0.5f, mesh.uv[i].X, 5);
            Assert.Equal(Vector3.Dot(offset, up) / 4f + 0.5f, mesh.uv[i].Y, 5);
        }
        Assert.Equal([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)], mesh.uv);
        Assert.Equal(6, mesh.triangles.Length);
        AssertEveryTriangleFacesItsNormals(mesh);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void AFacetGetsItsOwnVerticesWithOneNormalTowardTheOutside(float side)
    {
        var builder = new MeshBuilder();
        // Takes index 0, so the facet's corners have to be 1, 2 and 3.
        builder.AddVertex(V(9, 9, 9), Vector3.UnitX, Vector2.Zero);
        var outward = V(0, side, 0);
        // The given order faces +y, since z x x = y, so it fits side 1 and has to be turned for
        // side -1.
        builder.AddFacet(V(0, 0, 0), V(0, 0, 1), V(1, 0, 0), outward);
        var mesh = builder.ToMesh("Facet");

        Assert.Equal(4, mesh.vertexCount);
        Assert.Equal([1, 2, 3], mesh.triangles.Order());
        Assert.All(mesh.normals[1..], n => Assert.Equal(outward, n));
        for (int i = 1; i < 4; i++) Assert.Equal(MeshBuilder.Planar(mesh.vertices[i]), mesh.uv[i]);
        Assert.True(Vector3.Dot(Front(mesh, 0), outward) > 0);
    }

    [Fact]
    public void AFlatFacetAddsNothing()
    {
        var builder = new MeshBuilder();
        builder.AddFacet(V(0, 0, 0), V(1, 0, 0), V(2, 0, 0), Vector3.UnitY);
        var mesh = builder.ToMesh("Flat");

        // Unlike a flat AddTriangle, whose vertices already exist, a flat facet must not leave its
        // corners behind.
        Assert.Equal(0, mesh.vertexCount);
        Assert.Empty(mesh.triangles);
    }

    [Fact]
    public void PlanarCoordinatesCoverAUnitShapeOnTheOrigin()
    {
        Assert.Equal(Vector2.Zero, MeshBuilder.Planar(V(-0.5f, 7, -0.5f)));
        Assert.Equal(Vector2.One, MeshBuilder.Planar(V(0.5f, -7, 0.5f)));
        // The coordinates are x + 0.5 and z + 0.5 with y ignored: 0.25 gives 0.75 and -0.25 gives
        // 0.25.
        Assert.Equal(new Vector2(0.75f, 0.25f), MeshBuilder.Planar(V(0.25f, 0, -0.25f)));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    public void AGridCoversEveryCellWithTwoTrianglesRowByRow(int rows, int rowLength)
    {
        var builder = new MeshBuilder();
        builder.AddVertex(V(0, -1, 0), Vector3.UnitY, Vector2.Zero);
        const int start = 1;
        // Rows counts the strips of cells, so one more line of vertices is needed than there are
        // rows; likewise a line of rowLength vertices bounds rowLength - 1 cells.
        for (int i = 0; i <= rows; i++)
            for (int j = 0; j < rowLength; j++) builder.AddVertex(V(j, 0, i), Vector3.UnitY, Vector2.Zero);
        builder.AddGrid(start, rows, rowLength);
        var mesh = builder.ToMesh("Grid");

        Assert.Equal(rows * (rowLength - 1) * 6, mesh.triangles.Length);
        int t = 0;
        for (int i = 0; i < rows; i++)
            for (int j = 0; j + 1 < rowLength; j++, t += 2)
            {
                // Here a is the cell's first corner and c the one above it in the next line; both
                // triangles share the diagonal from a to c + 1. With 2 rows of 3, the last cell
                // has a = 1 + 3 + 1 = 5 and c = 8, giving 5, 6, 9 and 5, 8, 9.
                int a = start + i * rowLength + j, c = a + rowLength;
                Assert.Equal([a, a + 1, c + 1], mesh.triangles[(3 * t)..(3 * t + 3)].Order());
                Assert.Equal([a, c, c + 1], mesh.triangles[(3 * t + 3)..(3 * t + 6)].Order());
            }
        AssertEveryTriangleFacesItsNormals(mesh);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 24)]
    [InlineData(-0.5f, 0.25f, -1f, 24)]
    [InlineData(0f, 0.4f, 1f, 6)]
    public void ADiscFansARingAroundItsCentreFacingItsNormal(float y, float radius, float side, int slices)
    {
        var builder = new MeshBuilder();
        var normal = V(0, side, 0);
        builder.AddDisc(y, radius, normal, slices);
        var mesh = builder.ToMesh("Disc");

        // One centre plus slices + 1 ring vertices: the last repeats the first position to close
        // the ring, so 24 slices make 26 vertices.
        Assert.Equal(slices + 2, mesh.vertexCount);
        Assert.Equal(V(0, y, 0), mesh.vertices[0]);
        Assert.Equal(new Vector2(0.5f, 0.5f), mesh.uv[0]);
        Assert.Equal(V(0, y, radius), mesh.vertices[1]);
        Assert.True(mesh.vertices[2].X > 0, "the ring goes from +z toward +x");
        Assert.Equal(mesh.vertices[1].X, mesh.vertices[^1].X, 5);
        Assert.Equal(mesh.vertices[1].Z, mesh.vertices[^1].Z, 5);
        for (int i = 1; i < mesh.vertexCount; i++)
        {
            Assert.Equal(y, mesh.vertices[i].Y);
            Assert.Equal(radius, new Vector2(mesh.vertices[i].X, mesh.vertices[i].Z).Length(), 5);
            Assert.Equal(MeshBuilder.Planar(mesh.vertices[i]), mesh.uv[i]);
        }
        Assert.All(mesh.normals, n => Assert.Equal(normal, n));
        Assert.Equal(slices * 3, mesh.triangles.Length);
        // Each triangle starts at the centre, also on discs facing down, because turning a
        // triangle keeps its first index.
        for (int t = 0; t < slices; t++) Assert.Equal(0, mesh.triangles[3 * t]);
        AssertEveryTriangleFacesItsNormals(mesh);
    }
}
