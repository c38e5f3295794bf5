using Brushville.Engine;
using Brushville.Game.Services;

namespace Brushville.Game.Config;

/// <summary>
/// The publisher's services as the game sees them: remote configuration, advertisements, analytics, texts, consent.
/// On the desktop a local stand-in answers: the configuration comes from the built-in defaults, then
/// "game_settings.json" in the data folder, then <see cref="ConfigFilePath"/>; advertisements are simulated (see
/// <see cref="AdSimulator"/>) and drawn by the game's UI from <see cref="CurrentAd"/>. <see cref="init"/> loads the
/// configuration synchronously, so <see cref="isInitialized"/> is true as soon as it returns.
/// </summary>
public static class Varnel
{
    static AdSimulator ads = new(AdFill.Never, 0f);
    static AnalyticsLog analytics = new();
    static ConsentState consent = new();

    /// <summary>The file given with <c>--config</c>, read after the data folder's settings; set before the services start.</summary>
    public static string? ConfigFilePath { get; set; }

    public static bool isInitialized { get; private set; }

    /// <summary>The current configuration; the built-in defaults until the services start.</summary>
    public static VarnelGameConfig gameConfig { get; private set; } = new();

    /// <summary>The start-up settings the services were started with; null before.</summary>
    public static VarnelConfig? startConfig { get; private set; }

    public static ServicesSettings Settings { get; private set; } = new();

    /// <summary>The games the menu's "More games" card offers, from the settings files; none until the services start.</summary>
    public static IReadOnlyList<MoreGame> MoreGames { get; private set; } = Array.Empty<MoreGame>();

    /// <summary>The advertisement on screen, or null.</summary>
    public static CurrentAd? CurrentAd => ads.current;

    /// <summary>True while an advertisement covers the game; the game takes no input then.</summary>
    public static bool IsShowingAd => ads.current != null;

    /// <summary>True while the consent dialog should be shown: on the first start and after a revoke.</summary>
    public static bool ConsentNeeded => consent.needed;

    /// <summary>Starts the services with the settings files found now. A second call is ignored.</summary>
    public static void init(VarnelConfig config)
    {
        var files = SettingsFile.ReadSources(Application.persistentDataPath, ConfigFilePath);
        Start(config, files, ServicesSettings.From(files, Environment.GetEnvironmentVariable));
    }

    internal static void Start(VarnelConfig config, IReadOnlyList<SettingsFile> files, ServicesSettings settings)
    {
        if (isInitialized)
        {
            Log.Warning("The services were already started; ignored.");
            return;
        }
        startConfig = config;
        gameConfig = GameConfigOverrides.Build(files);
        SocialSettings.Apply(files);
        MoreGames = MoreGamesSettings.Read(files);
        Settings = settings;
        ads = new AdSimulator(settings.adsFill, settings.adsLoadSeconds);
        consent = ConsentState.Load();
        isInitialized = true;
        analytics.TrackSession(Application.version, Application.platform);
        Log.Info($"Services ready (local stand-in): advertisement fill {settings.adsFill}, load {settings.adsLoadSeconds} s, " +
                 $"app key {(config.appKey.Length > 0 ? "set" : "not set")}.");
    }

    /// <summary>Advances advertisement countdowns and loads by real (unscaled) seconds; called once per frame.</summary>
    public static void Tick(float unscaledSeconds) => ads.Tick(unscaledSeconds);

    public static bool isRewardedAvailable(string place) => isInitialized && ads.IsAvailable(place, AdKind.Rewarded);

    /// <summary>Shows a rewarded advertisement; <paramref name="onClose"/> runs once, with true only when the reward was earned.</summary>
    public static void showRewarded(string place, Action<bool> onClose)
    {
        if (isInitialized) ads.ShowRewarded(place, onClose);
        else onClose(false);
    }

    /// <summary>
    /// Shows an interstitial if one is loaded and interstitials show on this platform (<see cref="ServicesSettings.interstitials"/>);
    /// true when shown. <paramref name="onClose"/> runs when a shown one closes.
    /// </summary>
    public static bool showInterstitial(string place, Action? onClose = null) =>
        isInitialized && InterstitialsShown && ads.ShowInterstitial(place, onClose);

    /// <summary>Interstitials show when the settings say so; unset, on the phone platforms only.</summary>
    public static bool InterstitialsShown =>
        Settings.interstitials ?? Application.platform is RuntimePlatform.Android or RuntimePlatform.IPhone;

    /// <summary>Whether the advertisement card names the place it serves (the desktop's <c>--debug</c>).</summary>
    public static bool showPlaceNames;

    /// <summary>True while the cross-promotion page covers the game (opened from the menu's "More games").</summary>
    public static bool CrossPromoOpen { get; private set; }

    /// <summary>The page opens only when there are games to offer.</summary>
    public static void OpenCrossPromo() => CrossPromoOpen = MoreGames.Count > 0;

    public static void CloseCrossPromo() => CrossPromoOpen = false;

    /// <summary>The close button of the advertisement on screen.</summary>
    public static void CloseAd() => ads.Close();

    public static void trackLevelStarted(int level) => analytics.Track("level_started", level, 0);

    public static void trackLevelCompleted(int level, int score) => analytics.Track("level_completed", level, score);

    /// <summary>The text of <paramref name="key"/> with non-empty values in its placeholders {0} to {4}; the key itself when unknown.</summary>
    public static string getLocalizedString(string key, string val1 = "", string val2 = "", string val3 = "", string val4 = "", string val5 = "") =>
        LocalizedTexts.Get(key, val1, val2, val3, val4, val5);

    public static void showRateAppPopup() => Log.Info("Rating prompt asked for; the desktop has no platform prompt.");

    public static void showCustomRateAppPopup() => Log.Info("The game opened its own rate dialog.");

    /// <summary>Whether consent rules apply: no answer (null) before the services start, then yes.</summary>
    public static bool? isGdprApplicable() => isInitialized ? true : null;

    public static void revokeGdprConsent()
    {
        consent.Revoke();
        Log.Info("Consent revoked; it will be asked for again.");
    }

    /// <summary>The player's answer in the consent dialog.</summary>
    public static void AnswerConsent(bool accepted) => consent.Answer(accepted);

    /// <summary>The consent dialog closed without an answer: an earlier answer stands, else it counts as a decline.</summary>
    public static void DismissConsent() => consent.Dismiss();

    /// <summary>Back to the state before the start (tests): defaults, no advertisement, nothing read.</summary>
    public static void Reset()
    {
        isInitialized = false;
        gameConfig = new VarnelGameConfig();
        startConfig = null;
        Settings = new ServicesSettings();
        ads = new AdSimulator(AdFill.Never, 0f);
        analytics = new AnalyticsLog();
        consent = new ConsentState();
        ConfigFilePath = null;
        SocialSettings.Reset();
        showPlaceNames = false;
        CrossPromoOpen = false;
        MoreGames = Array.Empty<MoreGame>();
        VarnelApp.Reset();
    }
}
