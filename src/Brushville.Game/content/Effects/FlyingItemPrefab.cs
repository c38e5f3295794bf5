using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Content.Effects;

/// <summary>A reward that flies over the interface (a gem, a star): one picture that lets the pointer through.</summary>
public static class FlyingItemPrefab
{
    /// <summary>Its size in canvas units at scale 1.</summary>
    public static readonly Vector2 Size = new(84f, 84f);

    public static GameObject Build(string name, Texture2D picture)
    {
        var go = new GameObject(name);
        RectParts.Sized(go, Size);
        var image = go.AddComponent<Image>();
        image.texture = picture;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return go;
    }
}
