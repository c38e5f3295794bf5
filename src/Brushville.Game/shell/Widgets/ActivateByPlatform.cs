using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Shell.Widgets;

/// <summary>Shows an object only on Android (when marked so) or only elsewhere.</summary>
public sealed class ActivateByPlatform : Component
{
    public bool android;

    public override void Start() => gameObject.SetActive(android == Var.IsAndroid());
}
