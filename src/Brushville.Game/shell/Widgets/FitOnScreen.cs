using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>
/// Keeps a dialog whole on the screen: when the window's canvas is smaller than <see cref="size"/> (the dialog with
/// everything that sticks out of it and a margin), the object shrinks evenly until it fits; otherwise it keeps its size.
/// </summary>
public sealed class FitOnScreen : Component
{
    /// <summary>The extent to keep on screen, in canvas units.</summary>
    public Vector2 size;

    public override void OnEnable() => Fit();

    public override void LateUpdate() => Fit();

    void Fit()
    {
        var canvas = gameObject.GetComponentInParent<Canvas>();
        if (canvas == null || size.X <= 0f || size.Y <= 0f) return;
        float factor = canvas.scaleFactor;
        if (factor <= 0f) return;
        float scale = ScaleFor(size, Screen.width, Screen.height, factor);
        transform.localScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>The scale at which an extent fits a window seen through a canvas of that scale factor.</summary>
    public static float ScaleFor(Vector2 extent, int screenWidth, int screenHeight, float canvasScale) =>
        MathF.Min(1f, MathF.Min(screenWidth / canvasScale / extent.X, screenHeight / canvasScale / extent.Y));
}
