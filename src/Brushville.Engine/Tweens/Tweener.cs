using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>Creates tweens and finds them by id or target.</summary>
public static class Tweener
{
    /// <summary>The ease of new value tweens; sequences and delayed calls are linear.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) => new FloatTween(get, set, end, duration);
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) => new Vector2Tween(get, set, end, duration);
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) => new Vector3Tween(get, set, end, duration);
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) => new ColorTween(get, set, end, duration);

    /// <summary>Tweens only the alpha; the colour's other channels are read anew at every step.</summary>
    public static Tween ToAlpha(Func<Color> get, Action<Color> set, float endAlpha, float duration) =>
        new FloatTween(() => get().a, a => set(get().WithAlpha(a)), endAlpha, duration);

    public static Sequence Sequence() => new();

    /// <summary>Calls back after <paramref name="delay"/> seconds, of real time with <paramref name="ignoreTimeScale"/>.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = false) =>
        new DelayedCallTween(delay, callback).SetUpdate(ignoreTimeScale);

    /// <summary>Kills every tween whose id equals <paramref name="idOrTarget"/> or whose target is that object; returns how many.</summary>
    public static int Kill(object idOrTarget, bool complete = false)
    {
        int killed = 0;
        int count = TweenRunner.Count;
        for (int i = 0; i < count && i < TweenRunner.Count; i++)
        {
            var t = TweenRunner.LiveRootAt(i);
            if (t == null || !t.Matches(idOrTarget)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>Kills every tween with that whole-number id; returns how many.</summary>
    public static int Kill(int id, bool complete = false) => Kill(TweenIds.Boxed(id), complete);

    /// <summary>Completes every such tween that can complete (not endless, not yet complete); returns how many.</summary>
    public static int Complete(object idOrTarget)
    {
        int completed = 0;
        int count = TweenRunner.Count;
        for (int i = 0; i < count && i < TweenRunner.Count; i++)
        {
            var t = TweenRunner.LiveRootAt(i);
            if (t == null || t.complete || t.loops < 0 || !t.Matches(idOrTarget)) continue;
            t.Complete();
            completed++;
        }
        return completed;
    }

    /// <summary>Whether a tween with that id or target is alive and not yet complete (paused ones count).</summary>
    public static bool IsTweening(object idOrTarget)
    {
        for (int i = 0; i < TweenRunner.Count; i++)
        {
            var t = TweenRunner.LiveRootAt(i);
            if (t != null && !t.complete && t.Matches(idOrTarget)) return true;
        }
        return false;
    }

    /// <summary>Whether a tween with that whole-number id is alive and not yet complete.</summary>
    public static bool IsTweening(int id) => IsTweening(TweenIds.Boxed(id));

    public static void KillAll(bool complete = false)
    {
        int count = TweenRunner.Count;
        for (int i = 0; i < count && i < TweenRunner.Count; i++)
            TweenRunner.LiveRootAt(i)?.Kill(complete);
    }

    /// <summary>Tweens alive that are not part of a sequence.</summary>
    public static int TotalActive => TweenRunner.LiveCount;
}
