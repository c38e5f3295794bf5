namespace Brushville.Engine.Tweens;

/// <summary>Waits its duration, then calls back (at the end of each loop; also when completed early).</summary>
sealed class DelayedCallTween : Tween
{
    readonly Action callback;
    int calledInLoop = -1;

    public DelayedCallTween(float delay, Action callback) : base(delay, Ease.Linear)
    {
        this.callback = callback;
    }

    private protected override void Startup() { }

    private protected override void Render(TweenMode mode)
    {
        if (mode == TweenMode.Rewind || position < loopDuration || calledInLoop == loopIndex) return;
        calledInLoop = loopIndex;
        callback();
    }

    private protected override void Rewind() => calledInLoop = -1;
    private protected override void ResetTimeline() => calledInLoop = -1;
    private protected override void ForgetOwnProgress() => calledInLoop = -1;
}
