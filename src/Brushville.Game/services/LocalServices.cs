using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.Game.Services;

/// <summary>
/// The desktop's stand-in for the publisher's services behind <see cref="Varnel"/>: the configuration from the built-in
/// defaults, then "game_settings.json" in the data folder, then the <c>--config</c> file; simulated advertisements
/// (<see cref="AdSimulator"/>), the analytics log, the consent, the texts and the games offered.
/// </summary>
public sealed class LocalServices : IVarnelBackend
{
    AdSimulator ads = new(AdFill.Never, 0f);
    AnalyticsLog analytics = new();
    ConsentState consent = new();

    /// <summary>The settings the stand-in was started with; the defaults before.</summary>
    public static ServicesSettings Settings { get; private set; } = new();

    public IReadOnlyList<MoreGame> moreGames { get; private set; } = Array.Empty<MoreGame>();

    /// <summary>
    /// The game's code always talks to this stand-in on the desktop, from the moment it is loaded, so that every host
    /// (the window, the headless runs, the tests and the tools) gets the same services without a step of its own.
    /// </summary>
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game's own code hands its services over when it is loaded.")]
    internal static void Register() => Varnel.Use(new LocalServices());

    public (VarnelConfig config, VarnelGameConfig gameConfig) Start(VarnelConfig? config, string? configFile)
    {
        var files = SettingsFile.ReadSources(Application.persistentDataPath, configFile);
        var settings = ServicesSettings.From(files, Environment.GetEnvironmentVariable);
        config ??= new VarnelConfig
        {
            appKey = settings.androidKey, tenjinApiKey = settings.attributionKey, overrideSystemLanguage = LocalizedTexts.Language,
        };
        var gameConfig = GameConfigOverrides.Build(files);
        SocialSettings.Apply(files);
        moreGames = MoreGamesSettings.Read(files);
        Settings = settings;
        ads = new AdSimulator(settings.adsFill, settings.adsLoadSeconds);
        consent = ConsentState.Load();
        analytics.TrackSession(Application.version, Application.platform);
        Log.Info($"Services ready (local stand-in): advertisement fill {settings.adsFill}, load {settings.adsLoadSeconds} s, " +
                 $"app key {(config.appKey.Length > 0 ? "set" : "not set")}.");
        return (config, gameConfig);
    }

    public void Reset()
    {
        Settings = new ServicesSettings();
        ads = new AdSimulator(AdFill.Never, 0f);
        analytics = new AnalyticsLog();
        consent = new ConsentState();
        SocialSettings.Reset();
        moreGames = Array.Empty<MoreGame>();
    }

    public CurrentAd? currentAd => ads.current;
    public bool consentNeeded => consent.needed;
    public bool? interstitials => Settings.interstitials;
    public string androidKey => Settings.androidKey;
    public string androidSecret => Settings.androidSecret;
    public string iosKey => Settings.iosKey;
    public string iosSecret => Settings.iosSecret;

    public void Tick(float unscaledSeconds) => ads.Tick(unscaledSeconds);
    public bool IsAvailable(string place, AdKind kind) => ads.IsAvailable(place, kind);
    public void ShowRewarded(string place, Action<bool> onClose) => ads.ShowRewarded(place, onClose);
    public bool ShowInterstitial(string place, Action? onClose) => ads.ShowInterstitial(place, onClose);
    public void CloseAd() => ads.Close();
    public void Track(string eventName, int level, int score) => analytics.Track(eventName, level, score);

    public string Text(string key, string val1, string val2, string val3, string val4, string val5) =>
        LocalizedTexts.Get(key, val1, val2, val3, val4, val5);

    public void AnswerConsent(bool accepted) => consent.Answer(accepted);
    public void DismissConsent() => consent.Dismiss();
    public void RevokeConsent() => consent.Revoke();
}
