using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Scales a column laid out for a tall window down (never up) until it fits its parent's rectangle whole. Its
/// transform's own scale is set, so that the models shown on it (which follow the transforms) shrink with it.
/// </summary>
public sealed class ColumnFit : Component
{
    public override void OnEnable() => Fit();

    public override void LateUpdate() => Fit();

    void Fit()
    {
        if (gameObject.GetComponent<RectTransform>() is not { } rect || transform.parent?.gameObject.GetComponent<RectTransform>() is not { } parent) return;
        var size = rect.rect.size;
        var room = parent.rect.size;
        if (size.X <= 0f || size.Y <= 0f) return;
        float fit = Math.Clamp(MathF.Min(room.X / size.X, room.Y / size.Y), 0f, 1f);
        var scale = new Vector3(fit, fit, 1f);
        if (transform.localScale != scale) transform.localScale = scale;
    }
}
