namespace Brushville.Game.Config;

/// <summary>The start-up settings handed to <see cref="Varnel.init"/>.</summary>
public class VarnelConfig
{
    /// <summary>The services' key of this game; set by <see cref="VarnelApp.init"/>.</summary>
    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    /// <summary>Key of the install-attribution service (32 characters), a build setting; empty when none is set.</summary>
    public string tenjinApiKey = "";
    public VarnelLanguage overrideSystemLanguage = VarnelLanguage.English;
    /// <summary>Analytics segment override; -1 means none.</summary>
    public int overrideAnalyticSegment = -1;
}
