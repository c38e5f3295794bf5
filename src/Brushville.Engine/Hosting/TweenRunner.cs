using Brushville.Engine.Tweens;

namespace Brushville.Engine;

/// <summary>
/// The frame's one update pass of the tweening library, after components' Update. Every live tween that is not
/// part of a sequence advances by the frame's scaled seconds, or by its real seconds when it runs on unscaled time.
/// Tweens created during the pass (in tween callbacks) wait for the next pass; killed ones leave the list after it.
/// A tween played again (<see cref="Tween.Reuse"/>) is handed over anew, after the tweens made before it: each
/// hand-over is stamped with the tween's count of hand-overs, so the place of an earlier run, still in the list until
/// the end of the pass, is never played or found again.
/// </summary>
static class TweenRunner
{
    readonly record struct Entry(Tween tween, int handover);

    static readonly List<Entry> roots = new();
    static int liveCount;

    /// <summary>Places handed to the runner, in order, including killed, nested or earlier runs until the end of a pass.</summary>
    internal static int Count => roots.Count;

    /// <summary>The tween at that place when it is alive, in no sequence and still on the run it was placed for; else null.</summary>
    internal static Tween? LiveRootAt(int index)
    {
        var (t, handover) = roots[index];
        return t.IsLiveRoot && t.handovers == handover ? t : null;
    }

    internal static int LiveCount => liveCount;

    internal static void Add(Tween t)
    {
        roots.Add(new Entry(t, ++t.handovers));
        liveCount++;
    }

    /// <summary>A tween left the runner's care (killed, or placed in a sequence).</summary>
    internal static void Released() => liveCount--;

    public static void Tick(float deltaTime, float unscaledDeltaTime)
    {
        int count = roots.Count;
        for (int i = 0; i < count && i < roots.Count; i++)
        {
            var t = LiveRootAt(i);
            t?.Tick(t.unscaledTime ? unscaledDeltaTime : deltaTime);
        }
        Compact();
    }

    static void Compact()
    {
        int kept = 0;
        for (int i = 0; i < roots.Count; i++)
            if (LiveRootAt(i) != null) roots[kept++] = roots[i];
        roots.RemoveRange(kept, roots.Count - kept);
    }

    /// <summary>Drops every tween without callbacks and restores the default ease.</summary>
    public static void Reset()
    {
        foreach (var (t, _) in roots) t.Discard();
        roots.Clear();
        liveCount = 0;
        Tweener.DefaultEase = Ease.OutQuad;
    }
}
