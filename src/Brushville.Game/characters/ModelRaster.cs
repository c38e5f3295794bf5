using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Paints the meshes of a model into a texture as seen straight along +z: flat-lit facets in their material's colour
/// and texture, nearest surface in front, edges smoothed by painting at a finer grid and averaging.
/// </summary>
internal static class ModelRaster
{
    const int Fine = 2;
    const float Ambient = 0.62f, Diffuse = 0.5f;
    static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.35f, 0.6f, -0.72f));

    /// <summary>
    /// Paints every enabled mesh under <paramref name="model"/>, placed in view space by <paramref name="toView"/>
    /// (from the model's own space), over the area <paramref name="view"/> of that space, into <paramref name="target"/>.
    /// </summary>
    public static void Paint(GameObject model, Func<Transform, Matrix4x4> toView, Rect view, Texture2D target)
    {
        int width = target.width * Fine, height = target.height * Fine;
        var color = new Vector4[width * height];
        var depth = new float[width * height];
        Array.Fill(depth, float.PositiveInfinity);
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.enabled || renderer.mesh is not { } mesh) continue;
            var m = toView(renderer.transform);
            var scale = new Vector2(width / view.width, height / view.height);
            var points = mesh.vertices.Select(v =>
            {
                var p = Vector3.Transform(v, m);
                return new Vector3((p.X - view.x) * scale.X, (p.Y - view.y) * scale.Y, p.Z);
            }).ToArray();
            var surface = new Surface(renderer.sharedMaterial, mesh.uv, m.GetDeterminant() < 0f ? -1f : 1f);
            var triangles = mesh.triangles;
            for (int i = 0; i + 2 < triangles.Length; i += 3)
                Triangle(points, triangles[i], triangles[i + 1], triangles[i + 2], surface, width, height, color, depth);
        }
        for (int y = 0; y < target.height; y++)
            for (int x = 0; x < target.width; x++)
                target.SetPixel(x, y, Average(color, width, x, y));
        target.Apply();
    }

    /// <summary>What a mesh's facets are painted with.</summary>
    readonly record struct Surface(Material? material, Vector2[] uv, float winding)
    {
        public Color At(Vector2 texcoord)
        {
            var tint = material?.color ?? Color.white;
            if (material?.mainTexture is not { } texture) return tint;
            var t = texcoord * material.mainTextureScale + material.mainTextureOffset;
            int x = (int)MathF.Floor((t.X - MathF.Floor(t.X)) * texture.width);
            int y = (int)MathF.Floor((t.Y - MathF.Floor(t.Y)) * texture.height);
            return texture.GetPixel(x, y) * tint;
        }
    }

    static void Triangle(Vector3[] p, int i0, int i1, int i2, Surface surface, int width, int height, Vector4[] color, float[] depth)
    {
        Vector3 a = p[i0], b = p[i1], c = p[i2];
        var normal = Vector3.Cross(b - a, c - a) * surface.winding;
        if (normal.Z >= 0f || normal.LengthSquared() == 0f) return;
        float light = Ambient + Diffuse * MathF.Max(0f, Vector3.Dot(Vector3.Normalize(normal), TowardLight));

        float area = Edge(a, b, c);
        if (area == 0f) return;
        int xMin = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int xMax = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int yMin = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int yMax = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        bool textured = surface.uv.Length > Math.Max(i0, Math.Max(i1, i2));
        for (int y = yMin; y <= yMax; y++)
            for (int x = xMin; x <= xMax; x++)
            {
                var q = new Vector3(x + 0.5f, y + 0.5f, 0f);
                float w0 = Edge(b, c, q) / area, w1 = Edge(c, a, q) / area, w2 = Edge(a, b, q) / area;
                if (w0 < 0f || w1 < 0f || w2 < 0f) continue;
                float z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                int k = y * width + x;
                if (z >= depth[k]) continue;
                depth[k] = z;
                var uv = textured ? w0 * surface.uv[i0] + w1 * surface.uv[i1] + w2 * surface.uv[i2] : Vector2.Zero;
                var s = surface.At(uv);
                color[k] = new Vector4(MathF.Min(1f, s.r * light), MathF.Min(1f, s.g * light), MathF.Min(1f, s.b * light), 1f);
            }
    }

    static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static Color Average(Vector4[] color, int width, int x, int y)
    {
        var sum = Vector4.Zero;
        for (int dy = 0; dy < Fine; dy++)
            for (int dx = 0; dx < Fine; dx++)
            {
                var c = color[(y * Fine + dy) * width + x * Fine + dx];
                sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
            }
        sum /= Fine * Fine;
        return sum.W <= 0f ? Color.clear : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W);
    }
}
