using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Colours of an image chosen by an index (the remote configuration's variant).</summary>
public sealed class ColorVariant : Component
{
    public List<Color> variants = new();

    public void SetVariant(int index)
    {
        if (index < 0 || index >= variants.Count) return;
        var image = gameObject.GetComponent<Image>();
        if (image != null) image.color = variants[index];
    }
}
