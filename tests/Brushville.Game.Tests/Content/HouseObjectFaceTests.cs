/*
 * Checks the geometry and picture of the face on windows, doors and wooden boards. FaceOf dresses
 * an object by name and places it at Origin, and the tests read the mesh of its first renderer, in
 * world space for size and texture coordinates, in local space for winding and depth. Across the
 * wall runs X, up the wall runs Z, and Y points out of it. FrontAt finds the depth of the front at
 * a point.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content;
using Brushville.Game.Content.HouseObjects;

namespace Brushville.Game.Tests.Content;

[Collection("Engine")]
public sealed class HouseObjectFaceTests : IDisposable
{
    readonly GameHarness harness = new();

    /// <summary>
    /// Lies away from zero, so a test that forgot the object's position would fail.
    /// </summary>
    static readonly Vector3 Origin = new(3, 0, 2);

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// The decorations are listed by path and only the part after the last slash is the name; three
    /// more objects are added by hand.
    /// </summary>
    public static TheoryData<string, int, int> FacedObjects()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var (path, sx, sy) in HouseObjectModels.Decorations)
            if (path.Contains("/Window_") || path.Contains("Wood_Bord")) data.Add(path[(path.LastIndexOf('/') + 1)..], sx, sy);
        data.Add("Door_2x4", 2, 4);
        data.Add("Wood_Bord_Smal_1x1", 1, 1);
        data.Add("Wood_Bord_Smal_side_1x1", 1, 1);
        return data;
    }

    /// <summary>The object as a wall holds it: dressed by name, its lower left corner at <see cref="Origin"/>.</summary>
    static MeshRenderer FaceOf(string name, int sx, int sy)
    {
        var go = new GameObject(name);
        HouseObjectModels.Dress(go, name, sx, sy);
        go.transform.localPosition = Origin;
        // The object's own renderer comes first, then the first one below it, inactive ones
        // included.
        return go.GetComponent<MeshRenderer>() ?? go.GetComponentInChildren<MeshRenderer>(true)!;
    }

    static Vector3[] WorldVertices(MeshRenderer r) =>
        r.mesh!.vertices.Select(v => Vector3.Transform(v, r.transform.localToWorldMatrix)).ToArray();

    [Theory]
    [MemberData(nameof(FacedObjects))]
    public void TheFirstRendererCoversTheFootprint(string name, int sx, int sy)
    {
        var world = WorldVertices(FaceOf(name, sx, sy));
        Assert.Equal(Origin.X, world.Min(v => v.X), 4);
        Assert.Equal(Origin.X + sx, world.Max(v => v.X), 4);
        Assert.Equal(Origin.Z, world.Min(v => v.Z), 4);
        Assert.Equal(Origin.Z + sy, world.Max(v => v.Z), 4);
        // Equal minimum and maximum bounds would also fit a flat picture, so some part has to
        // stand out more than 0.04.
        Assert.True(world.Max(v => v.Y) > 0.04f, "the face lies flat on the wall");
    }

    [Theory]
    [MemberData(nameof(FacedObjects))]
    public void ThePictureSpansTheWholeFaceFromTheFront(string name, int sx, int sy)
    {
        var face = FaceOf(name, sx, sy);
        var world = WorldVertices(face);
        var uv = face.mesh!.uv;
        for (int i = 0; i < world.Length; i++)
        {
            // The texture coordinate is the share of the footprint: on an object 2 wide at X 3, a
            // vertex at X 4 gets 0.5.
            Assert.Equal((world[i].X - Origin.X) / sx, uv[i].X, 4);
            Assert.Equal((world[i].Z - Origin.Z) / sy, uv[i].Y, 4);
        }
        var material = face.sharedMaterial!;
        Assert.Equal(Color.white, material.color);
        Assert.NotNull(material.mainTexture);
        // The picture must have the footprint's proportions or it would look stretched; a 2 by 4
        // door needs a width half its height.
        Assert.Equal(sx / (float)sy, material.mainTexture!.width / (float)material.mainTexture.height, 3);
    }

    [Theory]
    [MemberData(nameof(FacedObjects))]
    public void EveryTriangleOfTheFaceLooksOutOfTheWall(string name, int sx, int sy)
    {
        var mesh = FaceOf(name, sx, sy).mesh!;
        var v = mesh.vertices;
        var t = mesh.triangles;
        float frontArea = 0;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product points to the side from which the corners wind, and its length is
            // twice the triangle's area.
            var cross = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(cross, mesh.normals[t[i]]) > 0, $"triangle {i / 3} of {name} winds against its normal");
            // The small negative limit lets side faces at right angles to the wall pass despite
            // rounding.
            Assert.True(cross.Y >= -1e-6f, $"triangle {i / 3} of {name} faces into the wall");
            if (mesh.normals[t[i]].Y > 0.99f) frontArea += cross.Length() / 2;
        }
        // The front triangles add up to the whole footprint, 8 for a 2 by 4 door, so recessing
        // parts must not leave holes in the front.
        Assert.Equal(sx * sy, frontArea, 3);
    }

    [Theory]
    [InlineData("Window_2x2", 2, 2, 0.05f, 0.2f)]
    [InlineData("Window_1x1", 1, 1, 0.05f, 0.2f)]
    [InlineData("Door_2x4", 2, 4, 0.07f, 0.18f)]
    public void WindowsAndDoorsAreSetBackInsideRaisedTrimAboveAJuttingSill(string name, int sx, int sy, float recess, float sill)
    {
        var mesh = FaceOf(name, sx, sy).mesh!;
        float centre = FrontAt(mesh, sx / 2f, sy / 2f);
        // The trim is probed 0.03 inside the left, right and top edges, and the sill likewise at
        // the bottom.
        float left = FrontAt(mesh, 0.03f, sy / 2f), right = FrontAt(mesh, sx - 0.03f, sy / 2f), top = FrontAt(mesh, sx / 2f, sy - 0.03f);
        Assert.Equal(recess, centre, 4);
        // With a recess of 0.05 the trim has to stand above 0.08.
        Assert.All(new[] { left, right, top }, trim => Assert.True(trim > centre + 0.03f, $"the trim stands at {trim}, the opening at {centre}"));
        Assert.Equal(sill, FrontAt(mesh, sx / 2f, 0.03f), 4);
        Assert.True(sill > top, "the sill does not jut out beyond the trim");
    }

    /// <summary>How far the face stands out of the wall at (x, z): the height of the front triangle over that point.</summary>
    static float FrontAt(Mesh mesh, float x, float z)
    {
        var v = mesh.vertices;
        var t = mesh.triangles;
        // The sign tells on which side of the edge from a to b the point lies, and zero means on
        // the edge.
        static float Side(Vector3 a, Vector3 b, float x, float z) => (b.X - a.X) * (z - a.Z) - (b.Z - a.Z) * (x - a.X);
        for (int i = 0; i < t.Length; i += 3)
        {
            Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
            if (mesh.normals[t[i]].Y < 0.99f) continue;
            // Three signs that agree mean the point is inside or on the border, whichever way the
            // corners wind. The front triangles face straight out, so the Y of one corner serves
            // for all three.
            float s1 = Side(a, b, x, z), s2 = Side(b, c, x, z), s3 = Side(c, a, x, z);
            if ((s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0)) return a.Y;
        }
        throw new Xunit.Sdk.XunitException($"no front at ({x}, {z})");
    }
}
