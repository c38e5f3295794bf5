namespace Brushville.Engine;

/// <summary>
/// Plays named states, each a code-built <see cref="AnimationClip"/>, on its object. The first state added is the
/// default one, playing from the start. Asking for a state it does not have changes nothing.
/// </summary>
public sealed class Animator : Component
{
    readonly List<string> stateNames = new();
    readonly List<AnimationClip> stateClips = new();
    int current = -1;
    float elapsed;
    bool finished;

    /// <summary>Multiplies the speed of every state.</summary>
    public float speed = 1f;

    /// <summary>The name of the playing state, or null before any.</summary>
    public string? currentState => current >= 0 ? stateNames[current] : null;

    /// <summary>Where the playing state is, from 0 to 1.</summary>
    public float normalizedTime => current >= 0 ? Progress(stateClips[current]) : 0f;

    /// <summary>Adds a state, or replaces the clip of a state with that name.</summary>
    public void AddState(string name, AnimationClip clip)
    {
        int i = stateNames.IndexOf(name);
        if (i >= 0) { stateClips[i] = clip; return; }
        stateNames.Add(name);
        stateClips.Add(clip);
        if (current < 0) Restart(0);
    }

    public bool HasState(string name) => stateNames.Contains(name);

    /// <summary>Plays a state from its start; unknown names are ignored.</summary>
    public void Play(string state) => Play(state, 0f);

    /// <summary>
    /// Plays a state from a point of its clip, 0 its start and 1 its end (a looping clip wraps past 1), so that copies
    /// of one model can move out of step; unknown names are ignored.
    /// </summary>
    public void Play(string state, float normalizedTime)
    {
        int i = stateNames.IndexOf(state);
        if (i < 0) return;
        Restart(i);
        elapsed = MathF.Max(0f, normalizedTime) * stateClips[i].duration;
    }

    /// <summary>Starts the playing state (or the default one) over from the beginning.</summary>
    public void Rebind()
    {
        if (stateNames.Count > 0) Restart(Math.Max(current, 0));
    }

    public override void Update()
    {
        if (current < 0 || finished) return;
        var clip = stateClips[current];
        elapsed += Time.deltaTime * speed;
        if (!clip.loop && elapsed >= clip.duration) finished = true;
        clip.apply(gameObject, Progress(clip));
    }

    void Restart(int state)
    {
        current = state;
        elapsed = 0;
        finished = false;
    }

    float Progress(AnimationClip clip)
    {
        if (clip.duration <= 0) return 1f;
        if (!clip.loop) return Mathf.Clamp01(elapsed / clip.duration);
        return Mathf.Repeat(elapsed, clip.duration) / clip.duration;
    }
}
