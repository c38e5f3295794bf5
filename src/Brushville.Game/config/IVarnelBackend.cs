namespace Brushville.Game.Config;

/// <summary>
/// What answers the game's calls to <see cref="Varnel"/>: the publisher's services, or on the desktop their local
/// stand-in. It is handed to <see cref="Varnel.Use"/> once, when the game's code is loaded.
/// </summary>
public interface IVarnelBackend
{
    /// <summary>
    /// Reads the settings files (the data folder's, then <paramref name="configFile"/>) and starts with them: the
    /// advertisements, the consent, the games offered and the session's analytics line. <paramref name="config"/>
    /// null makes the start-up settings from the files' keys. Returns the start-up settings used and the configuration.
    /// </summary>
    (VarnelConfig config, VarnelGameConfig gameConfig) Start(VarnelConfig? config, string? configFile);

    /// <summary>Back to the state before the start (tests).</summary>
    void Reset();

    /// <summary>The advertisement on screen, or null.</summary>
    CurrentAd? currentAd { get; }

    /// <summary>Whether the consent dialog should be shown.</summary>
    bool consentNeeded { get; }

    /// <summary>The games the menu's "More games" card offers.</summary>
    IReadOnlyList<MoreGame> moreGames { get; }

    /// <summary>Whether interstitials show, as the settings say; null when they say nothing.</summary>
    bool? interstitials { get; }

    string androidKey { get; }
    string androidSecret { get; }
    string iosKey { get; }
    string iosSecret { get; }

    /// <summary>Advances advertisement countdowns and loads by real seconds.</summary>
    void Tick(float unscaledSeconds);

    bool IsAvailable(string place, AdKind kind);

    void ShowRewarded(string place, Action<bool> onClose);

    bool ShowInterstitial(string place, Action? onClose);

    /// <summary>The close button of the advertisement on screen.</summary>
    void CloseAd();

    void Track(string eventName, int level, int score);

    /// <summary>The text of <paramref name="key"/> in the player's language with its placeholders filled.</summary>
    string Text(string key, string val1, string val2, string val3, string val4, string val5);

    void AnswerConsent(bool accepted);

    void DismissConsent();

    void RevokeConsent();
}
