using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Shell;

/// <summary>Placing objects on screens and setting layers.</summary>
public static class Utilities
{
    /// <summary>A copy of the template under <paramref name="parent"/>, at zero and with that scale, moved to the "UI" layer with all its descendants.</summary>
    public static GameObject LoadObjectOnUI(GameObject template, Transform parent, Vector3 targetScale)
    {
        var copy = GameObject.Instantiate(template, parent);
        copy.transform.localScale = targetScale;
        copy.transform.localPosition = Vector3.Zero;
        SetLayer(copy, LayerMask.NameToLayer("UI"));
        return copy;
    }

    /// <summary>Sets the layer of the object and of every descendant, inactive ones included.</summary>
    public static void SetLayer(GameObject go, int layerNumber)
    {
        go.layer = layerNumber;
        foreach (var child in go.transform.children) SetLayer(child.gameObject, layerNumber);
    }

    public static void CheckEvent(object? ev, object? obj) { }
}
