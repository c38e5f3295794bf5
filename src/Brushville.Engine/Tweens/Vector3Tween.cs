/*
 * Gives the base tween Vector3 arithmetic and accepts a new end after construction.
 */
using System.Numerics;

namespace Brushville.Engine.Tweens;

sealed class Vector3Tween : ValueTween<Vector3>
{
    public Vector3Tween(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
        : base(getter, setter, endValue, duration) { }

    /// <summary>
    /// Startup computes the change from endValue, so a new end shows only once Startup runs after
    /// this call.
    /// </summary>
    private protected override bool TrySetEnd(Vector3 end)
    {
        endValue = end;
        return true;
    }

    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    private protected override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    private protected override Vector3 Along(Vector3 start, Vector3 change, float amount) => start + change * amount;
}
