using System.Collections.Concurrent;

namespace Brushville.Engine.Tweens;

/// <summary>
/// Whole-number tween ids, each boxed once: an id is compared by value, so the shared box finds the same tweens as a
/// fresh one would, and setting, killing or asking after a numbered tween makes no garbage.
/// </summary>
static class TweenIds
{
    static readonly ConcurrentDictionary<int, object> boxes = new();

    public static object Boxed(int id) => boxes.GetOrAdd(id, static i => i);
}
