using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>
/// One animation of the tweening library: a value tween, a sequence or a delayed call. Settings are fluent and
/// return the same tween. Timing rules:
/// <list type="bullet">
/// <item>A tween advances in every runner pass that begins after it was created: one made in a component's
/// Update moves by that same frame's time; one made during the pass itself (in a tween callback) or later in the
/// frame first moves in the next frame.</item>
/// <item>Start values are read when the tween starts, after its delay; the delay happens once, before the first loop.</item>
/// <item>Loops: <c>-1</c> is endless. OnStepComplete fires at the end of each loop, OnComplete once at the very end
/// (never for endless tweens), OnKill when the tween is killed, also automatically after completing.</item>
/// <item>Complete and Kill(complete: true) do nothing to endless tweens except that Kill still kills them.</item>
/// <item>A tween placed in a sequence belongs to it: it runs on the sequence's time, its own play controls (Kill,
/// Complete, Pause, Play, Restart, Goto) are ignored and lookups by id or target do not find it. Delay and loops must
/// be set before adding it; endless loops become one loop there.</item>
/// <item>A target that is a destroyed component or object stops the tween without writing to it or logging (OnKill
/// still fires; inside a sequence the tween is just skipped), also while the tween is paused or kept after completing. An exception in a callback or setter is logged and
/// kills that tween only (for a tween in a sequence, the sequence).</item>
/// <item>A killed tween can be played again with <see cref="Reuse"/>, so that a motion played over and over needs no
/// new tween each time.</item>
/// </list>
/// </summary>
public abstract class Tween
{
    internal const float DefaultOvershoot = 1.70158f;

    object? _id, _target;
    Action? _onStart, _onUpdate, _onStepComplete, _onComplete, _onKill;

    internal Ease ease;
    internal float overshootOrAmplitude = DefaultOvershoot;
    internal float easePeriod;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool isRelative;
    internal bool autoKill = true;
    internal bool unscaledTime;
    internal float loopDuration;

    internal Sequence? parent;
    internal bool killed, complete;
    bool playing = true, startupDone, startFired, delayDone;
    float elapsedDelay;
    internal int loopIndex;
    internal float position;
    int moveVersion;
    /// <summary>How many times the tween was handed to the runner: once when made, once more with each reuse.</summary>
    internal int handovers;

    private protected Tween(float duration, Ease ease)
    {
        loopDuration = MathF.Max(0f, duration);
        this.ease = ease;
        TweenRunner.Add(this);
    }

    // ---- settings ----

    /// <summary>Sets the curve with the usual overshoot (and elastic amplitude) 1.70158 and an automatic elastic period.</summary>
    public Tween SetEase(Ease ease) => SetEase(ease, DefaultOvershoot, 0f);
    public Tween SetEase(Ease ease, float overshootOrAmplitude) => SetEase(ease, overshootOrAmplitude, 0f);

    public Tween SetEase(Ease ease, float amplitude, float period)
    {
        this.ease = ease;
        overshootOrAmplitude = amplitude;
        easePeriod = period;
        return this;
    }

    /// <summary>Seconds to wait before the first loop; ignored once the tween is in a sequence.</summary>
    public Tween SetDelay(float seconds)
    {
        if (parent == null) delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Number of loops, <c>-1</c> for endless; ignored once the tween is in a sequence.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (parent != null) return this;
        this.loops = loops < 0 ? -1 : Math.Max(1, loops);
        loopType = type;
        return this;
    }

    public Tween SetId(object id) { _id = id; return this; }
    public Tween SetId(int id) { _id = TweenIds.Boxed(id); return this; }
    public Tween SetTarget(object target) { _target = target; return this; }

    /// <summary>With <c>true</c> the tween runs on real time, also while the time scale is 0.</summary>
    public Tween SetUpdate(bool unscaledTime) { this.unscaledTime = unscaledTime; return this; }

    /// <summary>The end value is taken as an amount added to the start value.</summary>
    public Tween SetRelative(bool relative = true) { isRelative = relative; return this; }

    /// <summary>With <c>false</c> the tween stays alive after completing, so it can be restarted.</summary>
    public Tween SetAutoKill(bool autoKill) { this.autoKill = autoKill; return this; }

    public Tween OnStart(Action a) { _onStart = a; return this; }
    public Tween OnUpdate(Action a) { _onUpdate = a; return this; }
    public Tween OnStepComplete(Action a) { _onStepComplete = a; return this; }
    public Tween OnComplete(Action a) { _onComplete = a; return this; }
    public Tween OnKill(Action a) { _onKill = a; return this; }

    /// <summary>
    /// The end value of a tween of a vector (a position, a scale) or of Euler angles, taken when the tween next
    /// starts: for a tween about to be played again with <see cref="Reuse"/>. Other kinds keep theirs and say so.
    /// </summary>
    public Tween ChangeEndValue(Vector3 end)
    {
        if (!TrySetEnd(end)) Log.Warning($"A {GetType().Name} has no end value of three numbers to change");
        return this;
    }

    private protected virtual bool TrySetEnd(Vector3 end) => false;

    // ---- state ----

    public object? id => _id;
    public object? target => _target;

    /// <summary>Seconds of one loop (for a sequence, the length of its timeline), without the delay.</summary>
    public float duration => loopDuration;

    /// <summary>Seconds played in the current loop.</summary>
    public float elapsed => position;

    public int completedLoops => complete ? loops : loopIndex;

    /// <summary>False once killed.</summary>
    public bool IsActive() => !killed;

    /// <summary>Alive, not complete and not paused (also during its delay). A tween in a sequence plays while its sequence plays it.</summary>
    public bool IsPlaying()
    {
        if (killed || complete) return false;
        return parent == null ? playing : startFired && parent.IsPlaying();
    }

    public bool IsComplete() => complete;

    // ---- control ----

    public void Kill(bool complete = false)
    {
        if (killed || parent != null) return;
        if (complete)
        {
            Complete();
            if (killed) return;
        }
        Release();
    }

    /// <summary>Sets the end values of the last loop and fires OnComplete; killed afterwards when auto-kill is on.</summary>
    public void Complete()
    {
        if (killed || parent != null || loops < 0 || complete) return;
        if (TargetDead()) { Release(); return; }
        delayDone = true;
        if (!Jump(loops - 1, loopDuration, true)) return;
        playing = false;
        if (complete && autoKill) Release();
    }

    public void Pause()
    {
        if (parent == null) playing = false;
    }

    public void Play()
    {
        if (!killed && parent == null && !complete) playing = true;
    }

    /// <summary>Back to the start values (read when it first started) and plays again, delay included.</summary>
    public void Restart()
    {
        if (killed || parent != null) return;
        if (TargetDead()) { Release(); return; }
        try { RewindToStart(); }
        catch (Exception e)
        {
            Log.Exception(e);
            Release();
            return;
        }
        elapsedDelay = 0f;
        delayDone = false;
        playing = true;
    }

    /// <summary>
    /// Puts the tween at a time counted from its start over all loops (loop k begins at k × duration), leaving it
    /// paused there; reaching the end completes it.
    /// </summary>
    public void Goto(float seconds)
    {
        if (killed || parent != null) return;
        if (TargetDead()) { Release(); return; }
        delayDone = true;
        playing = false;
        Locate(MathF.Max(0f, seconds), out int li, out float pos, out bool done);
        if (!Jump(li, pos, done)) return;
        if (complete && autoKill) Release();
    }

    /// <summary>
    /// Plays a killed tween again as if it had just been made: it is handed to the runner after the tweens made before
    /// now, keeps its settings, callbacks and (for a sequence) its content, forgets its progress, and reads its start
    /// values anew when it starts. Writes nothing by itself. False, changing nothing, for a tween still alive or placed
    /// in a sequence. Only the tween's one keeper should reuse it: any other reference sees the new run as its own.
    /// </summary>
    public bool Reuse()
    {
        if (!killed || parent != null) return false;
        ForgetProgress();
        TweenRunner.Add(this);
        return true;
    }

    /// <summary>Back to the state in which it was made (or, for a tween of a sequence, placed there).</summary>
    internal void ForgetProgress()
    {
        killed = false;
        complete = false;
        playing = true;
        startupDone = false;
        startFired = false;
        delayDone = parent != null;
        elapsedDelay = 0f;
        loopIndex = 0;
        position = 0f;
        moveVersion++;
        ForgetOwnProgress();
    }

    /// <summary>Forgets what the kind keeps of a run (a sequence: its playhead and its tweens' progress).</summary>
    private protected virtual void ForgetOwnProgress() { }

    // ---- playback (runner and sequences) ----

    internal bool IsLiveRoot => !killed && parent == null;

    /// <summary>One runner pass for a tween that is not in a sequence.</summary>
    internal void Tick(float dt)
    {
        // A paused or kept complete tween of a destroyed target is let go too, or it would hold its target for good.
        if (TargetDead()) { Release(); return; }
        if (!playing || complete) return;
        if (!delayDone)
        {
            elapsedDelay += dt;
            if (elapsedDelay < delay) return;
            dt = elapsedDelay - delay;
            delayDone = true;
        }
        else if (dt <= 0f && startFired) return;
        try { Advance(MathF.Max(0f, dt)); }
        catch (Exception e)
        {
            Log.Exception(e);
            Release();
            return;
        }
        if (complete && autoKill && !killed) Release();
    }

    /// <summary>Renders a tween of a sequence at a time measured from its place on the sequence's timeline.</summary>
    internal void GotoNested(float local, TweenMode mode)
    {
        if (TargetDead()) return;
        float d = loopDuration;
        if (local >= d * loops)
        {
            MoveTo(loops - 1, d, true, mode);
            return;
        }
        local = MathF.Max(0f, local);
        int li = Math.Min((int)(local / d), loops - 1);
        MoveTo(li, Math.Clamp(local - li * d, 0f, d), false, mode);
    }

    /// <summary>Sets the start values again and forgets progress (kept: the start values and that it started).</summary>
    internal void RewindToStart()
    {
        moveVersion++;
        loopIndex = 0;
        position = 0f;
        complete = false;
        if (startupDone && !TargetDead()) Rewind();
    }

    /// <summary>Kills the tween: no more updates, OnKill, then the tweens it holds.</summary>
    internal void Release()
    {
        if (killed) return;
        killed = true;
        playing = false;
        moveVersion++;
        if (parent == null) TweenRunner.Released();
        if (_onKill != null)
        {
            try { _onKill(); }
            catch (Exception e) { Log.Exception(e); }
        }
        // An OnKill that played the tween again has already given its tweens their fresh start.
        if (killed) ReleaseChildren();
    }

    /// <summary>Kills without any callback (a reset of the whole engine).</summary>
    internal void Discard()
    {
        killed = true;
        playing = false;
        moveVersion++;
        DiscardChildren();
    }

    /// <summary>Takes the tween out of the runner's hands: it now plays only as part of <paramref name="owner"/>.</summary>
    internal void Adopt(Sequence owner)
    {
        parent = owner;
        TweenRunner.Released();
        if (loops < 0) loops = 1;
        autoKill = false;
        delay = 0f;
        delayDone = true;
    }

    internal bool HasStarted => startupDone;

    internal bool Matches(object key) => ReferenceEquals(_target, key) || (_id != null && _id.Equals(key));

    /// <summary>The eased fraction of the current loop, played backwards on the odd legs of a back-and-forth loop.</summary>
    internal float EasedFraction() => Easing.Evaluate(ease, LegPosition(), loopDuration, overshootOrAmplitude, easePeriod);

    internal float LegPosition() =>
        loopType == LoopType.Yoyo && (loopIndex & 1) == 1 ? loopDuration - position : position;

    /// <summary>How many whole changes an incremental loop adds before the current one.</summary>
    internal int Increments => loopType == LoopType.Incremental ? loopIndex : 0;

    /// <summary>Reads start values; called once, when the tween first starts.</summary>
    private protected abstract void Startup();

    /// <summary>Writes the values of the current loop and position.</summary>
    private protected abstract void Render(TweenMode mode);

    /// <summary>Writes the start values (after a rewind to loop 0, position 0).</summary>
    private protected virtual void Rewind() => Render(TweenMode.Rewind);

    /// <summary>Called when a new loop begins during playback.</summary>
    private protected virtual void BeginLoop() { }

    /// <summary>Called before jumping back to an earlier loop.</summary>
    private protected virtual void ResetTimeline() { }

    private protected virtual void ReleaseChildren() { }
    private protected virtual void DiscardChildren() { }

    /// <summary>Changes whenever the tween is moved, rewound or killed; a move in progress compares it to stop.</summary>
    private protected int Version => moveVersion;

    private protected bool Aborted(int version) => killed || version != moveVersion;

    bool TargetDead() => _target switch
    {
        Component c => !Component.IsAlive(c),
        GameObject g => !GameObject.IsAlive(g),
        _ => false,
    };

    /// <summary>A move requested by game code; an exception kills the tween. False when it was killed.</summary>
    bool Jump(int li, float pos, bool done)
    {
        try { MoveTo(li, pos, done, TweenMode.Goto); }
        catch (Exception e)
        {
            Log.Exception(e);
            Release();
        }
        return !killed;
    }

    void Locate(float seconds, out int li, out float pos, out bool done)
    {
        float d = loopDuration;
        if (loops >= 0 && seconds >= d * loops)
        {
            li = loops - 1;
            pos = d;
            done = true;
            return;
        }
        done = false;
        if (d <= 0f)
        {
            li = loopIndex;
            pos = 0f;
            return;
        }
        li = (int)(seconds / d);
        if (loops >= 0) li = Math.Min(li, loops - 1);
        pos = Math.Clamp(seconds - li * d, 0f, d);
    }

    void Advance(float dt)
    {
        float d = loopDuration;
        int li = loopIndex;
        float pos = position + dt;
        bool done = false;
        if (d <= 0f)
        {
            pos = 0f;
            if (loops >= 0) { li = loops - 1; done = true; }
            else if (startFired) li++;
        }
        else if (pos >= d)
        {
            int crossed = (int)(pos / d);
            if (loops >= 0 && li + crossed >= loops)
            {
                li = loops - 1;
                pos = d;
                done = true;
            }
            else
            {
                li += crossed;
                pos = Math.Clamp(pos - crossed * d, 0f, d);
            }
        }
        MoveTo(li, pos, done, TweenMode.Play);
    }

    /// <summary>
    /// Moves to loop <paramref name="li1"/> at <paramref name="pos1"/> seconds, rendering each loop passed on the way
    /// and firing the callbacks that <paramref name="mode"/> allows. A callback that kills, restarts or moves this
    /// tween ends the move at once.
    /// </summary>
    internal void MoveTo(int li1, float pos1, bool done, TweenMode mode)
    {
        int v = ++moveVersion;
        if (!startupDone)
        {
            startupDone = true;
            Startup();
        }
        if (mode != TweenMode.Rewind && !startFired)
        {
            startFired = true;
            _onStart?.Invoke();
            if (Aborted(v)) return;
        }
        int ended = 0;
        if (li1 > loopIndex)
        {
            ended = li1 - loopIndex;
            position = loopDuration;
            Render(mode);
            for (int k = loopIndex + 1; k <= li1 && !Aborted(v); k++)
            {
                loopIndex = k;
                position = 0f;
                BeginLoop();
                if (k < li1)
                {
                    position = loopDuration;
                    Render(mode);
                }
            }
            if (Aborted(v)) return;
            position = pos1;
            // Exactly on a loop boundary the new loop begins rendering in the next pass (a zero-length loop at once).
            if (pos1 > 0f || done || loopDuration <= 0f) Render(mode);
        }
        else
        {
            if (li1 < loopIndex)
            {
                loopIndex = li1;
                ResetTimeline();
            }
            position = pos1;
            Render(mode);
        }
        if (Aborted(v)) return;
        bool finished = done && !complete;
        complete = done;
        if (finished) ended++;
        if (mode == TweenMode.Rewind) return;
        _onUpdate?.Invoke();
        if (Aborted(v)) return;
        if (mode == TweenMode.Play)
        {
            for (int i = 0; i < ended && _onStepComplete != null; i++)
            {
                _onStepComplete();
                if (Aborted(v)) return;
            }
        }
        if (finished) _onComplete?.Invoke();
    }
}
