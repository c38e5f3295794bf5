using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// The few shapes the painters need beyond the built-in primitives: a bent tube (smiles, handles, strings),
/// a tapered cylinder (buckets, pots) and a faceted star. Each is built once and shared, like the primitives.
/// </summary>
public static class CharacterMeshes
{
    const int Ring = 10, Around = 24;

    static readonly Dictionary<(float, float, float), Mesh> arcs = new();
    static readonly Dictionary<float, Mesh> frustums = new();
    static Mesh? star;

    /// <summary>
    /// A tube of radius <paramref name="tube"/> along a circle of radius 1 in the x-z plane, from one angle to another
    /// (degrees, 0 along +x, 90 along +z), with closed ends.
    /// </summary>
    public static Mesh Arc(float fromDegrees, float toDegrees, float tube)
    {
        var key = (fromDegrees, toDegrees, tube);
        if (!arcs.TryGetValue(key, out var mesh)) arcs[key] = mesh = BuildArc(fromDegrees, toDegrees, tube);
        return mesh;
    }

    /// <summary>A cylinder of height 1 along y whose base has diameter 1 and whose top has diameter <paramref name="topRatio"/>, both ends closed.</summary>
    public static Mesh Frustum(float topRatio)
    {
        if (!frustums.TryGetValue(topRatio, out var mesh)) frustums[topRatio] = mesh = BuildFrustum(topRatio);
        return mesh;
    }

    /// <summary>
    /// A five-pointed star 1 across, lying in the x-z plane with a point up (+z), from y = −0.5 at its back to a raised
    /// middle at y = 0.5 in front, cut in flat facets that catch the light.
    /// </summary>
    public static Mesh Star => star ??= BuildStar();

    static Mesh BuildArc(float fromDegrees, float toDegrees, float tube)
    {
        var b = new MeshBuilder();
        int steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 10f));
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180f;
            var radial = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            for (int j = 0; j <= Ring; j++)
            {
                float r = j * 2 * MathF.PI / Ring;
                var n = radial * MathF.Cos(r) + Vector3.UnitY * MathF.Sin(r);
                b.AddVertex(radial + n * tube, n, new Vector2((float)i / steps, (float)j / Ring));
            }
        }
        for (int i = 0; i < steps; i++)
            for (int j = 0; j < Ring; j++)
            {
                int p = i * (Ring + 1) + j, q = p + Ring + 1;
                b.AddQuad(p, q, q + 1, p + 1);
            }
        CapArc(b, fromDegrees, tube, -1);
        CapArc(b, toDegrees, tube, 1);
        return b.ToMesh("Arc");
    }

    /// <summary>Closes one end of a bent tube with a fan facing along the tube.</summary>
    static void CapArc(MeshBuilder b, float degrees, float tube, float direction)
    {
        float a = degrees * MathF.PI / 180f;
        var radial = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
        var along = new Vector3(-MathF.Sin(a), 0, MathF.Cos(a)) * direction;
        int center = b.AddVertex(radial, along, new Vector2(0.5f, 0.5f));
        for (int j = 0; j < Ring; j++)
        {
            float r0 = j * 2 * MathF.PI / Ring, r1 = (j + 1) * 2 * MathF.PI / Ring;
            int p = b.AddVertex(radial + (radial * MathF.Cos(r0) + Vector3.UnitY * MathF.Sin(r0)) * tube, along, new Vector2(0.5f, 0.5f));
            int q = b.AddVertex(radial + (radial * MathF.Cos(r1) + Vector3.UnitY * MathF.Sin(r1)) * tube, along, new Vector2(0.5f, 0.5f));
            b.AddTriangle(center, p, q);
        }
    }

    static Mesh BuildFrustum(float topRatio)
    {
        var b = new MeshBuilder();
        float slope = 0.5f * (1 - topRatio);
        for (int j = 0; j <= Around; j++)
        {
            float a = j * 2 * MathF.PI / Around;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var n = Vector3.Normalize(dir + Vector3.UnitY * slope);
            b.AddVertex(dir * 0.5f - Vector3.UnitY * 0.5f, n, new Vector2((float)j / Around, 0));
            b.AddVertex(dir * (0.5f * topRatio) + Vector3.UnitY * 0.5f, n, new Vector2((float)j / Around, 1));
        }
        for (int j = 0; j < Around; j++)
        {
            int p = j * 2;
            b.AddQuad(p, p + 2, p + 3, p + 1);
        }
        b.AddDisc(-0.5f, 0.5f, -Vector3.UnitY, Around);
        b.AddDisc(0.5f, 0.5f * topRatio, Vector3.UnitY, Around);
        return b.ToMesh("Frustum");
    }

    static Mesh BuildStar()
    {
        const int Points = 5;
        const float Outer = 0.5f, Inner = 0.24f, Back = -0.5f, Rim = 0.05f, Top = 0.5f;
        var rim = new Vector3[Points * 2];
        for (int i = 0; i < rim.Length; i++)
        {
            float a = i * MathF.PI / Points;
            float r = i % 2 == 0 ? Outer : Inner;
            rim[i] = new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r);
        }
        var b = new MeshBuilder();
        var front = new Vector3(0, Top, 0);
        var back = new Vector3(0, Back, 0);
        for (int i = 0; i < rim.Length; i++)
        {
            var p = rim[i];
            var q = rim[(i + 1) % rim.Length];
            var pf = p with { Y = Rim };
            var qf = q with { Y = Rim };
            var pb = p with { Y = Back };
            var qb = q with { Y = Back };
            var side = (p + q) with { Y = 0 };
            b.AddFacet(front, pf, qf, Vector3.UnitY);
            b.AddFacet(pf, pb, qb, side);
            b.AddFacet(pf, qb, qf, side);
            b.AddFacet(back, pb, qb, -Vector3.UnitY);
        }
        return b.ToMesh("Star");
    }
}
