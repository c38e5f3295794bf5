using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Shell;

/// <summary>On an emulated iPhone a haptic pulse shows as a short, small shake of the camera it sits on (none with reduced motion).</summary>
public sealed class CameraPulse : Component
{
    public const float ShakeSeconds = 0.12f;
    /// <summary>Shake amplitude in world units per unit of pulse strength.</summary>
    public const float UnitsPerStrength = 0.35f;

    public override void OnEnable() => TapticEngine.Pulse += Shake;
    public override void OnDisable() => TapticEngine.Pulse -= Shake;

    void Shake(float strength)
    {
        if (Tweener.IsTweening(this) || ComfortSettings.reducedMotion) return;
        float a = strength * UnitsPerStrength;
        transform.TweenShakePosition(ShakeSeconds, new Vector3(a, a, 0), 30).SetTarget(this);
    }
}
