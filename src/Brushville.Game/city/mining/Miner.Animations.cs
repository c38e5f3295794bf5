using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.City.Mining;

/// <summary>The bubble's motion: its shine and glow, the spinning dots, the pulse of a full mine, appearing, hiding and the clock.</summary>
public sealed partial class Miner
{
    public const float AppearTime = 0.5f;
    public const float DisappearDelay = 0.25f;
    public const float DisappearTime = 0.2f;
    public const float PulseGrowth = 0.001f;
    public const float PulseTime = 0.5f;

    public Tween? _pulse;
    public Tween? _appearAnim;
    public Tween? _disappearAnim;
    public Tween? _dotsAnimation;
    public Sequence? _timerSequence;

    /// <summary>True once the bubble has grown to its full size, until it is hidden or restarted; only then does a full mine pulse.</summary>
    public bool _shown;

    int _clockShows = -1;

    /// <summary>The shine that sweeps the face and the turning glow, both running for as long as the bubble lives.</summary>
    void StartShine()
    {
        if (reflection != null)
            Tweener.Sequence().SetTarget(reflection.transform)
                .Insert(1.5f, reflection.transform.TweenLocalMove(new Vector3(150f, 0f, 0f), 0.75f))
                .SetLoops(-1, LoopType.Restart);
        glow?.transform.TweenLocalRotate(new Vector3(0f, 0f, 30f), 1f, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
    }

    void StartDots()
    {
        if (dots == null) return;
        _dotsAnimation?.Kill();
        dots.SetActive(true);
        _dotsAnimation = dots.transform.TweenLocalRotate(new Vector3(0f, 0f, -360f), 1.15f, RotateMode.FastBeyond360)
            .SetRelative().SetDelay(0.025f).SetEase(Ease.InOutQuart).SetLoops(-1, LoopType.Restart);
    }

    void StopDots()
    {
        _dotsAnimation?.Kill();
        _dotsAnimation = null;
        if (dots != null)
        {
            dots.SetActive(false);
            dots.transform.localRotation = Quaternion.Identity;
        }
        if (value != null) value.transform.localScale = Vector3.One;
        if (gem != null) gem.transform.localScale = Vector3.One;
    }

    /// <summary>
    /// A full mine glows and shines instead of spinning its dots, and pulses once the bubble stands at its full size
    /// (a bubble still growing or hidden starts pulsing when it has grown).
    /// </summary>
    void PlayFull()
    {
        glow?.SetActive(true);
        reflection?.SetActive(true);
        StopDots();
        if (!_shown) return;
        if (_pulse != null && _pulse.IsActive()) _pulse.Restart();
        else
            _pulse = transform.TweenScale(new Vector3(PulseGrowth), PulseTime).SetRelative()
                .SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).SetTarget(transform);
    }

    void ForgetPulse()
    {
        _pulse?.Kill(complete: true);
        _pulse = null;
    }

    /// <summary>The animations of the bubble itself: its growing, hiding, fading and pulse.</summary>
    void StopBubbleAnimations()
    {
        _shown = false;
        Tweener.Kill(transform);
    }

    void Appear() => Appear(0f);

    /// <summary>After <paramref name="delay"/> seconds the bubble fades in and grows to its size, then looks whether its mine is full.</summary>
    void Appear(float delay)
    {
        _disappearAnim?.Kill(complete: true);
        _disappearAnim = null;
        _appearAnim?.Kill();
        // A bubble that is already up holds its pulse while it grows again, and pulses on from its size afterwards.
        _shown = false;
        _pulse?.Pause();
        var sequence = Tweener.Sequence().SetTarget(transform);
        if (delay > 0f) sequence.AppendInterval(delay);
        sequence.Append(FadeTo(1f, AppearTime));
        sequence.Join(transform.TweenScale(_defaultScale, AppearTime));
        sequence.OnComplete(() =>
        {
            _shown = true;
            CheckFull();
        });
        _appearAnim = sequence;
    }

    /// <summary>A quarter of a second later the bubble fades out and shrinks away.</summary>
    void Disappear()
    {
        _appearAnim?.Kill(complete: true);
        _appearAnim = null;
        _pulse = null;
        StopBubbleAnimations();
        _disappearAnim?.Kill();
        _disappearAnim = Tweener.Sequence().SetTarget(transform)
            .AppendInterval(DisappearDelay)
            .Append(FadeTo(0f, DisappearTime))
            .Join(transform.TweenScale(Vector3.Zero, DisappearTime));
    }

    Tween FadeTo(float alpha, float duration)
    {
        var group = _group!;
        return Tweener.To(() => group.alpha, a => group.alpha = a, alpha, duration).SetTarget(group);
    }

    /// <summary>Shows the clock with the time left; a tap while it shows leaves it running.</summary>
    public void ShowTimer()
    {
        if (timerBackground == null) return;
        timerBackground.SetActive(true);
        if (_scaler != null) _scaler.enabled = false;
        ShowTimeLeft();
        if (_timerSequence == null)
        {
            timerBackground.transform.localScale = Vector3.Zero;
            _timerSequence = BuildTimerSequence(timerBackground.transform);
            return;
        }
        if (_timerSequence.IsPlaying()) return;
        timerBackground.transform.localScale = Vector3.Zero;
        _timerSequence.Restart();
    }

    Sequence BuildTimerSequence(Transform background)
    {
        var sequence = Tweener.Sequence().SetTarget(this).SetAutoKill(false);
        sequence.Append(background.TweenScale(1f, 0.3f));
        if (timerArrow != null)
        {
            sequence.Append(timerArrow.TweenLocalRotate(new Vector3(0f, 0f, -90f), 0.5f)).AppendInterval(0.5f);
            for (int i = 0; i < 3; i++)
                sequence.Append(timerArrow.TweenLocalRotate(new Vector3(0f, 0f, -90f), 0.5f, RotateMode.FastBeyond360).SetRelative())
                    .AppendInterval(0.5f);
        }
        sequence.Append(background.TweenScale(0f, 0.3f));
        sequence.OnUpdate(ShowTimeLeft);
        sequence.OnComplete(() =>
        {
            if (_scaler != null) _scaler.enabled = true;
        });
        return sequence;
    }

    /// <summary>Writes the time left on the clock when it changed (once a second while the clock shows).</summary>
    void ShowTimeLeft()
    {
        int left = TimeLeft();
        if (timeLeft == null || (left == _clockShows && timeLeft.text.Length > 0)) return;
        _clockShows = left;
        timeLeft.text = MineClock.FormatTimeLeft(left);
    }
}
