using Brushville.Engine;

namespace Brushville.Game.Services;

/// <summary>The services' cross-promotion box in the main menu; the UI draws it while it is visible.</summary>
public class CrossPromo : Component
{
    public bool visible;

    public void Show() => visible = true;
    public void Hide() => visible = false;
}
