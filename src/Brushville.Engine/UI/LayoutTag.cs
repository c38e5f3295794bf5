namespace Brushville.Engine.UI;

/// <summary>
/// What the layout report (<see cref="LayoutReport"/>) says of the graphic on this object beyond what it sees: the name
/// of a heads-up piece, that it is a switch, or that it is pressed through a button it lies on (a visible hint on a
/// button that covers the window).
/// </summary>
public sealed class LayoutTag : Component
{
    public string? id;
    public bool toggle;
    public bool pressable;

    /// <summary>Tags <paramref name="target"/> (adding the tag when it has none) and returns the tag.</summary>
    public static LayoutTag On(Component target, string? id = null, bool toggle = false, bool pressable = false)
    {
        var tag = target.gameObject.GetComponent<LayoutTag>() ?? target.gameObject.AddComponent<LayoutTag>();
        tag.id = id ?? tag.id;
        tag.toggle |= toggle;
        tag.pressable |= pressable;
        return tag;
    }
}
