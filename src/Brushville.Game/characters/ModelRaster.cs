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
    /// The one pair of fine grids (5 MB for a 256-pixel picture), shared by every paint. A picture may be painted on any
    /// worker of the pool, so the grids are not kept per thread (the pool's threads come and go, and each would hold
    /// grids of its own for the rest of the run); paints take turns at them instead, which costs nothing, since a new
    /// picture is wanted a few times a minute at most.
    /// </summary>
    static readonly Grids grids = new();

    /// <summary>
    /// Paints every enabled mesh under <paramref name="model"/>, placed in view space by <paramref name="toView"/>
    /// (from the model's own space), over the area <paramref name="view"/> of that space, into <paramref name="target"/>.
    /// </summary>
    public static void Paint(GameObject model, Func<Transform, Matrix4x4> toView, Rect view, Texture2D target)
    {
        Fill(Take(model, toView, view, target), target);
        target.Apply();
    }

    /// <summary>
    /// What <see cref="Paint"/> reads of the model, taken on the game's thread: each enabled mesh's corners already on
    /// the picture's fine grid, its facets and its surface. Filling the picture from it touches no object of the game,
    /// so it may run on any thread.
    /// </summary>
    public static Facets Take(GameObject model, Func<Transform, Matrix4x4> toView, Rect view, Texture2D target)
    {
        int width = target.width * Fine, height = target.height * Fine;
        var parts = new List<Part>();
        foreach (var renderer in model.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.enabled || renderer.mesh is not { } mesh) continue;
            var m = toView(renderer.transform);
            var scale = new Vector2(width / view.width, height / view.height);
            var vertices = mesh.vertices;
            var points = new Vector3[vertices.Length];
            for (int i = 0; i < vertices.Length; i++)
            {
                var p = Vector3.Transform(vertices[i], m);
                points[i] = new Vector3((p.X - view.x) * scale.X, (p.Y - view.y) * scale.Y, p.Z);
            }
            parts.Add(new Part(points, mesh.triangles, new Surface(renderer.sharedMaterial, mesh.uv, m.GetDeterminant() < 0f ? -1f : 1f)));
        }
        return new Facets(parts, width, height);
    }

    /// <summary>Paints the facets into the picture's pixels (the caller applies them); safe on any thread.</summary>
    public static void Fill(Facets facets, Texture2D target)
    {
        int width = facets.width, height = facets.height;
        lock (grids) FillInto(facets, target, grids.Color(width * height), grids.Depth(width * height));
    }

    static void FillInto(Facets facets, Texture2D target, Vector4[] color, float[] depth)
    {
        int width = facets.width, height = facets.height;
        Array.Clear(color, 0, width * height);
        Array.Fill(depth, float.PositiveInfinity, 0, width * height);
        foreach (var part in facets.parts)
        {
            var triangles = part.triangles;
            for (int i = 0; i + 2 < triangles.Length; i += 3)
                Triangle(part.points, triangles[i], triangles[i + 1], triangles[i + 2], part.surface, width, height, color, depth);
        }
        var pixels = target.pixels;
        for (int y = 0, i = 0; y < target.height; y++)
            for (int x = 0; x < target.width; x++, i += 4)
                Average(color, width, x, y, pixels, i);
    }

    /// <summary>A model as <see cref="Take"/> read it, on a fine grid of <see cref="width"/> by <see cref="height"/>.</summary>
    public sealed record Facets(IReadOnlyList<Part> parts, int width, int height);

    /// <summary>One mesh: its corners on the fine grid, its facets (three corners each) and what they are painted with.</summary>
    public sealed record Part(Vector3[] points, int[] triangles, Surface surface);

    /// <summary>What a mesh's facets are painted with: the material's colour times its texture, read at the nearest texel.</summary>
    public sealed class Surface
    {
        public readonly Vector4 tint;
        public readonly Vector2[] uv;
        public readonly float winding;
        readonly byte[]? pixels;
        readonly int texWidth, texHeight;
        readonly Vector2 scale, offset;

        public Surface(Material? material, Vector2[] uv, float winding)
        {
            var c = material?.color ?? Color.white;
            tint = new Vector4(c.r, c.g, c.b, 1f);
            this.uv = uv;
            this.winding = winding;
            if (material?.mainTexture is not { } texture) return;
            pixels = texture.pixels;
            texWidth = texture.width;
            texHeight = texture.height;
            scale = material.mainTextureScale;
            offset = material.mainTextureOffset;
        }

        public bool textured => pixels != null;

        public Vector4 At(Vector2 texcoord)
        {
            if (pixels == null) return tint;
            var t = texcoord * scale + offset;
            int x = Math.Clamp((int)((t.X - MathF.Floor(t.X)) * texWidth), 0, texWidth - 1);
            int y = Math.Clamp((int)((t.Y - MathF.Floor(t.Y)) * texHeight), 0, texHeight - 1);
            int i = (y * texWidth + x) * 4;
            return tint * new Vector4(pixels[i] * (1f / 255f), pixels[i + 1] * (1f / 255f), pixels[i + 2] * (1f / 255f), 1f);
        }
    }

    /// <summary>Fills one facet where it is nearer than what was painted before, walking its box with the edge and depth sums.</summary>
    static void Triangle(Vector3[] p, int i0, int i1, int i2, Surface surface, int width, int height, Vector4[] color, float[] depth)
    {
        Vector3 a = p[i0], b = p[i1], c = p[i2];
        var normal = Vector3.Cross(b - a, c - a) * surface.winding;
        if (normal.Z >= 0f) return;
        float area = Edge(a, b, c);
        if (area == 0f) return;
        float light = Ambient + Diffuse * MathF.Max(0f, Vector3.Dot(Vector3.Normalize(normal), TowardLight));

        int xMin = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int xMax = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int yMin = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int yMax = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        if (xMin > xMax || yMin > yMax) return;

        // Barycentric weights at a pixel centre are linear in x and y: start at the box's corner and step.
        float inv = 1f / area;
        var corner = new Vector3(xMin + 0.5f, yMin + 0.5f, 0f);
        float w0Row = Edge(b, c, corner) * inv, w1Row = Edge(c, a, corner) * inv, w2Row = Edge(a, b, corner) * inv;
        float w0dx = (b.Y - c.Y) * inv, w1dx = (c.Y - a.Y) * inv, w2dx = (a.Y - b.Y) * inv;
        float w0dy = (c.X - b.X) * inv, w1dy = (a.X - c.X) * inv, w2dy = (b.X - a.X) * inv;
        bool textured = surface.textured && surface.uv.Length > Math.Max(i0, Math.Max(i1, i2));
        Vector2 uv0 = textured ? surface.uv[i0] : default, uv1 = textured ? surface.uv[i1] : default, uv2 = textured ? surface.uv[i2] : default;
        var lit = new Vector4(light, light, light, 1f);
        var flat = Vector4.Min(surface.tint * lit, Vector4.One);

        for (int y = yMin; y <= yMax; y++, w0Row += w0dy, w1Row += w1dy, w2Row += w2dy)
        {
            float w0 = w0Row, w1 = w1Row, w2 = w2Row;
            int k = y * width + xMin;
            for (int x = xMin; x <= xMax; x++, k++, w0 += w0dx, w1 += w1dx, w2 += w2dx)
            {
                if (w0 < 0f || w1 < 0f || w2 < 0f) continue;
                float z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                if (z >= depth[k]) continue;
                depth[k] = z;
                color[k] = textured ? Vector4.Min(surface.At(w0 * uv0 + w1 * uv1 + w2 * uv2) * lit, Vector4.One) : flat;
            }
        }
    }

    static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>Writes the average of a pixel's fine samples (weighted by their coverage) as bytes.</summary>
    static void Average(Vector4[] color, int width, int x, int y, byte[] pixels, int at)
    {
        var sum = Vector4.Zero;
        for (int dy = 0; dy < Fine; dy++)
            for (int dx = 0; dx < Fine; dx++)
            {
                var c = color[(y * Fine + dy) * width + x * Fine + dx];
                sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
            }
        float alpha = sum.W / (Fine * Fine);
        var rgb = alpha > 0f ? sum / sum.W : Vector4.Zero;
        pixels[at] = ToByte(rgb.X);
        pixels[at + 1] = ToByte(rgb.Y);
        pixels[at + 2] = ToByte(rgb.Z);
        pixels[at + 3] = ToByte(alpha);
    }

    static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    /// <summary>The colour and depth grids of a paint, grown to the largest picture painted with them.</summary>
    sealed class Grids
    {
        Vector4[] color = [];
        float[] depth = [];

        public Vector4[] Color(int size) => color.Length >= size ? color : color = new Vector4[size];

        public float[] Depth(int size) => depth.Length >= size ? depth : depth = new float[size];
    }
}
