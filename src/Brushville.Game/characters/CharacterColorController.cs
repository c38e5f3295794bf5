using System.Numerics;
using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>Tints a character model for the paint of the current house; the sponge shows one tile of its 4 × 4 colour atlas.</summary>
public sealed class CharacterColorController : Component
{
    /// <summary>Objects whose renderers' materials carry the character's colour texture.</summary>
    public List<GameObject> materials = new();

    public void changeColor(WALL_PAINT type, bool sponge)
    {
        var scale = sponge ? new Vector2(0.25f, 0.25f) : Vector2.One;
        var offset = GetOffset(type, sponge);
        foreach (var obj in materials)
        {
            var renderer = obj.GetComponent<MeshRenderer>();
            if (renderer == null) continue;
            renderer.material.mainTextureScale = scale;
            renderer.material.mainTextureOffset = offset;
        }
    }

    public static Vector2 GetOffset(WALL_PAINT type, bool sponge)
    {
        if (!sponge) return Vector2.Zero;
        return type switch
        {
            WALL_PAINT.ROSE => new Vector2(0f, 0.75f),
            WALL_PAINT.RED => new Vector2(0.25f, 0.75f),
            WALL_PAINT.SKY_BLUE => new Vector2(0.5f, 0.75f),
            WALL_PAINT.VIOLET => new Vector2(0.75f, 0.75f),
            WALL_PAINT.GREEN => new Vector2(0f, 0.5f),
            _ => Vector2.Zero,
        };
    }
}
