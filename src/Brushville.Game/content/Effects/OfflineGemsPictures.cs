using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell;
using Brushville.Game.City;

namespace Brushville.Game.Content.Effects;

/// <summary>
/// The offline popup's own pictures, painted once on first use: the round close button with its white cross, and
/// the spinner's ring, a white arc whose tail fades away.
/// </summary>
public static class OfflineGemsPictures
{
    const int CloseSize = 128;
    const int SpinnerSize = 96;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    static readonly Lazy<Texture2D> close = new(BuildClose);
    static readonly Lazy<Texture2D> spinner = new(BuildSpinner);

    public static Texture2D CloseButton => close.Value;
    public static Texture2D Spinner => spinner.Value;

    /// <summary>A coral face on a darker rim that shows most below it, like the lip of the game's buttons.</summary>
    static Texture2D BuildClose()
    {
        var face = ShellColors.Coral;
        var rim = ShellColors.Darker(face, 0.22f);
        var shine = Color.Lerp(face, Color.white, 0.25f);
        var faceCentre = new Vector2(0.5f, 0.53f);
        return PaintedTexture.Paint(CloseSize, CloseSize, "Offline close", p =>
        {
            if (Vector2.Distance(p, Centre) > 0.48f) return Color.clear;
            if (Vector2.Distance(p, faceCentre) > 0.42f) return rim;
            if (OnCross(p)) return Color.white;
            return p.Y > 0.66f ? shine : face;
        });
    }

    /// <summary>Two round-ended bars crossing at the middle of the face.</summary>
    static bool OnCross(Vector2 p)
    {
        const float half = 0.15f, width = 0.065f;
        var c = new Vector2(0.5f, 0.53f);
        return SegmentDistance(p, c + new Vector2(-half, -half), c + new Vector2(half, half)) < width
               || SegmentDistance(p, c + new Vector2(-half, half), c + new Vector2(half, -half)) < width;
    }

    static Texture2D BuildSpinner() =>
        PaintedTexture.Paint(SpinnerSize, SpinnerSize, "Offline spinner", p =>
        {
            var d = p - Centre;
            float r = d.Length();
            const float inner = 0.3f, outer = 0.46f;
            float mid = (inner + outer) / 2f, half = (outer - inner) / 2f;
            // The angle runs counter-clockwise from the top, where the arc's round head sits, so that the tail fades
            // behind the head as the spinner turns the positive way.
            float turn = (MathF.Atan2(-d.X, d.Y) / (2f * MathF.PI) + 1f) % 1f;
            var head = Centre + new Vector2(0f, mid);
            if (Vector2.Distance(p, head) < half) return Color.white;
            if (r < inner || r > outer || turn < 0.2f) return Color.clear;
            return Color.white.WithAlpha((turn - 0.2f) / 0.8f);
        });

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
