namespace Brushville.Engine.UI;

/// <summary>
/// Puts its object in the <see cref="LayerStack"/> while the object is active: it opens with the object and closes
/// with it. Its place in the stack follows the sorting order of the canvas it draws on. The back key runs
/// <see cref="onBack"/> (by default the object is deactivated), unless <see cref="canClose"/> answers false: then
/// the layer stays and swallows the key.
/// </summary>
public sealed class UILayer : Component, ILayer
{
    /// <summary>What the back key does while this layer is on top; null deactivates the layer's object.</summary>
    public Action? onBack;

    /// <summary>While this answers false the layer must not close: the back key is swallowed. Null: always closable.</summary>
    public Func<bool>? canClose;

    public Transform? layerRoot => IsAlive(this) ? transform : null;

    public override void OnEnable() => LayerStack.Open(this, gameObject.GetComponentInParent<Canvas>()?.sortingOrder ?? 0);

    public override void OnDisable() => LayerStack.Close(this);

    public void OnBack()
    {
        if (canClose != null && !canClose()) return;
        if (onBack != null) onBack();
        else gameObject.SetActive(false);
    }

    /// <summary>Makes <paramref name="target"/> a layer of the stack (or returns the one it has) with its back action.</summary>
    public static UILayer On(GameObject target, Action? onBack = null, Func<bool>? canClose = null)
    {
        var layer = target.GetComponent<UILayer>() ?? target.AddComponent<UILayer>();
        layer.onBack = onBack;
        layer.canClose = canClose;
        return layer;
    }
}
