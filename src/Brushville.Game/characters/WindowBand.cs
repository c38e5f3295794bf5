using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>
/// Fills the part of the window left or right of a column (none when the column spans the window): laid in a
/// rectangle that covers the window, it keeps the width from the window's edge to the column's, so whatever lies
/// beyond the column — the neighbouring pages of a paged view — stays out of sight in a wide window. The band is a
/// backdrop drawn with the models, in front of them (<see cref="Depth"/>), so the interface still draws over it.
/// </summary>
public sealed class WindowBand : Component
{
    /// <summary>How far in front of the window plane the band lies: before the models of the pages.</summary>
    public const float Depth = -400f;

    public bool right;
    /// <summary>The column the band reaches up to.</summary>
    public RectTransform? column;

    /// <summary>A band under a window-covering <paramref name="parent"/>, on the given side of <paramref name="column"/>, drawn with <paramref name="ground"/>.</summary>
    public static WindowBand Create(string name, Transform parent, bool right, Material ground, RectTransform column)
    {
        var side = right ? 1f : 0f;
        var rect = UIFactory.CreateRect(name, parent, new Vector2(side, 0f), new Vector2(side, 1f), Vector2.Zero, Vector2.Zero);
        rect.pivot = new Vector2(side, 0.5f);
        var band = rect.gameObject.AddComponent<WindowBand>();
        band.right = right;
        band.column = column;
        band.Fit();
        ModelBackdrop.Create("Ground", rect.transform, ground, Depth);
        return band;
    }

    public override void OnEnable() => Fit();

    public override void LateUpdate() => Fit();

    void Fit()
    {
        if (gameObject.GetComponent<RectTransform>() is not { } rect || rect.rootCanvas is not { } canvas) return;
        if (column == null || !column.TryGetScreenBounds(out var inner)) return;
        float gap = right ? Screen.width - inner.xMax : inner.xMin;
        rect.sizeDelta = new Vector2(MathF.Max(0f, gap / canvas.scaleFactor), 0f);
    }
}
