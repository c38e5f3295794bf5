namespace Brushville.Engine.UI;

/// <summary>A component that draws full-screen overlays (fades) through <see cref="Gui"/> once per frame.</summary>
public interface IOnGUI
{
    void OnGUI();
}
