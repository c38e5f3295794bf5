using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Characters;

/// <summary>The page dots of the character screen: one dot per page, the current page's dot in the active colour.</summary>
public sealed class CharacterDots : Component
{
    public Color active = Color.white;
    public Color inactive = new(1f, 1f, 1f, 0.4f);

    /// <summary>The template of one dot; the dots are made as children of this object.</summary>
    public GameObject? dot;

    /// <summary>The dot images, in child order.</summary>
    public List<Image> children = new();

    public override void OnEnable() => ScrollView.DidScrollToPage += ScrolledToPage;

    public override void OnDisable() => ScrollView.DidScrollToPage -= ScrolledToPage;

    /// <summary>Makes <paramref name="pageCount"/> dots and lights the first.</summary>
    public void Init(int pageCount)
    {
        if (dot != null)
            for (int i = 0; i < pageCount; i++) GameObject.Instantiate(dot, transform);
        children.Clear();
        foreach (var child in transform.children)
            if (child.gameObject.GetComponent<Image>() is { } image) children.Add(image);
        ActivateDot(0, false);
    }

    /// <summary>Lights the dot at <paramref name="index"/>; the change is always immediate.</summary>
    public void ActivateDot(int index, bool animate)
    {
        foreach (var image in children) image.color = inactive;
        if (index >= 0 && index < children.Count) children[index].color = active;
    }

    public void ScrolledToPage(ScrollViewCell page, bool instantly) => ActivateDot(page.cell_index, false);
}
