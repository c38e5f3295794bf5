using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The root of a UI tree. A screen canvas is the reference area (1080 × 1920, portrait) scaled to fit the
/// window whole — the smaller of the two ratios window/reference decides — and centred in it; one canvas unit is
/// <see cref="scaleFactor"/> pixels. What lies outside the reference area (bands left and right of a wide window,
/// above and below a tall one) is reached only by rectangles that cover the window (<see cref="RectTransform.coversWindow"/>).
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
    Vector2 _referenceResolution = new(1080f, 1920f);

    public RenderMode renderMode { get => _renderMode; set { _renderMode = value; ChangeStamp.Bump(); } }
    public int sortingOrder { get => _sortingOrder; set { _sortingOrder = value; ChangeStamp.Bump(); } }

    /// <summary>The camera a world canvas is seen through; a world canvas takes pointer input only when it is set.</summary>
    public Component? worldCamera { get => _worldCamera; set { _worldCamera = value; ChangeStamp.Bump(); } }

    public Vector2 referenceResolution { get => _referenceResolution; set { _referenceResolution = value; ChangeStamp.Bump(); } }

    /// <summary>
    /// Projects a world point to the screen: pixels with the origin at the lower left, z the distance in front
    /// of the camera; null when the point cannot be seen. Unset, each world canvas is seen through its own camera.
    /// </summary>
    public static Func<Vector3, Vector3?>? WorldToScreen;

    RectTransform? _rectTransform;

    public RectTransform rectTransform => _rectTransform ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Pixels per canvas unit (1 for a world canvas).</summary>
    public float scaleFactor => renderMode == RenderMode.ScreenSpace
        ? ScaleFactorFor(Screen.width, Screen.height, referenceResolution)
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

    /// <summary>The scale of a screen canvas for a window size: the smaller of the width and height ratios, so the reference fits whole.</summary>
    public static float ScaleFactorFor(int screenWidth, int screenHeight, Vector2 reference)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        return MathF.Min(screenWidth / reference.X, screenHeight / reference.Y);
    }

    /// <summary>The size of the canvas rectangle: the reference area for a screen canvas.</summary>
    internal Vector2 DrivenSize(Vector2 sizeDelta) =>
        renderMode == RenderMode.ScreenSpace ? referenceResolution : sizeDelta;

    /// <summary>
    /// The whole window in the canvas rectangle's local space (canvas units, relative to the pivot): the reference
    /// area with the window's spare bands around it. For a world canvas, its own rectangle.
    /// </summary>
    public Rect windowRect
    {
        get
        {
            var own = rectTransform.rect;
            if (renderMode == RenderMode.WorldSpace) return own;
            var window = new Vector2(Screen.width, Screen.height) / scaleFactor;
            return new Rect(own.center - window / 2f, window);
        }
    }

    /// <summary>The reference area on the screen, in pixels from the lower left (the window itself for a world canvas).</summary>
    public Rect referenceAreaOnScreen => ReferenceAreaOnScreen(Screen.width, Screen.height, referenceResolution);

    /// <summary>The fitted, centred reference area for a window size, in pixels from the lower left.</summary>
    public static Rect ReferenceAreaOnScreen(int screenWidth, int screenHeight, Vector2 reference)
    {
        float s = ScaleFactorFor(screenWidth, screenHeight, reference);
        var size = reference * s;
        return new Rect((new Vector2(screenWidth, screenHeight) - size) / 2f, size);
    }

    /// <summary>Where the pivot of the reference area lies on the screen, in pixels.</summary>
    Vector2 PivotOnScreen() => referenceAreaOnScreen.PointAt(rectTransform.pivot);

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
