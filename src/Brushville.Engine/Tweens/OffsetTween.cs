using System.Numerics;

namespace Brushville.Engine.Tweens;

/// <summary>
/// A shake or a punch of a transform: an offset track, drawn when the tween starts, added to the local position,
/// local rotation (as Euler degrees about the object's own axes) or local scale it had then. It ends where it began.
/// </summary>
sealed class OffsetTween : Tween
{
    readonly Transform transform;
    readonly OffsetChannel channel;
    readonly Func<OffsetTrack> buildTrack;
    OffsetTrack? track;
    Vector3 startVector;
    Quaternion startRotation;

    public OffsetTween(Transform transform, OffsetChannel channel, float duration, Func<OffsetTrack> buildTrack)
        : base(duration, Tweener.DefaultEase)
    {
        this.transform = transform;
        this.channel = channel;
        this.buildTrack = buildTrack;
        SetTarget(transform);
    }

    private protected override void Startup()
    {
        switch (channel)
        {
            case OffsetChannel.LocalPosition: startVector = transform.localPosition; break;
            case OffsetChannel.LocalRotation: startRotation = transform.localRotation; break;
            case OffsetChannel.LocalScale: startVector = transform.localScale; break;
        }
        track = buildTrack();
    }

    private protected override void Render(TweenMode mode)
    {
        var offset = track!.At(EasedFraction());
        switch (channel)
        {
            case OffsetChannel.LocalPosition: transform.localPosition = startVector + offset; break;
            case OffsetChannel.LocalRotation: transform.localRotation = Quaternion.Normalize(startRotation * Mathf.Euler(offset)); break;
            case OffsetChannel.LocalScale: transform.localScale = startVector + offset; break;
        }
    }
}
