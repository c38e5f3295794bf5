using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell.Models;

/// <summary>The shapes of the scenery: rings on the ground and bands around it seen from the inside.</summary>
public static class GroundMeshes
{
    const int Segments = 64;

    static Vector3 Around(int i, float radius, float y)
    {
        float a = i * 2 * MathF.PI / Segments;
        return new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius);
    }

    /// <summary>A closed round slab (top, side and bottom), a convex solid, of the given radius from −<paramref name="halfHeight"/> to +<paramref name="halfHeight"/>.</summary>
    public static Mesh Disc(float radius, float halfHeight)
    {
        var mesh = new PartMesh();
        var top = Enumerable.Range(0, Segments).Select(i => Around(i, radius, halfHeight)).ToArray();
        mesh.Face(Vector3.UnitY, top, top.Select(p => new Vector2(p.X / radius * 0.5f + 0.5f, p.Z / radius * 0.5f + 0.5f)).ToArray());
        for (int i = 0; i < Segments; i++)
        {
            var a = Around(i, radius, -halfHeight);
            var b = Around(i + 1, radius, -halfHeight);
            mesh.Face((a + b) with { Y = 0 }, new[] { a, b, b with { Y = halfHeight }, a with { Y = halfHeight } },
                new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY });
        }
        var bottom = Enumerable.Range(0, Segments).Select(i => Around(i, radius, -halfHeight)).ToArray();
        mesh.Face(-Vector3.UnitY, bottom, bottom.Select(p => new Vector2(p.X / radius * 0.5f + 0.5f, p.Z / radius * 0.5f + 0.5f)).ToArray());
        var disc = mesh.Build("Lawn");
        disc.convex = true;
        return disc;
    }

    /// <summary>A flat ring between two radii, facing up.</summary>
    public static Mesh Ring(float inner, float outer)
    {
        var mesh = new PartMesh();
        for (int i = 0; i < Segments; i++)
        {
            var corners = new[] { Around(i, inner, 0), Around(i, outer, 0), Around(i + 1, outer, 0), Around(i + 1, inner, 0) };
            mesh.Face(Vector3.UnitY, corners, new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY });
        }
        return mesh.Build("Ring");
    }

    /// <summary>
    /// An upright band all around the centre, seen from the inside: u runs around it <paramref name="repeats"/>
    /// times, v from 0 at the bottom to 1 at the top.
    /// </summary>
    public static Mesh Band(float radius, float bottom, float top, int repeats)
    {
        var mesh = new PartMesh();
        AddBand(mesh, radius, bottom, top, repeats, 0f, 1f);
        return mesh.Build("Band");
    }

    /// <summary>
    /// A <see cref="Band"/> that goes on above its top up to <paramref name="capTop"/> in the colours of one row of its
    /// picture (<paramref name="capV"/>, the centre of the top row), so that a sky painted on it reaches the top of
    /// every window. Its picture ends at that row's centre too: above it a repeating picture blends in its bottom row,
    /// which would show as a seam.
    /// </summary>
    public static Mesh SkyBand(float radius, float bottom, float top, float capTop, int repeats, float capV)
    {
        var mesh = new PartMesh();
        AddBand(mesh, radius, bottom, top, repeats, 0f, capV);
        AddBand(mesh, radius, top, capTop, repeats, capV, capV);
        return mesh.Build("Band");
    }

    static void AddBand(PartMesh mesh, float radius, float bottom, float top, int repeats, float vBottom, float vTop)
    {
        for (int i = 0; i < Segments; i++)
        {
            var a = Around(i, radius, bottom);
            var b = Around(i + 1, radius, bottom);
            var inward = -(a + b) with { Y = 0 };
            float u0 = (float)i * repeats / Segments, u1 = (float)(i + 1) * repeats / Segments;
            mesh.Face(inward, new[] { a, b, b with { Y = top }, a with { Y = top } },
                new[] { new Vector2(u0, vBottom), new Vector2(u1, vBottom), new Vector2(u1, vTop), new Vector2(u0, vTop) });
        }
    }
}
