using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Frames a subject in the part of the window the interface leaves free. The camera keeps its place (its distance
/// is the level's own rule); only the picture's scale (the field of view) and where the view's centre falls on
/// the window (the viewport centre) are chosen, so that the subject — the cells of a wall, or everything a house
/// draws — fits the free area with a margin, centred on the house's vertical axis. The free area is the whole
/// window's width between the bands the interface keeps at the top and the bottom of the window (canvas units at
/// the canvas's scale). The picture is never larger than the reference layout's scale at the canvas's scale (more in
/// a window wider than the reference, up to <see cref="MaxZoom"/>), and eases toward each new framing.
/// </summary>
public sealed class CameraFraming : Component
{
    public static readonly Vector2 Reference = new(1080f, 1920f);
    /// <summary>The share of the free area kept clear on each side of the subject.</summary>
    public const float Margin = 0.05f;
    /// <summary>How fast the picture eases toward a new framing (per second).</summary>
    public const float FollowRate = 7f;
    /// <summary>How much larger than in the reference layout the picture may grow in a window wider than the reference.</summary>
    public const float MaxZoom = 1.6f;

    /// <summary>The field of view that gives the picture its scale in the reference layout.</summary>
    public float referenceFieldOfView = 14f;
    /// <summary>The house's vertical axis: the picture's horizontal centre. Without it, the subject's own centre.</summary>
    public Transform? axis;
    /// <summary>
    /// A wall's board, framed by its cells (its unit square in local space) and, when <see cref="house"/> is set, up to
    /// the top of the house (its roof and chimney). Wins over framing the whole house.
    /// </summary>
    public Transform? board;
    /// <summary>A whole house, framed as the drum it sweeps when it turns.</summary>
    public GameObject? house;
    /// <summary>Canvas units the interface keeps at the top and at the bottom of the window.</summary>
    public float reserveTop, reserveBottom;

    Camera? cam;
    bool placed;
    float focal;
    Vector2 center;

    /// <summary>The next framing is taken at once instead of eased into.</summary>
    public void Snap() => placed = false;

    public override void Awake() => cam = gameObject.GetComponent<Camera>();

    public override void LateUpdate() => Step(Time.unscaledDeltaTime);

    /// <summary>Moves the picture toward the framing of the current subject by <paramref name="seconds"/> of easing.</summary>
    public void Step(float seconds)
    {
        if (cam == null || !TryGetTarget(out var targetFocal, out var targetCenter)) return;
        if (!placed)
        {
            focal = targetFocal;
            center = targetCenter;
            placed = true;
        }
        else
        {
            float k = 1f - MathF.Exp(-FollowRate * MathF.Max(0f, seconds));
            focal = MathF.Exp(MathF.Log(focal) + (MathF.Log(targetFocal) - MathF.Log(focal)) * k);
            center += (targetCenter - center) * k;
        }
        float w = Math.Max(1, Screen.width), h = Math.Max(1, Screen.height);
        cam.fieldOfView = 2f * MathF.Atan(h / 2f / focal) * Mathf.Rad2Deg;
        cam.viewportCenter = new Vector2(center.X / w, center.Y / h);
    }

    /// <summary>The free area of a window: its whole width, between the interface's bands (pixels, origin lower left).</summary>
    public static Rect FreeArea(int width, int height, float reserveTop, float reserveBottom)
    {
        float s = Canvas.ScaleFactorFor(width, height);
        float bottom = reserveBottom * s, top = height - reserveTop * s;
        return new Rect(0f, bottom, width, MathF.Max(1f, top - bottom));
    }

    /// <summary>The focal length (pixels per unit of x/z) and the screen point of the view's centre that frame the subject.</summary>
    public bool TryGetTarget(out float targetFocal, out Vector2 targetCenter)
    {
        targetFocal = 0f;
        targetCenter = default;
        if (cam == null || !TryMeasure(cam, out float uMin, out float uMax, out float vMin, out float vMax)) return false;
        var toCamera = cam.worldToCameraMatrix;
        float uAxis = (uMin + uMax) / 2f;
        if (axis != null)
        {
            var a = Vector3.Transform(axis.position, toCamera);
            if (a.Z > cam.nearClipPlane) uAxis = a.X / a.Z;
        }
        float halfWidth = MathF.Max(MathF.Max(uAxis - uMin, uMax - uAxis), 1e-4f);
        float height = MathF.Max(vMax - vMin, 1e-4f);

        int w = Math.Max(1, Screen.width), h = Math.Max(1, Screen.height);
        var free = FreeArea(w, h, reserveTop, reserveBottom);
        var reference = Reference * Canvas.ScaleFactorFor(w, h);
        float referenceFocal = reference.Y / 2f / MathF.Tan(referenceFieldOfView * Mathf.Deg2Rad / 2f);
        float zoom = Math.Clamp(free.width / MathF.Max(1f, reference.X), 1f, MaxZoom);
        float fit = 1f - 2f * Margin;
        targetFocal = MathF.Min(referenceFocal * zoom, MathF.Min(free.width * fit / (2f * halfWidth), free.height * fit / height));
        targetCenter = new Vector2(free.center.X - targetFocal * uAxis, free.center.Y - targetFocal * (vMin + vMax) / 2f);
        return true;
    }

    /// <summary>The subject's extent in the camera's picture plane (x/z and y/z); false when there is none or it is behind the camera.</summary>
    bool TryMeasure(Camera camera, out float uMin, out float uMax, out float vMin, out float vMax)
    {
        uMin = vMin = float.PositiveInfinity;
        uMax = vMax = float.NegativeInfinity;
        var toCamera = camera.worldToCameraMatrix;
        if (board != null)
        {
            var toWorld = board.localToWorldMatrix;
            for (int i = 0; i < 4; i++)
            {
                var local = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, 0f, (i & 2) == 0 ? -0.5f : 0.5f);
                if (!Include(Vector3.Transform(Vector3.Transform(local, toWorld), toCamera), camera, ref uMin, ref uMax, ref vMin, ref vMax)) return false;
            }
            return house == null || IncludeTop(camera, house, ref vMax);
        }
        if (house == null || !RendererBounds.TryGetWorldBounds(house, out var min, out var max)) return false;
        var mid = (min + max) / 2f;
        // The octagon around the circle the house sweeps as it turns.
        float radius = new Vector2(max.X - min.X, max.Z - min.Z).Length() / 2f / MathF.Cos(MathF.PI / 8f);
        for (int i = 0; i < 16; i++)
        {
            float angle = (i % 8) * MathF.PI / 4f;
            var world = new Vector3(mid.X + radius * MathF.Cos(angle), i < 8 ? min.Y : max.Y, mid.Z + radius * MathF.Sin(angle));
            if (!Include(Vector3.Transform(world, toCamera), camera, ref uMin, ref uMax, ref vMin, ref vMax)) return false;
        }
        return true;
    }

    /// <summary>Raises the top of the picture to the top of what the house draws above the wall (its roof and chimney).</summary>
    static bool IncludeTop(Camera camera, GameObject house, ref float vMax)
    {
        if (!RendererBounds.TryGetWorldBounds(house, out var min, out var max)) return true;
        var toCamera = camera.worldToCameraMatrix;
        for (int i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(new Vector3((i & 1) == 0 ? min.X : max.X, max.Y, (i & 2) == 0 ? min.Z : max.Z), toCamera);
            if (p.Z > camera.nearClipPlane) vMax = MathF.Max(vMax, p.Y / p.Z);
        }
        return true;
    }

    static bool Include(Vector3 p, Camera camera, ref float uMin, ref float uMax, ref float vMin, ref float vMax)
    {
        if (p.Z <= camera.nearClipPlane) return false;
        float u = p.X / p.Z, v = p.Y / p.Z;
        uMin = MathF.Min(uMin, u);
        uMax = MathF.Max(uMax, u);
        vMin = MathF.Min(vMin, v);
        vMax = MathF.Max(vMax, v);
        return true;
    }
}
