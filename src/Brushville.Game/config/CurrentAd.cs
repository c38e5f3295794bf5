namespace Brushville.Game.Config;

/// <summary>The advertisement on screen: where it was asked for, its kind and its countdown (drawn as a card with a close button).</summary>
public sealed class CurrentAd
{
    public const float RewardedSeconds = 5f;
    public const float InterstitialSeconds = 2f;

    public string place { get; }
    public AdKind kind { get; }
    /// <summary>Real seconds until the countdown runs out; never below 0.</summary>
    public float secondsLeft { get; private set; }

    internal CurrentAd(string place, AdKind kind)
    {
        this.place = place;
        this.kind = kind;
        secondsLeft = kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;
    }

    public bool countdownDone => secondsLeft <= 0f;

    internal void Tick(float seconds) => secondsLeft = Math.Max(0f, secondsLeft - seconds);
}
