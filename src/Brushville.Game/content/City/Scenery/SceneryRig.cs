using Brushville.Engine;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>
/// The moving pieces of a scenery model, in the order its animator clips expect them. The clips find them through
/// the animated object, so every copy of a model moves its own pieces.
/// </summary>
public sealed class SceneryRig : Component
{
    public List<GameObject> parts = new();

    /// <summary>The piece at <paramref name="index"/> of an animated object's rig, or null.</summary>
    public static Transform? Part(GameObject animated, int index)
    {
        var rig = animated.GetComponent<SceneryRig>();
        return rig != null && index < rig.parts.Count ? rig.parts[index].transform : null;
    }
}
