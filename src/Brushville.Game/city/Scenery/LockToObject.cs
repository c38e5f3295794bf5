using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.City.Scenery;

/// <summary>
/// An interface element that follows another one sideways, then rests at 0 while the other is between one and a
/// half and half a canvas width to the left, and follows again one width further on.
/// </summary>
public sealed class LockToObject : Component
{
    /// <summary>The transform followed.</summary>
    public Transform? lockObject;

    /// <summary>The enclosing canvas's width, taken when the element is made.</summary>
    public float width;

    /// <summary>The element's own rectangle.</summary>
    public RectTransform? rect;

    public override void Awake()
    {
        rect = GetComponent<RectTransform>();
        if (gameObject.GetComponentInParent<Canvas>() is { } canvas) width = canvas.rectTransform.rect.width;
    }

    // After the frame's movement, so that it sits where the followed object has just been put.
    public override void LateUpdate()
    {
        if (lockObject == null) return;
        var p = transform.localPosition;
        p.X = FollowX(lockObject.localPosition.X, width);
        transform.localPosition = p;
    }

    /// <summary>The element's local x for the followed object's local x <paramref name="x"/> and the width <paramref name="w"/>.</summary>
    public static float FollowX(float x, float w)
    {
        if (x < -1.5f * w) return x + 1.5f * w;
        if (x > -0.5f * w) return x + 0.5f * w;
        return 0f;
    }
}
