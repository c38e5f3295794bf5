using Brushville.Engine;

namespace Brushville.Game.Shell.Prompts;

/// <summary>
/// A prompt that shows the gamepad's button (a drawn A or B) when the gamepad was the last thing the player used, and
/// the key otherwise.
/// </summary>
public sealed class PromptGlyph : Component
{
    public GameObject? keyCap;
    public GameObject? padButton;

    public override void OnEnable() => Show(Input.lastDevice == InputDevice.Gamepad);

    public override void Update() => Show(Input.lastDevice == InputDevice.Gamepad);

    void Show(bool gamepad)
    {
        if (keyCap != null && keyCap.activeSelf == gamepad) keyCap.SetActive(!gamepad);
        if (padButton != null && padButton.activeSelf != gamepad) padButton.SetActive(gamepad);
    }
}
