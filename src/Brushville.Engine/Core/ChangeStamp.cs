namespace Brushville.Engine;

/// <summary>
/// Counts that move on whenever something the UI's draw list is made of may have changed. <see cref="value"/>
/// moves for the UI itself: a transform of a UI object, an object's activity, a component added, enabled or
/// destroyed, a graphic's colour, a fade group, a canvas, the order of the tree, or a frame ending.
/// <see cref="poses"/> moves when a transform of an object outside the UI moved; only canvases placed in the world
/// or held by such an object depend on it. What is worked out from the scene keeps the counts it was made at and
/// is made again when one it depends on moved.
/// </summary>
public static class ChangeStamp
{
    public static long value { get; private set; }

    public static long poses { get; private set; }

    public static void Bump() => value++;

    public static void BumpPose() => poses++;
}
