using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.HouseObjects;

/// <summary>
/// A front face with depth: a relief over a rectangle of the wall (x right, z up, y out towards the viewer) made
/// of raised rectangles, the highest winning where they overlap. Its picture is projected from the front, so
/// texture coordinates follow x and z across the rectangle and the sides of every step show the colour of the
/// picture at that edge: whatever is painted on the face, the raised trim and sills keep its colours.
/// </summary>
static class ReliefMesh
{
    /// <summary>One raised rectangle and the height of its front.</summary>
    public readonly record struct Step(float x0, float z0, float x1, float z1, float height);

    /// <summary>
    /// Builds the relief over (x0, z0)–(x1, z1): every point stands at <paramref name="baseHeight"/> unless a step
    /// lifts it. The walls of the outer edge go down to y = 0.
    /// </summary>
    public static Mesh Build(string name, float x0, float z0, float x1, float z1, float baseHeight, params Step[] steps)
    {
        var xs = Breaks(x0, x1, steps.SelectMany(s => new[] { s.x0, s.x1 }));
        var zs = Breaks(z0, z1, steps.SelectMany(s => new[] { s.z0, s.z1 }));
        int nx = xs.Length - 1, nz = zs.Length - 1;
        var height = new float[nx, nz];
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < nz; j++)
            {
                float cx = (xs[i] + xs[i + 1]) / 2, cz = (zs[j] + zs[j + 1]) / 2, h = baseHeight;
                foreach (var s in steps)
                    if (cx > s.x0 && cx < s.x1 && cz > s.z0 && cz < s.z1) h = MathF.Max(h, s.height);
                height[i, j] = h;
            }

        var b = new MeshBuilder();
        float width = x1 - x0, depth = z1 - z0;
        // Four corners with one normal, the picture projected onto them from the front.
        void Quad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal)
        {
            int s = b.Count;
            foreach (var p in new[] { p0, p1, p2, p3 }) b.AddVertex(p, normal, new Vector2((p.X - x0) / width, (p.Z - z0) / depth));
            b.AddQuad(s, s + 1, s + 2, s + 3);
        }

        for (int i = 0; i < nx; i++)
            for (int j = 0; j < nz; j++)
            {
                float h = height[i, j];
                Quad(new Vector3(xs[i], h, zs[j]), new Vector3(xs[i + 1], h, zs[j]), new Vector3(xs[i + 1], h, zs[j + 1]),
                    new Vector3(xs[i], h, zs[j + 1]), Vector3.UnitY);
                float left = i > 0 ? height[i - 1, j] : 0, right = i < nx - 1 ? height[i + 1, j] : 0;
                float below = j > 0 ? height[i, j - 1] : 0, above = j < nz - 1 ? height[i, j + 1] : 0;
                if (left < h) Quad(new Vector3(xs[i], left, zs[j]), new Vector3(xs[i], h, zs[j]), new Vector3(xs[i], h, zs[j + 1]),
                    new Vector3(xs[i], left, zs[j + 1]), -Vector3.UnitX);
                if (right < h) Quad(new Vector3(xs[i + 1], right, zs[j]), new Vector3(xs[i + 1], h, zs[j]), new Vector3(xs[i + 1], h, zs[j + 1]),
                    new Vector3(xs[i + 1], right, zs[j + 1]), Vector3.UnitX);
                if (below < h) Quad(new Vector3(xs[i], below, zs[j]), new Vector3(xs[i], h, zs[j]), new Vector3(xs[i + 1], h, zs[j]),
                    new Vector3(xs[i + 1], below, zs[j]), -Vector3.UnitZ);
                if (above < h) Quad(new Vector3(xs[i], above, zs[j + 1]), new Vector3(xs[i], h, zs[j + 1]), new Vector3(xs[i + 1], h, zs[j + 1]),
                    new Vector3(xs[i + 1], above, zs[j + 1]), Vector3.UnitZ);
            }
        return b.ToMesh(name);
    }

    static float[] Breaks(float from, float to, IEnumerable<float> cuts) =>
        cuts.Where(c => c > from && c < to).Append(from).Append(to).Distinct().Order().ToArray();
}
