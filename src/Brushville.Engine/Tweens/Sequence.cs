/*
 * Keeps tweens and callbacks in one list sorted by start time and plays them from a single
 * playhead. The building methods place items through Add, move them with Shift, and stretch
 * loopDuration to fit. Placing a tween adopts it, and from then on the sequence drives it. Render
 * turns the loop position into a timeline time, compares it with lastTimeline and walks the items
 * forward or backward between the two. A callback may kill or move the sequence, so both walks
 * check the move version and stop once it has changed.
 */
namespace Brushville.Engine.Tweens;

/// <summary>
/// A timeline of tweens, intervals and callbacks, played as one tween (linear by default; an ease eases the whole
/// timeline). Append places at the current end, Join at the start of the last placed tween, Insert at a time;
/// a tween's delay is added to its place. Tweens start (read their start values) when the playhead reaches them,
/// and callbacks fire once each time the playhead passes them. Completing or jumping skips the timeline's
/// callbacks. An incremental loop of a sequence plays like a restart. Content can only be added before the
/// sequence starts and while it is not inside another sequence.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<SequenceItem> items = new();
    /// <summary>
    /// Start of the last placed tween with its delay included; intervals and callbacks do not set
    /// it. After a tween appended at 2 with delay 0.5, Join places at 2.5.
    /// </summary>
    float lastInsertTime;
    /// <summary>
    /// The value -1 lies before all items, so a callback at time 0 still counts as passed on the
    /// first render.
    /// </summary>
    float lastTimeline = -1f;

    internal Sequence() : base(0f, Ease.Linear) { }

    public Sequence Append(Tween t) => Place(loopDuration, t, false);
    public Sequence Join(Tween t) => Place(lastInsertTime, t, false);
    public Sequence Insert(float atSeconds, Tween t) => Place(MathF.Max(0f, atSeconds), t, false);

    public Sequence Prepend(Tween t)
    {
        // Checked before Shift, so that a refused tween leaves the items where they were.
        if (!CanAccept(t)) return this;
        // Makes room for the delay and all loops: delay 0.5 and two loops of 1 s shift by 2.5. An
        // endless tween counts as one loop, as Adopt will make it.
        Shift(t.delay + t.loopDuration * (t.loops < 0 ? 1 : t.loops));
        return Place(0f, t, true);
    }

    public Sequence AppendInterval(float s)
    {
        // A gap is just a longer timeline with no item, so the next Append starts after it;
        // negative lengths count as 0.
        if (Editable()) loopDuration += MathF.Max(0f, s);
        return this;
    }

    public Sequence PrependInterval(float s)
    {
        if (Editable()) Shift(MathF.Max(0f, s));
        return this;
    }

    public Sequence AppendCallback(Action a) => PlaceCallback(loopDuration, a, false);
    public Sequence InsertCallback(float atSeconds, Action a) => PlaceCallback(MathF.Max(0f, atSeconds), a, false);
    /// <summary>
    /// Unlike Prepend this shifts nothing; the callback goes ahead of the items already at 0.
    /// </summary>
    public Sequence PrependCallback(Action a) => PlaceCallback(0f, a, true);

    // ---- the settings of Tween, returning the sequence ----

    public new Sequence SetEase(Ease ease) { base.SetEase(ease); return this; }
    /// <summary>
    /// Hiding the base setters keeps the static type Sequence, so a chain can go on with Append or
    /// Join.
    /// </summary>
    public new Sequence SetEase(Ease ease, float overshootOrAmplitude) { base.SetEase(ease, overshootOrAmplitude); return this; }
    public new Sequence SetEase(Ease ease, float amplitude, float period) { base.SetEase(ease, amplitude, period); return this; }
    public new Sequence SetDelay(float seconds) { base.SetDelay(seconds); return this; }
    public new Sequence SetLoops(int loops, LoopType type = LoopType.Restart) { base.SetLoops(loops, type); return this; }
    public new Sequence SetId(object id) { base.SetId(id); return this; }
    public new Sequence SetId(int id) { base.SetId(id); return this; }
    public new Sequence SetTarget(object target) { base.SetTarget(target); return this; }
    public new Sequence SetUpdate(bool unscaledTime) { base.SetUpdate(unscaledTime); return this; }
    public new Sequence SetRelative(bool relative = true) { base.SetRelative(relative); return this; }
    public new Sequence SetAutoKill(bool autoKill) { base.SetAutoKill(autoKill); return this; }
    public new Sequence OnStart(Action a) { base.OnStart(a); return this; }
    public new Sequence OnUpdate(Action a) { base.OnUpdate(a); return this; }
    public new Sequence OnStepComplete(Action a) { base.OnStepComplete(a); return this; }
    public new Sequence OnComplete(Action a) { base.OnComplete(a); return this; }
    public new Sequence OnKill(Action a) { base.OnKill(a); return this; }

    // ---- building ----

    bool Editable()
    {
        // A parent sequence fixed this one's end time when it was placed, so growing afterwards
        // would no longer match that slot.
        if (!killed && !HasStarted && parent == null) return true;
        Log.Warning("A sequence cannot be changed once it has started, been killed or been placed in another sequence");
        return false;
    }

    bool CanAccept(Tween t)
    {
        if (!Editable()) return false;
        if (t != this && !t.killed && t.parent == null && !t.HasStarted) return true;
        Log.Warning("Only a tween that has not started, is alive and is in no sequence can be added to a sequence");
        return false;
    }

    Sequence Place(float at, Tween t, bool first)
    {
        if (!CanAccept(t)) return this;
        // Order matters around Adopt: it clears the delay, which must be read before, and turns
        // endless loops into one, which the end time needs after.
        float start = at + t.delay;
        t.Adopt(this);
        float end = start + t.loopDuration * t.loops;
        lastInsertTime = start;
        Add(new SequenceItem { start = start, end = end, tween = t }, first);
        return this;
    }

    Sequence PlaceCallback(float at, Action a, bool first)
    {
        if (Editable()) Add(new SequenceItem { start = at, end = at, callback = a }, first);
        return this;
    }

    /// <summary>Keeps the items ordered by start; equal starts keep the order of placing, prepends go first.</summary>
    void Add(SequenceItem item, bool first)
    {
        // With items at 0, 1 and 1, a new item at 1 goes to index 3, or to index 1 when prepended.
        // RenderForward relies on this order to stop early.
        int i = 0;
        while (i < items.Count && (first ? items[i].start < item.start : items[i].start <= item.start)) i++;
        items.Insert(i, item);
        if (item.end > loopDuration) loopDuration = item.end;
    }

    void Shift(float offset)
    {
        foreach (var item in items)
        {
            item.start += offset;
            item.end += offset;
        }
        loopDuration += offset;
        lastInsertTime += offset;
    }

    // ---- playback ----

    private protected override void Startup() { }

    private protected override void Render(TweenMode mode)
    {
        int v = Version;
        float prev = lastTimeline;
        float cur = TimelinePosition();
        // Stored before any item runs, so a callback that moves or rewinds the sequence finds the
        // current playhead, and its own change is not overwritten afterwards.
        lastTimeline = cur;
        if (cur >= prev) RenderForward(prev, cur, mode, v);
        else RenderBackward(prev, cur, mode, v);
    }

    float TimelinePosition()
    {
        float d = loopDuration;
        if (d <= 0f) return 0f;
        float leg = LegPosition();
        float t = ease == Ease.Linear ? leg : EasedFraction() * d;
        // An overshooting ease is held at the timeline's ends: a fraction of 1.1 over 4 s gives
        // 4.4, clamped to 4.
        return Math.Clamp(t, 0f, d);
    }

    void RenderForward(float prev, float cur, TweenMode mode, int v)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.start > cur) break;
            if (item.callback != null)
            {
                // Fires for starts after prev and up to cur: a callback at 1 fires on the move
                // from 0.9 to 1, not on the one from 1 to 1.1.
                if (mode == TweenMode.Play && prev < item.start)
                {
                    item.callback();
                    if (Aborted(v)) return;
                }
                continue;
            }
            var t = item.tween!;
            // A tween ending exactly at prev is skipped only if complete; otherwise it gets one
            // more call to reach its end values.
            if (t.killed || item.end < prev || (item.end == prev && t.complete)) continue;
            // A tween passed entirely within one step still comes here, with a local time beyond
            // its end, and so is started and completed.
            t.GotoNested(cur - item.start, mode);
            if (Aborted(v)) return;
        }
    }

    void RenderBackward(float prev, float cur, TweenMode mode, int v)
    {
        // Latest first, so when several tweens write the same value, the earliest one has the last
        // word on the way back.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.start > prev) continue;
            if (item.callback != null)
            {
                // The mirror of the forward test: going from 2 to 1, a callback at 1 fires, but
                // one at 2 does not, as the playhead was already there.
                if (mode == TweenMode.Play && cur <= item.start && item.start < prev)
                {
                    item.callback();
                    if (Aborted(v)) return;
                }
                continue;
            }
            var t = item.tween!;
            if (t.killed || (item.end < cur && t.complete)) continue;
            // For an item starting after cur the local time is negative; GotoNested raises it to
            // 0, which puts the tween back at its start.
            t.GotoNested(cur - item.start, mode);
            if (Aborted(v)) return;
        }
    }

    private protected override void Rewind() => ResetTimeline();

    private protected override void BeginLoop()
    {
        // A yoyo leg continues from where the last one ended, so it keeps the playhead and the
        // tweens' progress; other loop types begin again from the start values.
        if (loopType != LoopType.Yoyo) ResetTimeline();
    }

    /// <summary>Every started tween back to its start values, latest first, and the playhead before the first item.</summary>
    private protected override void ResetTimeline()
    {
        // If one tween moves 0 to 1 and a later one 1 to 2, undoing the later first writes 1, then
        // 0; the other order would leave 1.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var t = items[i].tween;
            if (t is { killed: false }) t.RewindToStart();
        }
        lastTimeline = -1f;
    }

    private protected override void ReleaseChildren()
    {
        // Release calls this after the sequence's own OnKill, so the tweens' OnKill callbacks come
        // later.
        foreach (var item in items) item.tween?.Release();
    }

    private protected override void DiscardChildren()
    {
        foreach (var item in items) item.tween?.Discard();
    }

    private protected override void ForgetOwnProgress()
    {
        lastTimeline = -1f;
        // This also revives tweens killed with the sequence, and they read their start values anew
        // when the playhead reaches them.
        foreach (var item in items) item.tween?.ForgetProgress();
    }
}
