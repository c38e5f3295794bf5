using Brushville.Engine;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// The five looks of the slot machine's spin button: the free spin, the advertisement icon for Android and for iOS,
/// leaving, and the countdown while an advertisement loads. Exactly one look shows at a time.
/// </summary>
public sealed class AdButtonState : Component
{
    public GameObject? defaultBtn;
    public GameObject? android;
    public GameObject? iOS;
    public GameObject? exit;
    public GameObject? waiting;

    public void SwitchToDefault() => Show(defaultBtn);

    /// <summary>The advertisement look of the platform: Android's on Android, the iOS one everywhere else.</summary>
    public void SwitchToAd() => Show(Var.IsAndroid() ? android : iOS);

    public void SwitchToExitState() => Show(exit);

    public void SwitchToWaitingState() => Show(waiting);

    void Show(GameObject? look)
    {
        foreach (var each in new[] { defaultBtn, android, iOS, exit, waiting })
            each?.SetActive(ReferenceEquals(each, look));
    }
}
