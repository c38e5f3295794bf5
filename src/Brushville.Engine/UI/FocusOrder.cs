using System.Numerics;

namespace Brushville.Engine.UI;

/// <summary>
/// The order the focus moves in: reading order (rows from the top, each row left to right, a row being targets whose
/// middles lie within half a height of each other), and for a direction the nearest target whose middle lies that way
/// by more than half the smaller of the two, a step sideways counting twice a step ahead; sideways in a paged or
/// scrolling view, only that view's targets.
/// </summary>
public static class FocusOrder
{
    /// <summary>Sorts <paramref name="targets"/> (with their screen rectangles) into reading order, in place.</summary>
    public static void SortReadingOrder(List<(IFocusTarget target, Rect rect)> targets)
    {
        targets.Sort(static (a, b) => b.rect.center.Y.CompareTo(a.rect.center.Y));
        int start = 0;
        while (start < targets.Count)
        {
            var first = targets[start].rect;
            int end = start + 1;
            while (end < targets.Count && SameRow(first, targets[end].rect)) end++;
            targets.Sort(start, end - start, Comparer<(IFocusTarget target, Rect rect)>.Create(static (a, b) => a.rect.center.X.CompareTo(b.rect.center.X)));
            start = end;
        }
    }

    static bool SameRow(Rect a, Rect b) => MathF.Abs(a.center.Y - b.center.Y) < 0.5f * MathF.Min(a.height, b.height);

    /// <summary>
    /// Where a push toward <paramref name="way"/> takes the focus resting on <paramref name="at"/> (null: on nothing)
    /// at <paramref name="from"/>: the index of the target, or −1 when it stays. Sideways inside a paged or scrolling
    /// view only the view's own targets count; past the last of them the view turns or slides instead.
    /// </summary>
    public static int Step(IReadOnlyList<(IFocusTarget target, Rect rect)> targets, IFocusTarget? at, Rect from, PushDirection way)
    {
        if (at?.focusPager is { } pager && way is PushDirection.Left or PushDirection.Right)
            return Nearest(targets, from, way, t => t.focusPager == pager);
        return Nearest(targets, from, way);
    }

    /// <summary>
    /// The index of the nearest target from <paramref name="from"/> toward <paramref name="way"/>, or −1; with
    /// <paramref name="only"/>, among the targets it accepts.
    /// </summary>
    public static int Nearest(IReadOnlyList<(IFocusTarget target, Rect rect)> targets, Rect from, PushDirection way, Func<IFocusTarget, bool>? only = null)
    {
        var dir = way switch
        {
            PushDirection.Up => Vector2.UnitY,
            PushDirection.Down => -Vector2.UnitY,
            PushDirection.Left => -Vector2.UnitX,
            PushDirection.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        if (dir == Vector2.Zero) return -1;
        bool across = dir.X != 0f;
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < targets.Count; i++)
        {
            if (only != null && !only(targets[i].target)) continue;
            var d = targets[i].rect.center - from.center;
            float ahead = Vector2.Dot(d, dir);
            // It lies that way once its middle is further on than half the smaller of the two along that axis (so a
            // neighbour in the same row is not "above", and a full-screen target still has neighbours).
            var rect = targets[i].rect;
            float edge = 0.5f * MathF.Min(across ? from.width : from.height, across ? rect.width : rect.height);
            if (ahead <= MathF.Max(1f, edge)) continue;
            float sideways = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            float score = ahead + 2f * sideways;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }
}
