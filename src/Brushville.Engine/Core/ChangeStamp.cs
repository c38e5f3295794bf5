namespace Brushville.Engine;

/// <summary>
/// A count that moves on whenever something the UI's draw list is made of may have changed: a transform, an
/// object's activity, a component added, enabled or destroyed, a graphic's colour, a fade group, a canvas, or a
/// frame ending. What is worked out from the scene keeps the count it was made at and is made again when it moved.
/// </summary>
public static class ChangeStamp
{
    public static long value { get; private set; }

    public static void Bump() => value++;
}
