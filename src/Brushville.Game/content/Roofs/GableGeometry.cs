using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.Roofs;

/// <summary>
/// The pieces of a double-slope roof in the space of its stretchable part: x and z run over the house's width and
/// depth from −0.5 to 0.5, y is in tiles above the wall tops. The ridge runs along x, or along z when
/// <see cref="ridgeAlongZ"/> is set. The slopes carry texture coordinates of a tenth per unit so that their tiling
/// can follow the house's size.
/// </summary>
public sealed class GableGeometry
{
    public readonly float height;
    public readonly float overhang;
    public readonly float thickness;
    public readonly bool ridgeAlongZ;

    public GableGeometry(float height, float overhang, float thickness, bool ridgeAlongZ)
    {
        this.height = height;
        this.overhang = overhang;
        this.thickness = thickness;
        this.ridgeAlongZ = ridgeAlongZ;
    }

    /// <summary>Height of the eave line, where the slope has run past the wall by the overhang.</summary>
    public float EaveY => -2f * height * overhang;

    Vector3 P(float x, float y, float z) => ridgeAlongZ ? new Vector3(z, y, x) : new Vector3(x, y, z);

    /// <summary>One slope as a thin slab, from the eave on side <paramref name="side"/> (−1 front, +1 back) up to the ridge.</summary>
    public Mesh Slope(int side)
    {
        float o = overhang, e = 0.5f + o, t = thickness;
        float zEave = side * e;
        var a = P(-e, EaveY, zEave);
        var b = P(e, EaveY, zEave);
        var c = P(e, height, 0);
        var d = P(-e, height, 0);
        var down = new Vector3(0, -t, 0);
        var outward = P(0, 1, side);
        var uv = new[] { new Vector2(0, 0), new Vector2(0, 0.1f * 2 * e), new Vector2(0.1f * e, 0.1f * 2 * e), new Vector2(0.1f * e, 0) };
        var flat = new[] { Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero };
        return new PartMesh()
            .Face(outward, new[] { a, b, c, d }, uv)
            .Face(-outward, new[] { a + down, b + down, c + down, d + down }, uv)
            .Face(P(0, 0, side), new[] { a, b, b + down, a + down }, flat)
            .Face(P(-1, 0, 0), new[] { a, d, d + down, a + down }, flat)
            .Face(P(1, 0, 0), new[] { b, c, c + down, b + down }, flat)
            .Build("Slope");
    }

    /// <summary>The triangle closing the roof over the wall on side <paramref name="side"/> (−1 or +1) across the ridge.</summary>
    public Mesh Gable(int side)
    {
        float x = side * 0.5f;
        var corners = new[] { P(x, 0, -0.5f), P(x, 0, 0.5f), P(x, height, 0) };
        var uv = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1) };
        return new PartMesh().Face(P(side, 0, 0), corners, uv).Build("Gable");
    }

    /// <summary>Place and size of the ridge cap, a box along the ridge.</summary>
    public (Vector3 position, Vector3 size) Ridge() =>
        (P(0, height + 0.02f, 0), P(1 + 2 * overhang + 0.02f, 0.16f, 0.05f));

    /// <summary>Place and size of the fascia board under the eave on side <paramref name="side"/>.</summary>
    public (Vector3 position, Vector3 size) Eave(int side) =>
        (P(0, EaveY - thickness / 2, side * (0.5f + overhang)), P(1 + 2 * overhang, thickness + 0.05f, 0.015f));
}
