namespace Brushville.Engine.Tests.Tweens;

/// <summary>A component that runs test code in its Update or LateUpdate.</summary>
sealed class ActionComponent : Component
{
    public Action? update, lateUpdate;

    public override void Update() => update?.Invoke();
    public override void LateUpdate() => lateUpdate?.Invoke();
}
