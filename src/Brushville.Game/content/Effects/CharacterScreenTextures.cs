using System.Collections.Concurrent;
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.Effects;
using Brushville.Game.Characters;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// The pictures of the character screen, painted in code: rounded frames with a see-through middle (the models stand
/// in that middle, in front of the backdrop drawn with them) and the padlock of the characters won in the slots.
/// Each is painted once and kept; the keeping is safe from any thread, so the pictures can be painted ahead on a
/// worker while the loading screen shows.
/// </summary>
public static class CharacterScreenTextures
{
    /// <summary>Texture pixels per canvas unit.</summary>
    const float Density = 0.6f;

    /// <summary>Share of a frame's band, on its outer side, drawn in the darker lip colour.</summary>
    const float LipShare = 0.3f;

    readonly record struct FrameLook(string name, Vector2 size, float radius, float thickness, Color color, Color lip);

    static readonly ConcurrentDictionary<FrameLook, Lazy<Texture2D>> frames = new();
    static readonly Lazy<Texture2D> padlock = new(PaintPadlock);

    public static readonly Vector2 PadlockSize = new(100f, 120f);

    /// <summary>
    /// A rounded frame of <paramref name="size"/> canvas units: a band <paramref name="thickness"/> wide in
    /// <paramref name="color"/> with a darker outer lip, see-through inside. Each look is painted once and then kept.
    /// </summary>
    public static Texture2D Frame(string name, Vector2 size, float radius, float thickness, Color color, Color lip) =>
        frames.GetOrAdd(new FrameLook(name, size, radius, thickness, color, lip),
            look => new Lazy<Texture2D>(() => PaintFrame(look.name, look.size, look.radius, look.thickness, look.color, look.lip),
                LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Paints the frame <see cref="Frame"/> keeps, afresh.</summary>
    public static Texture2D PaintFrame(string name, Vector2 size, float radius, float thickness, Color color, Color lip)
    {
        var half = size / 2f;
        var innerHalf = half - new Vector2(thickness);
        float innerRadius = MathF.Max(2f, radius - thickness);
        float lipEdge = -thickness * LipShare;
        return PaintedTexture.Paint(Pixels(size.X), Pixels(size.Y), name, p =>
        {
            var u = (p - new Vector2(0.5f)) * size;
            float outer = RoundedBox(u, half, radius);
            if (outer > 0f || RoundedBox(u, innerHalf, innerRadius) <= 0f) return Color.clear;
            return outer > lipEdge ? lip : color;
        });
    }

    /// <summary>A gold padlock with a silver shackle, <see cref="PadlockSize"/> canvas units.</summary>
    public static Texture2D Padlock => padlock.Value;

    /// <summary>Signed distance from a point to a rounded box centred on the origin: negative inside.</summary>
    public static float RoundedBox(Vector2 point, Vector2 half, float radius)
    {
        var q = Vector2.Abs(point) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    static int Pixels(float units) => Math.Max(8, (int)MathF.Round(units * Density));

    static Texture2D PaintPadlock()
    {
        var size = PadlockSize;
        var bodyCentre = new Vector2(50f, 40f);
        var bodyHalf = new Vector2(44f, 36f);
        var shackleCentre = new Vector2(50f, 76f);
        return PaintedTexture.Paint(Pixels(size.X), Pixels(size.Y), "Padlock", p =>
        {
            var u = p * size;
            float body = RoundedBox(u - bodyCentre, bodyHalf, 14f);
            if (body <= 0f)
            {
                var key = u - new Vector2(50f, 46f);
                bool keyhole = key.Length() < 9f || (MathF.Abs(key.X) < 4f && key.Y < 0f && key.Y > -20f);
                if (keyhole) return CharacterScreenColors.Keyhole;
                return body > -5f ? CharacterScreenColors.LockRim : CharacterScreenColors.LockBody;
            }
            var arm = u - shackleCentre;
            float ring = MathF.Abs(arm.Length() - 25f);
            bool upper = arm.Y >= 0f && ring < 8f;
            bool legs = arm.Y < 0f && u.Y > bodyCentre.Y && MathF.Abs(MathF.Abs(arm.X) - 25f) < 8f;
            if (!upper && !legs) return Color.clear;
            float edge = upper ? ring : MathF.Abs(MathF.Abs(arm.X) - 25f);
            return edge > 5f ? CharacterScreenColors.LockShackleEdge : CharacterScreenColors.LockShackle;
        });
    }
}
