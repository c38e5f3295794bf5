using Brushville.Engine.Tweens;

namespace Brushville.Engine;

/// <summary>
/// The frame's one update pass of the tweening library, after components' Update. Every live tween that is not
/// part of a sequence advances by the frame's scaled seconds, or by its real seconds when it runs on unscaled time.
/// Tweens created during the pass (in tween callbacks) wait for the next pass; killed ones leave the list after it.
/// </summary>
static class TweenRunner
{
    static readonly List<Tween> roots = new();
    static int liveCount;

    /// <summary>The tweens handed to the runner, in creation order; killed or nested ones stay until the end of a pass.</summary>
    internal static List<Tween> Roots => roots;

    internal static int LiveCount => liveCount;

    internal static void Add(Tween t)
    {
        roots.Add(t);
        liveCount++;
    }

    /// <summary>A tween left the runner's care (killed, or placed in a sequence).</summary>
    internal static void Released() => liveCount--;

    public static void Tick(float deltaTime, float unscaledDeltaTime)
    {
        int count = roots.Count;
        for (int i = 0; i < count && i < roots.Count; i++)
        {
            var t = roots[i];
            if (t.IsLiveRoot) t.Tick(t.unscaledTime ? unscaledDeltaTime : deltaTime);
        }
        Compact();
    }

    static void Compact()
    {
        int kept = 0;
        for (int i = 0; i < roots.Count; i++)
        {
            var t = roots[i];
            if (t.IsLiveRoot) roots[kept++] = t;
        }
        roots.RemoveRange(kept, roots.Count - kept);
    }

    /// <summary>Drops every tween without callbacks and restores the default ease.</summary>
    public static void Reset()
    {
        foreach (var t in roots) t.Discard();
        roots.Clear();
        liveCount = 0;
        Tweener.DefaultEase = Ease.OutQuad;
    }
}
