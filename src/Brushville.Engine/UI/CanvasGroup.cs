namespace Brushville.Engine.UI;

/// <summary>
/// A fade group over a UI subtree: its alpha multiplies the alpha of every graphic below it (nested groups
/// multiply), and it can stop the subtree from being interactable or from catching the pointer at all.
/// </summary>
public sealed class CanvasGroup : Component
{
    float _alpha = 1f;
    bool _interactable = true, _blocksRaycasts = true;

    /// <summary>Transparency of the subtree, 0 to 1.</summary>
    public float alpha { get => _alpha; set { var a = Mathf.Clamp01(value); if (a == _alpha) return; _alpha = a; ChangeStamp.Bump(); } }

    /// <summary>When false, buttons and other controls below do not respond (they still catch the pointer).</summary>
    public bool interactable { get => _interactable; set { if (value == _interactable) return; _interactable = value; ChangeStamp.Bump(); } }

    /// <summary>When false, nothing below catches the pointer: it passes through to what lies behind.</summary>
    public bool blocksRaycasts { get => _blocksRaycasts; set { if (value == _blocksRaycasts) return; _blocksRaycasts = value; ChangeStamp.Bump(); } }

    /// <summary>The product of the alphas of the active groups on an object and above it.</summary>
    public static float AlphaAt(GameObject go)
    {
        float a = 1f;
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.components)
                if (c is CanvasGroup g && g.isActiveAndEnabled) a *= g._alpha;
        return a;
    }

    /// <summary>False when an active group on the object or above it is not interactable.</summary>
    public static bool InteractableAt(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.components)
                if (c is CanvasGroup { interactable: false } g && g.isActiveAndEnabled) return false;
        return true;
    }

    /// <summary>False when an active group on the object or above it lets the pointer through.</summary>
    public static bool BlocksRaycastsAt(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.components)
                if (c is CanvasGroup { blocksRaycasts: false } g && g.isActiveAndEnabled) return false;
        return true;
    }
}
