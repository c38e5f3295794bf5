/*
 * Supplies the arithmetic ValueTween needs for floats; Along does not clamp, so start 10, change 4
 * and amount 1.1 give 14.4.
 */
namespace Brushville.Engine.Tweens;

sealed class FloatTween : ValueTween<float>
{
    public FloatTween(Func<float> getter, Action<float> setter, float endValue, float duration)
        : base(getter, setter, endValue, duration) { }

    private protected override float Add(float a, float b) => a + b;
    private protected override float Subtract(float a, float b) => a - b;
    private protected override float Along(float start, float change, float amount) => start + change * amount;
}
