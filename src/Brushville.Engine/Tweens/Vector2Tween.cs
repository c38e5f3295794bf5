/*
 * Gives the base tween component-wise Vector2 arithmetic for finding its change and its current
 * point.
 */
using System.Numerics;

namespace Brushville.Engine.Tweens;

sealed class Vector2Tween : ValueTween<Vector2>
{
    public Vector2Tween(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration)
        : base(getter, setter, endValue, duration) { }

    private protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    private protected override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    /// <summary>
    /// From (0, 0) with change (10, 4), amount 0.5 gives (5, 2).
    /// </summary>
    private protected override Vector2 Along(Vector2 start, Vector2 change, float amount) => start + change * amount;
}
