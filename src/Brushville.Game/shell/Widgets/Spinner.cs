using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;

namespace Brushville.Game.Shell.Widgets;

/// <summary>A steady endless spin about the z axis, each turn continuing from the last.</summary>
public sealed class Spinner : Component
{
    public float rotateSpeed = 30f;
    public float time = 1f;

    public override void Awake() =>
        transform.TweenLocalRotate(new Vector3(0, 0, rotateSpeed), time, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
}
