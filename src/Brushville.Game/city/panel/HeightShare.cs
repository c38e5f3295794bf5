using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.City.Panel;

/// <summary>
/// Keeps a rectangle within a share of its parent's height by shrinking it evenly around its pivot, so that the bottom
/// panel never climbs over the framed house on a wide, low window.
/// </summary>
public sealed class HeightShare : Component
{
    /// <summary>The largest part of the parent's height the rectangle may take.</summary>
    public float share = 0.3f;

    public override void LateUpdate()
    {
        var rect = GetComponent<RectTransform>();
        var parent = transform.parent?.GetComponent<RectTransform>();
        if (rect == null || parent == null) return;
        float height = rect.rect.height;
        float scale = height > 0f ? MathF.Min(1f, share * parent.rect.height / height) : 1f;
        if (transform.localScale.X != scale) transform.localScale = new Vector3(scale, scale, 1f);
    }
}
