using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Looks of an image chosen by an index (the remote configuration's variant).</summary>
public sealed class SpriteVariants : Component
{
    public List<Texture2D> variants = new();

    public void SetVariant(int index)
    {
        if (index < 0 || index >= variants.Count) return;
        var image = gameObject.GetComponent<Image>();
        if (image != null) image.texture = variants[index];
    }
}
