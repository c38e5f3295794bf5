using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// The painter's animator states: a stretch along the way it starts to slide ("Right_Start", "Top_Start", …)
/// and a squash with a wobble where it lands ("Right_Hit", …), played on the model's pivot. The clips find the pivot
/// through the animated object's <see cref="MotionPivot"/>, so every copy of a model moves its own.
/// </summary>
public static class PainterMotions
{
    public static readonly string[] States =
    {
        "Right_Start", "Left_Start", "Top_Start", "Bot_Start", "Right_Hit", "Left_Hit", "Top_Hit", "Bot_Hit",
    };

    public static void AddTo(Animator animator, GameObject pivot)
    {
        var holder = animator.gameObject.GetComponent<MotionPivot>() ?? animator.gameObject.AddComponent<MotionPivot>();
        holder.pivot = pivot;
        animator.AddState("Idle", new AnimationClip("Idle", 1.6f, true, (go, t) => { if (PivotOf(go) is { } p) Breathe(p, t); }));
        foreach (var state in States)
        {
            bool horizontal = state.StartsWith("Right", StringComparison.Ordinal) || state.StartsWith("Left", StringComparison.Ordinal);
            bool start = state.EndsWith("_Start", StringComparison.Ordinal);
            var clip = start
                ? new AnimationClip(state, 0.18f, false, (go, t) => { if (PivotOf(go) is { } p) Stretch(p, horizontal, t); })
                : new AnimationClip(state, 0.35f, false, (go, t) => { if (PivotOf(go) is { } p) Squash(p, horizontal, t); });
            animator.AddState(state, clip);
        }
        animator.Play("Idle");
    }

    static GameObject? PivotOf(GameObject animated) => animated.GetComponent<MotionPivot>()?.pivot;

    /// <summary>Along the axis of travel the model grows by this much at the start of a slide.</summary>
    static void Stretch(GameObject pivot, bool horizontal, float t)
    {
        float k = MathF.Sin(t * MathF.PI) * 0.22f;
        pivot.transform.localScale = horizontal ? new Vector3(1 + k, 1, 1 - k * 0.6f) : new Vector3(1 - k * 0.6f, 1, 1 + k);
    }

    static void Squash(GameObject pivot, bool horizontal, float t)
    {
        float k = MathF.Exp(-5f * t) * MathF.Cos(t * MathF.PI * 3f) * 0.25f * (1 - t);
        pivot.transform.localScale = horizontal ? new Vector3(1 - k, 1, 1 + k * 0.7f) : new Vector3(1 + k * 0.7f, 1, 1 - k);
    }

    static void Breathe(GameObject pivot, float t)
    {
        float k = MathF.Sin(t * MathF.PI * 2f) * 0.025f;
        pivot.transform.localScale = new Vector3(1 - k * 0.5f, 1 + k, 1 + k);
    }
}
