using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>One dot per page, the current page's dot highlighted.</summary>
public sealed class PagesDots : Component
{
    /// <summary>The template of one dot; its copies are made under this object.</summary>
    public Image? dot;

    public Texture2D? activeSprite;
    public Texture2D? inActiveSprite;

    /// <summary>The dots made by <see cref="prepare"/>, in page order.</summary>
    public List<Image> dots = new();

    /// <summary>Replaces the dots by <paramref name="count"/> fresh copies of the template and highlights the first.</summary>
    public void prepare(int count)
    {
        foreach (var old in dots) GameObject.Destroy(old.gameObject);
        dots.Clear();
        if (dot != null)
            for (int i = 0; i < count; i++)
            {
                var copy = GameObject.Instantiate(dot, transform);
                copy.gameObject.SetActive(true);
                dots.Add(copy);
            }
        setDotActive(0, false);
    }

    /// <summary>The dot at <paramref name="index"/> shows the active look, every other dot the inactive one. The change is always immediate.</summary>
    public void setDotActive(int index, bool instantly)
    {
        for (int i = 0; i < dots.Count; i++) dots[i].texture = i == index ? activeSprite : inActiveSprite;
    }
}
