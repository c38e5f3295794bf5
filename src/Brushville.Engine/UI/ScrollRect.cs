using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// A drag-scrolling region: dragging inside it moves its <see cref="content"/> within the <see cref="viewport"/>
/// (its own rectangle when unset). Released, the content glides on and slows down (<see cref="inertia"/>), and
/// content dragged past its edges springs back (Elastic) or is held at them (Clamped). Runs in real time.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    /// <summary>Share of the viewport an over-drag reaches per viewport of finger travel, near the edge.</summary>
    const float RubberStiffness = 0.55f;
    /// <summary>Speeds below this (canvas units per second) count as stopped.</summary>
    const float RestSpeed = 1f;

    List<Action<Vector2>> valueListeners = new();
    bool dragging;
    Vector2 pointerStartLocal, contentStartPosition, previousPosition;
    bool hasPrevious;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an elastic over-drag takes to spring back (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Called with <see cref="normalizedPosition"/> in the frames in which the content moved.</summary>
    public UIEvent<Vector2> onValueChanged => new(valueListeners);

    public bool isDragging => dragging;

    /// <summary>The scroll position per axis: 0 at the content's left (bottom) edge, 1 at its right (top) edge.</summary>
    public Vector2 normalizedPosition
    {
        get => new(NormalizedAlong(0), NormalizedAlong(1));
        set { SetNormalized(0, value.X); SetNormalized(1, value.Y); }
    }

    public float horizontalNormalizedPosition { get => NormalizedAlong(0); set => SetNormalized(0, value); }
    public float verticalNormalizedPosition { get => NormalizedAlong(1); set => SetNormalized(1, value); }

    /// <summary>Stops the glide at once.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>
    /// Moves the view across the content by <paramref name="share"/> of the view's own width (positive: toward the
    /// content's right end), stopping at its ends; false when nothing moved.
    /// </summary>
    public bool ScrollHorizontally(float share)
    {
        if (content == null || !TryGetBounds(out var view, out var bounds)) return false;
        float hidden = bounds.width - view.width;
        if (hidden <= 0f) return false;
        StopMovement();
        float before = NormalizedAlong(0);
        SetNormalized(0, Math.Clamp(before + share * view.width / hidden, 0f, 1f));
        return MathF.Abs(NormalizedAlong(0) - before) > 1e-4f;
    }

    RectTransform View => viewport ?? gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content == null || (!horizontal && !vertical)) return;
        // From where the press began, so the content stays under the finger once the drag starts.
        if (!View.ScreenPointToLocal(eventData.pressPosition, out pointerStartLocal)) return;
        contentStartPosition = content.anchoredPosition;
        velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content == null) return;
        if (!View.ScreenPointToLocal(eventData.position, out var local)) return;
        var position = contentStartPosition + (local - pointerStartLocal);
        var offset = OffsetToBounds(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            var viewSize = View.rect.size;
            if (offset.X != 0) position.X -= Rubber(offset.X, viewSize.X);
            if (offset.Y != 0) position.Y -= Rubber(offset.Y, viewSize.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    public override void LateUpdate()
    {
        if (content == null) return;
        float dt = Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        var offset = OffsetToBounds(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content.anchoredPosition;
            var speed = velocity;
            for (int axis = 0; axis < 2; axis++)
            {
                if (!AxisOn(axis)) { speed = With(speed, axis, 0f); continue; }
                if (movementType == MovementType.Elastic && Get(offset, axis) != 0f)
                {
                    float v = Get(speed, axis);
                    float p = Get(position, axis);
                    p = SmoothDamp(p, p + Get(offset, axis), ref v, elasticity, dt);
                    if (MathF.Abs(v) < RestSpeed) v = 0f;
                    position = With(position, axis, p);
                    speed = With(speed, axis, v);
                }
                else if (inertia)
                {
                    float v = Get(speed, axis) * MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < RestSpeed) v = 0f;
                    position = With(position, axis, Get(position, axis) + v * dt);
                    speed = With(speed, axis, v);
                }
                else speed = With(speed, axis, 0f);
            }
            velocity = speed;
            if (movementType == MovementType.Clamped) position += OffsetToBounds(position - content.anchoredPosition);
            SetContentPosition(position);
        }
        var now = content.anchoredPosition;
        if (dragging && inertia && hasPrevious)
            velocity = Vector2.Lerp(velocity, (now - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        if (hasPrevious && now != previousPosition) onValueChanged.Invoke(normalizedPosition);
        previousPosition = now;
        hasPrevious = true;
    }

    void SetContentPosition(Vector2 position)
    {
        if (content == null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position != current) content.anchoredPosition = position;
    }

    bool AxisOn(int axis) => axis == 0 ? horizontal : vertical;

    /// <summary>The shift that brings content moved by <paramref name="delta"/> back within the viewport's edges.</summary>
    Vector2 OffsetToBounds(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted || !TryGetBounds(out var view, out var contentBounds)) return Vector2.Zero;
        var min = contentBounds.min + delta;
        var max = contentBounds.max + delta;
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (!AxisOn(axis)) continue;
            if (Get(min, axis) > Get(view.min, axis)) offset = With(offset, axis, Get(view.min, axis) - Get(min, axis));
            else if (Get(max, axis) < Get(view.max, axis)) offset = With(offset, axis, Get(view.max, axis) - Get(max, axis));
        }
        return offset;
    }

    /// <summary>
    /// The viewport's rectangle and the content's box, both in the viewport's local space. Content smaller
    /// than the viewport is widened around its pivot, so it rests where its pivot puts it.
    /// </summary>
    bool TryGetBounds(out Rect view, out Rect contentBounds)
    {
        var viewRect = View;
        view = viewRect.rect;
        contentBounds = default;
        if (content == null || !content.TryGetLocalToScreen(out var toScreen) || !viewRect.TryGetLocalToScreen(out var viewToScreen) ||
            !Matrix3x2.Invert(viewToScreen, out var toView)) return false;
        var m = toScreen * toView;
        var r = content.rect;
        var a = Vector2.Transform(r.min, m);
        var b = Vector2.Transform(r.max, m);
        var c = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        var d = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var excess = Vector2.Max(Vector2.Zero, view.size - (max - min));
        min -= excess * content.pivot;
        max += excess * (Vector2.One - content.pivot);
        contentBounds = new Rect(min, max - min);
        return true;
    }

    float NormalizedAlong(int axis)
    {
        if (!TryGetBounds(out var view, out var bounds)) return 0f;
        float hidden = Get(bounds.size, axis) - Get(view.size, axis);
        if (MathF.Abs(hidden) < 1e-4f) return Get(view.min, axis) > Get(bounds.min, axis) ? 1f : 0f;
        return (Get(view.min, axis) - Get(bounds.min, axis)) / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (content == null || !TryGetBounds(out var view, out var bounds)) return;
        float hidden = Get(bounds.size, axis) - Get(view.size, axis);
        float wantedMin = Get(view.min, axis) - value * hidden;
        var position = content.anchoredPosition;
        position = With(position, axis, Get(position, axis) + wantedMin - Get(bounds.min, axis));
        if (position != content.anchoredPosition) content.anchoredPosition = position;
    }

    /// <summary>How far content dragged <paramref name="overDrag"/> past an edge shows: less and less, never a full viewport.</summary>
    static float Rubber(float overDrag, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        return (1f - 1f / (MathF.Abs(overDrag) * RubberStiffness / viewSize + 1f)) * viewSize * MathF.Sign(overDrag);
    }

    /// <summary>A critically damped approach of <paramref name="target"/> taking about <paramref name="smoothTime"/> seconds.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            speed = (result - target) / dt;
        }
        return result;
    }

    static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
