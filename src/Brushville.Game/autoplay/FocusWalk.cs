using Brushville.Engine;
using Brushville.Engine.UI;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The shortest walk of pushes (a direction pad, the arrow keys) that brings the focus onto a target: a breadth-first
/// search over the moves the focus itself makes (<see cref="FocusOrder.Step"/>), so a push that would stay inside a
/// paged view is never counted as leaving it.
/// </summary>
public static class FocusWalk
{
    static readonly PushDirection[] Ways = { PushDirection.Up, PushDirection.Down, PushDirection.Left, PushDirection.Right };

    /// <summary>
    /// The first push of the shortest walk from the focus resting on <paramref name="at"/> at <paramref name="from"/>
    /// to <paramref name="target"/>; <see cref="PushDirection.None"/> when no walk gets there.
    /// </summary>
    public static PushDirection FirstPush(IReadOnlyList<(IFocusTarget target, Rect rect)> targets, IFocusTarget? at, Rect from, IFocusTarget target)
    {
        var first = new Dictionary<int, PushDirection>();
        var queue = new Queue<int>();
        foreach (var way in Ways)
        {
            int next = FocusOrder.Step(targets, at, from, way);
            if (next < 0 || !first.TryAdd(next, way)) continue;
            queue.Enqueue(next);
        }
        while (queue.Count > 0)
        {
            int index = queue.Dequeue();
            var (here, rect) = targets[index];
            if (here == target) return first[index];
            foreach (var way in Ways)
            {
                int next = FocusOrder.Step(targets, here, rect, way);
                if (next < 0 || !first.TryAdd(next, first[index])) continue;
                queue.Enqueue(next);
            }
        }
        return PushDirection.None;
    }
}
