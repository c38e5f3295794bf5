using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The root of a UI tree. A screen canvas is the whole window: its rectangle is the window's size in canvas units,
/// one unit being <see cref="scaleFactor"/> pixels, so that a piece anchored to a corner or an edge sits at that
/// corner or edge of any window and a centred piece stays centred. The screens are laid out on the 1080 × 1920
/// portrait reference and each fits a canvas of <see cref="MinimumRoom"/>: the scale is the largest that leaves
/// the canvas that room, kept to a desktop size on a large window (<see cref="DesktopScale"/> at 96 dots per
/// inch), multiplied by the player's <see cref="interfaceScale"/> as far as the room allows, and never so small
/// that text drops below legibility while the room allows more (<see cref="LegibleScale"/>).
/// A world canvas is a rectangle placed in the 3D world by its transform (bubbles over the city); it shows through
/// <see cref="WorldToScreen"/> when that is set, else through its own <see cref="worldCamera"/> while that camera
/// renders. Higher <see cref="sortingOrder"/> draws later, on top.
/// A canvas inside another canvas is laid out and drawn as part of the outer one, in hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    public enum RenderMode { ScreenSpace, WorldSpace }

    RenderMode _renderMode = RenderMode.ScreenSpace;
    int _sortingOrder;
    Component? _worldCamera;
    static float _interfaceScale = 1f;

    /// <summary>The smallest canvas, in units, that every screen is laid out to fit: the reference's width and three quarters of its height.</summary>
    public static readonly Vector2 MinimumRoom = new(1080f, 1440f);
    /// <summary>The scale of a large window at 96 dots per inch and an interface size of 100%.</summary>
    public const float DesktopScale = 0.75f;
    /// <summary>The scale below which the smallest text would fall under 12 pixels; a smaller interface size stops here while the room allows.</summary>
    public const float LegibleScale = 0.4f;
    /// <summary>The range of <see cref="interfaceScale"/>.</summary>
    public const float MinInterfaceScale = 0.8f, MaxInterfaceScale = 1.5f;

    public RenderMode renderMode { get => _renderMode; set { _renderMode = value; ChangeStamp.Bump(); } }
    public int sortingOrder { get => _sortingOrder; set { _sortingOrder = value; ChangeStamp.Bump(); } }

    /// <summary>The camera a world canvas is seen through; a world canvas takes pointer input only when it is set.</summary>
    public Component? worldCamera { get => _worldCamera; set { _worldCamera = value; ChangeStamp.Bump(); } }

    /// <summary>The player's interface size (1 is 100%), from 0.8 to 1.5: it scales every screen canvas where the window leaves room.</summary>
    public static float interfaceScale
    {
        get => _interfaceScale;
        set
        {
            var clamped = Math.Clamp(float.IsFinite(value) ? value : 1f, MinInterfaceScale, MaxInterfaceScale);
            if (clamped == _interfaceScale) return;
            _interfaceScale = clamped;
            ChangeStamp.Bump();
        }
    }

    /// <summary>
    /// Projects a world point to the screen: pixels with the origin at the lower left, z the distance in front
    /// of the camera; null when the point cannot be seen. Unset, each world canvas is seen through its own camera.
    /// </summary>
    public static Func<Vector3, Vector3?>? WorldToScreen;

    RectTransform? _rectTransform;

    public RectTransform rectTransform => _rectTransform ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Pixels per canvas unit (1 for a world canvas).</summary>
    public float scaleFactor => renderMode == RenderMode.ScreenSpace
        ? ScaleFactorFor(Screen.width, Screen.height)
        : 1f;

    /// <summary>True when no canvas lies above this one: it lays out and orders its own tree.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
                if (t.gameObject.CanvasFast() != null) return false;
            return true;
        }
    }

    /// <summary>The scale of a screen canvas for a window size, at the screen's density and the player's interface size.</summary>
    public static float ScaleFactorFor(int screenWidth, int screenHeight) =>
        ScaleFactorFor(screenWidth, screenHeight, Screen.dpi, interfaceScale);

    /// <summary>
    /// The scale of a screen canvas: the desktop size (<see cref="DesktopScale"/> × dpi ÷ 96) times the interface size,
    /// no larger than the room allows (the canvas keeps <see cref="MinimumRoom"/>) and, while the room allows, no smaller
    /// than <see cref="LegibleScale"/>.
    /// </summary>
    public static float ScaleFactorFor(int screenWidth, int screenHeight, float dpi, float interfaceSize)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return 1f;
        float room = MathF.Min(screenWidth / MinimumRoom.X, screenHeight / MinimumRoom.Y);
        float desktop = DesktopScale * MathF.Max(1f, dpi / 96f);
        float wanted = MathF.Max(MathF.Min(desktop, room) * interfaceSize, LegibleScale);
        return MathF.Min(wanted, room);
    }

    /// <summary>The size of the canvas rectangle: the window in canvas units for a screen canvas.</summary>
    internal Vector2 DrivenSize(Vector2 sizeDelta) =>
        renderMode == RenderMode.ScreenSpace ? new Vector2(MathF.Max(1, Screen.width), MathF.Max(1, Screen.height)) / scaleFactor : sizeDelta;

    /// <summary>The whole window in the canvas rectangle's local space (canvas units, relative to the pivot): the canvas's own rectangle.</summary>
    public Rect windowRect => rectTransform.rect;

    /// <summary>Where the canvas's pivot lies on the screen, in pixels.</summary>
    Vector2 PivotOnScreen() => new Vector2(Screen.width, Screen.height) * rectTransform.pivot;

    /// <summary>
    /// The matrix from the canvas rectangle's local space to screen pixels (a screen canvas) or to the world.
    /// A screen canvas at the scene root also has its transform placed there, so that objects shown on the UI
    /// have world positions in screen pixels.
    /// </summary>
    internal Matrix4x4 RootMatrix()
    {
        if (renderMode == RenderMode.WorldSpace) return transform.localToWorldMatrix;
        PlaceOnScreen();
        var center = PivotOnScreen();
        return Matrix4x4.CreateScale(scaleFactor) * Matrix4x4.CreateTranslation(center.X, center.Y, 0f);
    }

    public override void OnEnable() => PlaceOnScreen();

    /// <summary>Puts the transform of a screen canvas at the scene root where its rectangle lies in screen pixels.</summary>
    void PlaceOnScreen()
    {
        if (renderMode == RenderMode.WorldSpace || transform.parent != null) return;
        float s = scaleFactor;
        var center = PivotOnScreen();
        transform.localPosition = new Vector3(center, 0f);
        transform.localRotation = Quaternion.Identity;
        transform.localScale = new Vector3(s, s, s);
    }

    /// <summary>The camera a world canvas is seen through when no projection is set: its own, while that camera renders.</summary>
    Camera? SeenThrough() => worldCamera is Camera { isActiveAndEnabled: true } camera ? camera : null;

    /// <summary>A world point on the screen by the set projection, else through the canvas's camera; null behind that camera.</summary>
    Vector3? Project(Vector3 world)
    {
        if (WorldToScreen is { } project) return project(world);
        if (SeenThrough() is not { } camera) return null;
        var screen = camera.WorldToScreenPoint(world);
        return screen.Z > 0f ? screen : null;
    }

    /// <summary>
    /// Turns a matrix into this canvas's space into a flat mapping to screen pixels. A screen canvas drops
    /// the depth; a world canvas projects three corners of the rectangle and keeps the flat map through them.
    /// </summary>
    internal bool CanvasToScreen(Matrix4x4 m, Rect rect, out Matrix3x2 screen)
    {
        if (renderMode == RenderMode.ScreenSpace)
        {
            screen = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
            return true;
        }
        screen = default;
        if (WorldToScreen == null && SeenThrough() == null) return false;
        float dx = rect.width > 0 ? rect.width : 1f, dy = rect.height > 0 ? rect.height : 1f;
        var o = Project(Vector3.Transform(new Vector3(rect.x, rect.y, 0f), m));
        var px = Project(Vector3.Transform(new Vector3(rect.x + dx, rect.y, 0f), m));
        var py = Project(Vector3.Transform(new Vector3(rect.x, rect.y + dy, 0f), m));
        if (o is not { } so || px is not { } sx || py is not { } sy) return false;
        var axisX = new Vector2(sx.X - so.X, sx.Y - so.Y) / dx;
        var axisY = new Vector2(sy.X - so.X, sy.Y - so.Y) / dy;
        var origin = new Vector2(so.X, so.Y) - axisX * rect.x - axisY * rect.y;
        screen = new Matrix3x2(axisX.X, axisX.Y, axisY.X, axisY.Y, origin.X, origin.Y);
        return true;
    }
}
