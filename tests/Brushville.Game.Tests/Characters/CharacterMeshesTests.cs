/*
 * Checks the geometry that CharacterMeshes builds in code: tubes bent along an arc, frustums and a
 * star. The tests read the vertices, normals, texture coordinates and triangle indices of each
 * mesh and compare them with the ideal shape, within Slack where rounding is expected. Named gives
 * the shared winding test its shapes by a short name, while the other tests call the builders with
 * their own numbers.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.Characters;

namespace Brushville.Game.Tests.Characters;

public sealed class CharacterMeshesTests
{
    const float Slack = 1e-4f;

    static Mesh Named(string shape) => shape switch
    {
        "handle" => CharacterMeshes.Arc(8, 172, 0.08f),
        "smile" => CharacterMeshes.Arc(-130, -50, 0.1f),
        "string" => CharacterMeshes.Arc(160, 200, 0.048f),
        "pail" => CharacterMeshes.Frustum(1.14f),
        "pot" => CharacterMeshes.Frustum(1.2f),
        "narrow" => CharacterMeshes.Frustum(0.5f),
        "star" => CharacterMeshes.Star,
        _ => throw new ArgumentException(shape),
    };

    [Theory]
    [InlineData("handle")]
    [InlineData("smile")]
    [InlineData("string")]
    [InlineData("pail")]
    [InlineData("pot")]
    [InlineData("narrow")]
    [InlineData("star")]
    public void EveryTriangleWindsClockwiseSeenFromItsNormalsSide(string shape)
    {
        var mesh = Named(shape);
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        Assert.True(mesh.triangles.Length > 0 && mesh.triangles.Length % 3 == 0);
        Assert.All(mesh.triangles, i => Assert.InRange(i, 0, mesh.vertexCount - 1));
        Assert.All(mesh.normals, n => Assert.Equal(1f, n.Length(), 3));
        var v = mesh.vertices;
        for (int i = 0; i < mesh.triangles.Length; i += 3)
        {
            int a = mesh.triangles[i], b = mesh.triangles[i + 1], c = mesh.triangles[i + 2];
            // By the left-hand rule this product points to the side from which a, b, c run
            // clockwise. Only the sign of the dot product matters, so the corner normals can be
            // summed without averaging, and a triangle with no area fails because its product is
            // zero.
            var front = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            Assert.True(Vector3.Dot(front, mesh.normals[a] + mesh.normals[b] + mesh.normals[c]) > 0, $"triangle {i / 3} of the {shape} faces away");
        }
    }

    [Theory]
    [InlineData(1.14f)]
    [InlineData(1.2f)]
    [InlineData(0.5f)]
    public void AFrustumStandsOnABaseOfDiameterOneUnderATopOfItsRatio(float topRatio)
    {
        var mesh = CharacterMeshes.Frustum(topRatio);
        var (center, size) = mesh.GetBounds();
        // The bounds follow the larger disc: a ratio of 1.14 gives a width of 1.14, while 0.5
        // still gives 1 from the base.
        float widest = MathF.Max(1, topRatio);
        Assert.True(Vector3.Distance(Vector3.Zero, center) < Slack, $"centre {center}");
        Assert.True(Vector3.Distance(new Vector3(widest, 1, widest), size) < Slack, $"size {size}");

        var v = mesh.vertices;
        float Radius(int i) => new Vector2(v[i].X, v[i].Z).Length();
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            if (mesh.normals[i] == -Vector3.UnitY) Assert.Equal(-0.5f, v[i].Y);
            if (mesh.normals[i] == Vector3.UnitY) Assert.Equal(0.5f, v[i].Y);
            // Vertices may lie only on the two rims or on the axis. At a ratio of 1.14 the top rim
            // has a radius of 0.57, and a ring halfway up would fail.
            float expected = v[i].Y < 0 ? 0.5f : 0.5f * topRatio;
            bool centre = Radius(i) < Slack;
            Assert.True(centre || MathF.Abs(Radius(i) - expected) < Slack, $"vertex {i} at {v[i]} is off the rim");
        }
    }

    [Theory]
    [InlineData(1.14f)]
    [InlineData(0.5f)]
    public void AFrustumsEndsAreClosedDiscsMappedFromAbove(float topRatio)
    {
        var mesh = CharacterMeshes.Frustum(topRatio);
        var v = mesh.vertices;
        var t = mesh.triangles;
        foreach (var (normal, y, radius) in new[] { (-Vector3.UnitY, -0.5f, 0.5f), (Vector3.UnitY, 0.5f, 0.5f * topRatio) })
        {
            float area = 0;
            // The first corner's normal decides which disc a triangle belongs to; half the length
            // of the cross product is its area.
            for (int i = 0; i < t.Length; i += 3)
                if (mesh.normals[t[i]] == normal)
                    area += Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).Length() / 2;
            float circle = MathF.PI * radius * radius;
            // A polygon inside a circle is always smaller than it, so the circle is the upper
            // limit. The lower limit asks for at least 19 sides if they are equal, and a missing
            // slice fails it.
            Assert.InRange(area, 0.98f * circle, circle);
            // The mapping is not scaled to the disc: the centre gets 0.5, and a top rim point at X
            // 0.57 gets 1.07, past the edge of the texture.
            for (int i = 0; i < mesh.vertexCount; i++)
                if (mesh.normals[i] == normal) Assert.Equal(new Vector2(v[i].X + 0.5f, v[i].Z + 0.5f), mesh.uv[i]);
        }
    }

    [Theory]
    [InlineData(8f, 172f, 0.08f)]
    [InlineData(-130f, -50f, 0.1f)]
    [InlineData(160f, 200f, 0.048f)]
    public void AnArcIsATubeAroundTheUnitCircleBetweenItsAngles(float from, float to, float tube)
    {
        var mesh = CharacterMeshes.Arc(from, to, tube);
        foreach (var p in mesh.vertices)
        {
            // Dropping Y and normalising gives the nearest point of the unit circle in the XZ
            // plane.
            var onCircle = Vector3.Normalize(p with { Y = 0 });
            Assert.True(Vector3.Distance(p, onCircle) <= tube + Slack, $"{p} is off the tube");
            float degrees = MathF.Atan2(p.Z, p.X) * 180 / MathF.PI;
            // Atan2 stops at 180, so a point at 190 degrees reads as -170. With from at 160 the
            // difference is -330, and adding 360 turns it into 30, inside the arc's 40. The
            // addition is needed because % keeps the sign in C#.
            float turned = ((degrees - from) % 360 + 360) % 360;
            // A point that rounding puts just before the start wraps to nearly 360, which the
            // second test lets through.
            Assert.True(turned <= to - from + 0.01f || turned >= 360 - 0.01f, $"{p} lies outside {from}..{to}");
        }
        var first = new Vector3(MathF.Cos(from * MathF.PI / 180), 0, MathF.Sin(from * MathF.PI / 180));
        var last = new Vector3(MathF.Cos(to * MathF.PI / 180), 0, MathF.Sin(to * MathF.PI / 180));
        // Both end points are matched exactly, so Arc must reach them by the same float
        // arithmetic.
        Assert.Contains(first, mesh.vertices);
        Assert.Contains(last, mesh.vertices);
    }

    [Fact]
    public void TheStarIsCutInFlatFacetsWithTheirOwnCorners()
    {
        var mesh = CharacterMeshes.Star;
        var t = mesh.triangles;
        Assert.Equal(mesh.vertexCount, t.Length);
        // As many distinct indices as vertices means that no two triangles share a corner, which
        // flat shading needs at the edges.
        Assert.Equal(t.Length, t.Distinct().Count());
        for (int i = 0; i < t.Length; i += 3)
        {
            Assert.Equal(mesh.normals[t[i]], mesh.normals[t[i + 1]]);
            Assert.Equal(mesh.normals[t[i]], mesh.normals[t[i + 2]]);
        }
        var (center, size) = mesh.GetBounds();
        Assert.Equal(1f, size.Y, 4);
        Assert.Equal(0f, center.Y, 4);
        Assert.True(mesh.normals.Any(n => n.Y > 0.1f) && mesh.normals.Any(n => n.Y < -0.99f), "the star has no front or no back");
    }
}
