using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Fills the spare band of the window left or right of the reference area (none in a portrait window): laid in a
/// rectangle that covers the window, it keeps the width of the band, so whatever lies beyond the screen's own area —
/// the neighbouring pages of a paged view — stays out of sight in a wide window.
/// </summary>
public sealed class WindowBand : Component
{
    public bool right;

    /// <summary>A band image under a window-covering <paramref name="parent"/>, on the given side.</summary>
    public static Image Create(string name, Transform parent, bool right, Texture2D texture)
    {
        var side = right ? 1f : 0f;
        var image = UIFactory.CreateImage(name, parent, new Vector2(side, 0f), new Vector2(side, 1f), Vector2.Zero, Vector2.Zero, Color.white,
            Image.Shape.Rect, texture);
        image.rectTransform.pivot = new Vector2(side, 0.5f);
        image.raycastTarget = false;
        image.gameObject.AddComponent<WindowBand>().right = right;
        return image;
    }

    public override void OnEnable() => Fit();

    public override void LateUpdate() => Fit();

    void Fit()
    {
        if (gameObject.GetComponent<RectTransform>() is not { } rect || rect.rootCanvas is not { } canvas) return;
        float band = MathF.Max(0f, (canvas.windowRect.width - canvas.rectTransform.rect.width) / 2f);
        rect.sizeDelta = new Vector2(band, 0f);
    }
}
