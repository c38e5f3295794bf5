namespace Brushville.Engine;

/// <summary>
/// A motion written in code: every frame it plays, <see cref="apply"/> receives the animated object and the
/// normalised time from 0 to 1. A looping clip starts over after <see cref="duration"/> seconds; one that does
/// not loop ends on 1.
/// </summary>
public sealed class AnimationClip
{
    public string name;
    public float duration;
    public bool loop;
    public Action<GameObject, float> apply;

    public AnimationClip(string name, float duration, bool loop, Action<GameObject, float> apply)
    {
        this.name = name;
        this.duration = duration;
        this.loop = loop;
        this.apply = apply;
    }
}
