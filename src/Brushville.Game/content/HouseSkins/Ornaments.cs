using Brushville.Engine;

namespace Brushville.Game.Content.HouseSkins;

/// <summary>Small motifs several façades share: flowers, crowns, gems, curtains.</summary>
static class Ornaments
{
    /// <summary>A five-petalled blossom with a round heart.</summary>
    public static void Flower(FacadeCanvas c, float cx, float cz, float r, Color petals, Color heart)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI / 2 + i * MathF.Tau / 5;
            c.Circle(cx + MathF.Cos(a) * r * 0.55f, cz + MathF.Sin(a) * r * 0.55f, r * 0.45f, petals);
        }
        c.Circle(cx, cz, r * 0.3f, heart);
    }

    /// <summary>A little crown of width <paramref name="w"/> standing on (cx, cz).</summary>
    public static void Crown(FacadeCanvas c, float cx, float cz, float w, Color gold, Color jewel)
    {
        float h = w * 0.62f, half = w / 2f;
        var band = new Area(cx - half, cz, cx + half, cz + h * 0.35f);
        var body = new Area(cx - half, cz, cx + half, cz + h);
        c.Shape(body, (x, z) =>
        {
            float t = (x - body.x0) / w;
            float spikes = MathF.Abs(Grain.Frac(t * 2) - 0.5f) * 2;
            float top = cz + h * (0.45f + 0.55f * spikes);
            return MathF.Max(Sdf.Box(x, z, body), z - top);
        }, (x, z) => Tint.Bevel(gold, body, x, z, w * 0.08f, 0.3f));
        c.Box(band, (x, z) => Tint.Bevel(Tint.Darker(gold, 0.1f), band, x, z, w * 0.06f, 0.3f));
        for (int i = 0; i < 3; i++)
            c.Circle(cx - half + w * (i * 0.5f), cz + h + w * 0.02f, w * 0.07f, Tint.Lighter(gold, 0.3f));
        c.Circle(cx, cz + h * 0.18f, w * 0.08f, jewel);
    }

    /// <summary>A cut gem: a diamond with a light and a dark half.</summary>
    public static void Gem(FacadeCanvas c, float cx, float cz, float r, Color color)
    {
        var bounds = new Area(cx - r, cz - r, cx + r, cz + r);
        c.Shape(bounds, (x, z) => Sdf.Diamond(x, z, cx, cz, r), (x, z) =>
            x - cx < z - cz ? Tint.Lighter(color, 0.35f) : Tint.Darker(color, 0.15f));
        c.Shape(bounds, (x, z) => Sdf.Diamond(x, z, cx, cz, r * 0.45f), Tint.Lighter(color, 0.6f));
    }

    /// <summary>
    /// Curtains drawn back to both sides of <paramref name="glass"/>: full at the top, gathered by a tie a little
    /// below the middle, falling loose beneath it; only where the glass is.
    /// </summary>
    public static void Drapes(FacadeCanvas c, Area glass, Func<float, float, float> pane, Color cloth, Color tie)
    {
        float tieZ = glass.z0 + glass.Height * 0.42f;
        float full = glass.Width * 0.3f, gathered = glass.Width * 0.09f, loose = glass.Width * 0.16f;
        float Reach(float z)
        {
            if (z >= tieZ) return Grain.Lerp(gathered, full, MathF.Pow((z - tieZ) / (glass.z1 - tieZ), 1.6f));
            return Grain.Lerp(gathered, loose, (tieZ - z) / (tieZ - glass.z0));
        }
        foreach (bool left in new[] { true, false })
        {
            c.Shape(glass, (x, z) =>
            {
                float inward = left ? x - glass.x0 : glass.x1 - x;
                return MathF.Max(inward - Reach(z), pane(x, z));
            }, (x, z) =>
            {
                float inward = left ? x - glass.x0 : glass.x1 - x;
                float fold = MathF.Sin(inward / MathF.Max(Reach(z), 0.01f) * MathF.PI * 2.5f);
                return Tint.Shade(cloth, fold * 0.12f - 0.04f);
            });
            float tx = left ? glass.x0 + gathered : glass.x1 - gathered;
            c.Ellipse(tx, tieZ, 0.045f, 0.03f, tie);
        }
    }

    /// <summary>A scalloped valance across the top of <paramref name="glass"/>, in a checked cloth.</summary>
    public static void Valance(FacadeCanvas c, Area glass, Func<float, float, float> pane, Color check, Color ground)
    {
        float depth = MathF.Min(0.16f, glass.Height * 0.22f);
        int scallops = Math.Max(2, (int)MathF.Round(glass.Width / 0.28f));
        c.Shape(glass, (x, z) =>
        {
            float t = (x - glass.x0) / glass.Width * scallops;
            float dip = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(Grain.Frac(t) * 2 - 1, 2)));
            float bottom = glass.z1 - depth * (0.6f + 0.4f * dip);
            return MathF.Max(bottom - z, pane(x, z));
        }, (x, z) =>
        {
            bool a = Grain.Frac(x / 0.05f) < 0.5f, b = Grain.Frac(z / 0.05f) < 0.5f;
            float ink = (a ? 0.5f : 0) + (b ? 0.5f : 0);
            return Tint.Mix(ground, check, ink);
        });
    }
}
