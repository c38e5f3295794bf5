using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The rectangle of a UI object, laid out inside its parent's rectangle: anchors (fractions of the parent),
/// pivot (fraction of its own rectangle), anchored position (pivot relative to the anchors) and size delta
/// (size beyond the anchors' span), in canvas units. It sits next to the object's <see cref="Transform"/>:
/// the transform's local position follows the anchored position (and moving the transform moves the
/// anchored position), while its local scale and rotation turn and scale the rectangle on screen.
/// </summary>
public sealed class RectTransform : Component
{
    public enum Axis { Horizontal, Vertical }

    Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition, _sizeDelta = new(100f, 100f);
    bool laidOut;
    Vector2 lastWrittenLocal;

    public Vector2 anchorMin { get => _anchorMin; set { Absorb(); bool same = value == _anchorMin; _anchorMin = value; Write(); if (!same) ChangeStamp.Bump(); } }
    public Vector2 anchorMax { get => _anchorMax; set { Absorb(); bool same = value == _anchorMax; _anchorMax = value; Write(); if (!same) ChangeStamp.Bump(); } }
    public Vector2 pivot { get => _pivot; set { Absorb(); bool same = value == _pivot; _pivot = value; Write(); if (!same) ChangeStamp.Bump(); } }

    /// <summary>The pivot's position relative to the point the anchors give it, in canvas units.</summary>
    public Vector2 anchoredPosition
    {
        get { Absorb(); Write(); return _anchoredPosition; }
        set { bool same = value == _anchoredPosition; _anchoredPosition = value; Write(); if (!same) ChangeStamp.Bump(); }
    }

    /// <summary>
    /// When set, the rectangle covers the whole window, the spare bands beside the canvas's reference area included,
    /// whatever its anchors and size say: for full-screen backgrounds, dimming covers and touch blockers.
    /// </summary>
    public bool coversWindow;

    /// <summary>
    /// When set, the rectangle is drawn shrunk about its pivot, as much as it takes to lie inside its parent's rectangle
    /// with <see cref="fitMargin"/> to spare on every side (never enlarged): for dialogs and panels laid out for a tall
    /// window, in a short one. Its own local scale (a pop-in, a pulse) applies on top.
    /// </summary>
    public bool fitInParent { get => _fitInParent; set { if (value == _fitInParent) return; _fitInParent = value; ChangeStamp.Bump(); } }

    /// <summary>Canvas units kept free on each side when the rectangle is fitted into its parent.</summary>
    public float fitMargin { get => _fitMargin; set { if (value == _fitMargin) return; _fitMargin = value; ChangeStamp.Bump(); } }

    bool _fitInParent;
    float _fitMargin = 40f;

    /// <summary>The size beyond the span of the anchors (the plain size when both anchors are one point).</summary>
    public Vector2 sizeDelta { get => _sizeDelta; set { if (value == _sizeDelta) return; _sizeDelta = value; ChangeStamp.Bump(); } }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = size2;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>The lower left corner relative to the anchors' lower left point.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var shift = value - offsetMin;
            sizeDelta -= shift;
            anchoredPosition += shift * (Vector2.One - _pivot);
        }
    }

    /// <summary>The upper right corner relative to the anchors' upper right point.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var shift = value - offsetMax;
            sizeDelta += shift;
            anchoredPosition += shift * _pivot;
        }
    }

    /// <summary>Gives the rectangle a size along one axis, whatever its anchors span.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect()?.size2 ?? Vector2.Zero;
        var span = (_anchorMax - _anchorMin) * parentSize;
        var was = _sizeDelta;
        if (axis == Axis.Horizontal) _sizeDelta.X = size - span.X;
        else _sizeDelta.Y = size - span.Y;
        if (_sizeDelta != was) ChangeStamp.Bump();
    }

    /// <summary>Screen corners in pixels (origin lower left): lower left, upper left, upper right, lower right. False when not shown on a canvas.</summary>
    public bool GetScreenCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed", nameof(corners));
        if (!TryGetLocalToScreen(out var m))
        {
            corners[..4].Clear();
            return false;
        }
        var r = rect;
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        return true;
    }

    /// <summary>The axis-aligned screen box around the corners (pixels, origin lower left).</summary>
    public bool TryGetScreenBounds(out Rect bounds)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        if (!GetScreenCorners(c)) { bounds = default; return false; }
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        bounds = new Rect(min, max - min);
        return true;
    }

    /// <summary>True when the screen point (pixels, origin lower left) lies on the rectangle as drawn.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenPointToLocal(screenPoint, out var local) && rect.Contains(local);

    /// <summary>The local point (relative to the pivot, canvas units) under a screen point.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        if (!TryGetLocalToScreen(out var m) || !Matrix3x2.Invert(m, out var inverse)) return false;
        localPoint = Vector2.Transform(screenPoint, inverse);
        return true;
    }

    /// <summary>The mapping from local coordinates (canvas units, relative to the pivot) to screen pixels (origin lower left).</summary>
    public bool TryGetLocalToScreen(out Matrix3x2 matrix)
    {
        matrix = default;
        return TryGetCanvasMatrix(out var m, out var canvas) && canvas.CanvasToScreen(m, rect, out matrix);
    }

    /// <summary>The root canvas this rectangle is laid out in, or null.</summary>
    public Canvas? rootCanvas => TryGetCanvasMatrix(out _, out var canvas) ? canvas : null;

    // ---- layout ----

    internal Vector2 size2
    {
        get
        {
            if (DrivingCanvas() is { } canvas) return canvas.DrivenSize(_sizeDelta);
            if (coversWindow && WindowInParent() is { } window) return window.size;
            var parent = ParentRect();
            return parent == null ? _sizeDelta : parent.size2 * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>The matrix from this rectangle's local space to its root canvas's space (screen pixels or the world).</summary>
    internal bool TryGetCanvasMatrix(out Matrix4x4 matrix, out Canvas canvas)
    {
        matrix = Matrix4x4.Identity;
        for (var r = this; r != null; r = r.ParentRect())
        {
            if (r.DrivingCanvas() is { } c)
            {
                matrix *= c.RootMatrix();
                canvas = c;
                return true;
            }
            matrix *= r.LocalMatrix();
        }
        canvas = null!;
        return false;
    }

    /// <summary>The local matrix of the transform once its position follows the anchored position.</summary>
    internal Matrix4x4 LocalMatrix()
    {
        Absorb();
        Write();
        var t = transform;
        float fit = _fitInParent && ParentRect() is { } parent ? FitFactor(parent.rect, size2) : 1f;
        return Matrix4x4.CreateScale(t.localScale * fit) * Matrix4x4.CreateFromQuaternion(t.localRotation) *
               Matrix4x4.CreateTranslation(t.localPosition);
    }

    /// <summary>How much a rectangle of <paramref name="size"/> shrinks to fit <paramref name="parentRect"/> with the margin to spare.</summary>
    float FitFactor(Rect parentRect, Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f) return 1f;
        var room = parentRect.size - new Vector2(2f * _fitMargin);
        return Math.Clamp(MathF.Min(room.X / size.X, room.Y / size.Y), 0f, 1f);
    }

    // ---- layout inside a parent rectangle already worked out (the UI walk goes from each canvas down) ----

    /// <summary>The same as <see cref="rect"/> for a rectangle whose parent rectangle is <paramref name="parentRect"/>.</summary>
    internal Rect RectIn(Rect parentRect)
    {
        Vector2 size;
        if (DrivingCanvas() is { } canvas) size = canvas.DrivenSize(_sizeDelta);
        else if (coversWindow && WindowInParent() is { } window) size = window.size;
        else size = parentRect.size * (_anchorMax - _anchorMin) + _sizeDelta;
        return new Rect(-_pivot * size, size);
    }

    /// <summary>The same as <see cref="LocalMatrix"/> for a rectangle whose parent rectangle is <paramref name="parentRect"/>.</summary>
    internal Matrix4x4 LocalMatrixIn(Rect parentRect)
    {
        if (FollowsAnchors)
        {
            var reference = coversWindow && WindowInParent() is { } window ? window.PointAt(_pivot) : AnchorPointIn(parentRect);
            if (laidOut) AbsorbAt(reference);
            WriteAt(reference);
        }
        var t = transform;
        float fit = _fitInParent ? FitFactor(parentRect, RectIn(parentRect).size) : 1f;
        return Matrix4x4.CreateScale(t.localScale * fit) * Matrix4x4.CreateFromQuaternion(t.localRotation) *
               Matrix4x4.CreateTranslation(t.localPosition);
    }

    Vector2 AnchorPointIn(Rect parentRect)
    {
        var low = parentRect.PointAt(_anchorMin);
        var high = parentRect.PointAt(_anchorMax);
        return low + (high - low) * _pivot;
    }

    /// <summary>The root canvas on this object that lays the rectangle out itself, or null.</summary>
    internal Canvas? DrivingCanvas() => gameObject.CanvasFast() is { isRootCanvas: true } c ? c : null;

    RectTransform? ParentRect() => transform.parent?.gameObject.RectTransformFast();

    /// <summary>Where the pivot sits in the parent's local space when the anchored position is zero.</summary>
    Vector2 AnchorReference()
    {
        var parent = ParentRect();
        if (parent == null) return Vector2.Zero;
        if (coversWindow && WindowInParent() is { } window) return window.PointAt(_pivot);
        return AnchorPointIn(parent.rect);
    }

    /// <summary>The window's box in the parent's local space, or null when there is no canvas above or it cannot be mapped.</summary>
    Rect? WindowInParent()
    {
        var toCanvas = Matrix4x4.Identity;
        for (var r = ParentRect(); r != null; r = r.ParentRect())
        {
            if (r.DrivingCanvas() is { } canvas)
            {
                if (!Matrix4x4.Invert(toCanvas, out var fromCanvas)) return null;
                var w = canvas.windowRect;
                var a = Vector2.Transform(w.min, fromCanvas);
                var b = Vector2.Transform(w.max, fromCanvas);
                var c = Vector2.Transform(new Vector2(w.xMin, w.yMax), fromCanvas);
                var d = Vector2.Transform(new Vector2(w.xMax, w.yMin), fromCanvas);
                var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
                var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
                return new Rect(min, max - min);
            }
            toCanvas *= r.LocalMatrix();
        }
        return null;
    }

    bool FollowsAnchors => owner != null && DrivingCanvas() == null;

    /// <summary>Takes over a move of the transform made by other code since the last layout.</summary>
    void Absorb()
    {
        if (!laidOut || !FollowsAnchors) return;
        var lp = transform.localPosition;
        if (lp.X != lastWrittenLocal.X || lp.Y != lastWrittenLocal.Y)
            _anchoredPosition = new Vector2(lp.X, lp.Y) - AnchorReference();
    }

    void AbsorbAt(Vector2 reference)
    {
        var lp = transform.localPosition;
        if (lp.X != lastWrittenLocal.X || lp.Y != lastWrittenLocal.Y)
            _anchoredPosition = new Vector2(lp.X, lp.Y) - reference;
    }

    /// <summary>Places the transform where the anchored position puts it.</summary>
    void Write()
    {
        if (!FollowsAnchors) return;
        WriteAt(AnchorReference());
    }

    void WriteAt(Vector2 reference)
    {
        var want = reference + _anchoredPosition;
        var lp = transform.localPosition;
        lastWrittenLocal = want;
        laidOut = true;
        if (lp.X != want.X || lp.Y != want.Y) transform.localPosition = new Vector3(want, lp.Z);
    }
}
