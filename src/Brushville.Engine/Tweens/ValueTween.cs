/*
 * Reads the start value through the getter in Startup and fixes the change from it; Render then
 * writes points along that change through the setter, using the subclass's arithmetic.
 */
namespace Brushville.Engine.Tweens;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
abstract class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    private protected T endValue;
    T start, change;

    private protected ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(duration, Tweener.DefaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
    }

    private protected override void Startup()
    {
        start = getter();
        // From 3 with end 5, a relative tween changes by 5 and a plain one by 2.
        change = Subtract(isRelative ? Add(start, endValue) : endValue, start);
    }

    /// <summary>
    /// The amount can pass 1: start 3, change 2 and amount 1.5 write 6.
    /// </summary>
    private protected override void Render(TweenMode mode) => setter(Along(start, change, Increments + EasedFraction()));

    private protected abstract T Add(T a, T b);
    private protected abstract T Subtract(T a, T b);

    /// <summary>start + change × amount.</summary>
    private protected abstract T Along(T start, T change, float amount);
}
