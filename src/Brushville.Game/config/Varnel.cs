using Brushville.Engine;

namespace Brushville.Game.Config;

/// <summary>
/// The publisher's services as the game sees them: remote configuration, advertisements, analytics, texts, consent.
/// Whatever answers them is an <see cref="IVarnelBackend"/> handed over by <see cref="Use"/>; on the desktop a local
/// stand-in: the configuration comes from the built-in defaults, then "game_settings.json" in the data folder, then
/// <see cref="ConfigFilePath"/>; advertisements are simulated and drawn by the game's UI from <see cref="CurrentAd"/>.
/// <see cref="init"/> loads the configuration synchronously, so <see cref="isInitialized"/> is true as soon as it returns.
/// </summary>
public static class Varnel
{
    static IVarnelBackend? backend;

    static IVarnelBackend Backend => backend ?? throw new InvalidOperationException("No services were handed to Varnel.");

    /// <summary>Hands over what answers the game's calls; done once, when the game's code is loaded.</summary>
    public static void Use(IVarnelBackend services) => backend = services;

    /// <summary>The file given with <c>--config</c>, read after the data folder's settings; set before the services start.</summary>
    public static string? ConfigFilePath { get; set; }

    public static bool isInitialized { get; private set; }

    /// <summary>The current configuration; the built-in defaults until the services start.</summary>
    public static VarnelGameConfig gameConfig { get; private set; } = new();

    /// <summary>The start-up settings the services were started with; null before.</summary>
    public static VarnelConfig? startConfig { get; private set; }

    /// <summary>The games the menu's "More games" card offers, from the settings files; none until the services start.</summary>
    public static IReadOnlyList<MoreGame> MoreGames => Backend.moreGames;

    /// <summary>The advertisement on screen, or null.</summary>
    public static CurrentAd? CurrentAd => Backend.currentAd;

    /// <summary>True while an advertisement covers the game; the game takes no input then.</summary>
    public static bool IsShowingAd => Backend.currentAd != null;

    /// <summary>True while the consent dialog should be shown: on the first start and after a revoke.</summary>
    public static bool ConsentNeeded => Backend.consentNeeded;

    /// <summary>The publisher's keys, which the build supplies as settings; empty when none are set.</summary>
    public static string AndroidKey => Backend.androidKey;
    public static string AndroidSecret => Backend.androidSecret;
    public static string IosKey => Backend.iosKey;
    public static string IosSecret => Backend.iosSecret;

    /// <summary>Starts the services with the settings files found now. A second call is ignored.</summary>
    public static void init(VarnelConfig config) => Start(config);

    /// <summary>Starts the services; with no <paramref name="config"/> the start-up settings come from the settings files' keys.</summary>
    internal static void Start(VarnelConfig? config)
    {
        if (isInitialized)
        {
            Log.Warning("The services were already started; ignored.");
            return;
        }
        (startConfig, gameConfig) = Backend.Start(config, ConfigFilePath);
        isInitialized = true;
    }

    /// <summary>Advances advertisement countdowns and loads by real (unscaled) seconds; called once per frame.</summary>
    public static void Tick(float unscaledSeconds) => Backend.Tick(unscaledSeconds);

    public static bool isRewardedAvailable(string place) => isInitialized && Backend.IsAvailable(place, AdKind.Rewarded);

    /// <summary>Shows a rewarded advertisement; <paramref name="onClose"/> runs once, with true only when the reward was earned.</summary>
    public static void showRewarded(string place, Action<bool> onClose)
    {
        if (isInitialized) Backend.ShowRewarded(place, onClose);
        else onClose(false);
    }

    /// <summary>
    /// Shows an interstitial if one is loaded and interstitials show on this platform (<see cref="InterstitialsShown"/>);
    /// true when shown. <paramref name="onClose"/> runs when a shown one closes.
    /// </summary>
    public static bool showInterstitial(string place, Action? onClose = null) =>
        isInitialized && InterstitialsShown && Backend.ShowInterstitial(place, onClose);

    /// <summary>Interstitials show when the settings say so; unset, on the phone platforms only.</summary>
    public static bool InterstitialsShown =>
        Backend.interstitials ?? Application.platform is RuntimePlatform.Android or RuntimePlatform.IPhone;

    /// <summary>Whether the advertisement card names the place it serves (the desktop's <c>--debug</c>).</summary>
    public static bool showPlaceNames;

    /// <summary>True while the cross-promotion page covers the game (opened from the menu's "More games").</summary>
    public static bool CrossPromoOpen { get; private set; }

    /// <summary>The page opens only when there are games to offer.</summary>
    public static void OpenCrossPromo() => CrossPromoOpen = MoreGames.Count > 0;

    public static void CloseCrossPromo() => CrossPromoOpen = false;

    /// <summary>The close button of the advertisement on screen.</summary>
    public static void CloseAd() => Backend.CloseAd();

    public static void trackLevelStarted(int level) => Backend.Track("level_started", level, 0);

    public static void trackLevelCompleted(int level, int score) => Backend.Track("level_completed", level, score);

    /// <summary>The text of <paramref name="key"/> with non-empty values in its placeholders {0} to {4}; the key itself when unknown.</summary>
    public static string getLocalizedString(string key, string val1 = "", string val2 = "", string val3 = "", string val4 = "", string val5 = "") =>
        Backend.Text(key, val1, val2, val3, val4, val5);

    public static void showRateAppPopup() => Log.Info("Rating prompt asked for; the desktop has no platform prompt.");

    public static void showCustomRateAppPopup() => Log.Info("The game opened its own rate dialog.");

    /// <summary>Whether consent rules apply: no answer (null) before the services start, then yes.</summary>
    public static bool? isGdprApplicable() => isInitialized ? true : null;

    public static void revokeGdprConsent()
    {
        Backend.RevokeConsent();
        Log.Info("Consent revoked; it will be asked for again.");
    }

    /// <summary>The player's answer in the consent dialog.</summary>
    public static void AnswerConsent(bool accepted) => Backend.AnswerConsent(accepted);

    /// <summary>The consent dialog closed without an answer: an earlier answer stands, else it counts as a decline.</summary>
    public static void DismissConsent() => Backend.DismissConsent();

    /// <summary>Back to the state before the start (tests): defaults, no advertisement, nothing read.</summary>
    public static void Reset()
    {
        isInitialized = false;
        gameConfig = new VarnelGameConfig();
        startConfig = null;
        Backend.Reset();
        ConfigFilePath = null;
        showPlaceNames = false;
        CrossPromoOpen = false;
        VarnelApp.Reset();
    }
}
