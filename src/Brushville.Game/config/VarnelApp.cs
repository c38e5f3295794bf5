namespace Brushville.Game.Config;

/// <summary>
/// Start-up of the services and their named constants: the advertisement places and the publisher's keys and secrets,
/// which the build supplies as settings; empty when none are set.
/// </summary>
public static class VarnelApp
{
    public const string AdRewardedSkipWall = "ad_rewarded_skip_wall";
    public const string AdRewardedClaimX3 = "ad_rewarded_claim_x3";
    public const string AdRewardedOfflineClaimX3 = "ad_rewarded_offline_claim_x3";
    public const string AdRewardedUpgradeArea = "ad_rewarded_upgrade_area";
    public const string AdRewardedSlotsSpin1 = "ad_rewarded_slots_spin_1";
    public const string AdRewardedSlotsSpin2 = "ad_rewarded_slots_spin_2";
    public const string AdRewardedSlotsSpin3 = "ad_rewarded_slots_spin_3";
    public const string AdInterstitialWallCompleted = "ad_interstitial_wall_completed";
    public const string AdInterstitialLastWallCompleted = "ad_interstitial_last_wall_completed";
    public const string AdInterstitialLastWallCompletedRareLevel = "ad_interstitial_last_wall_completed_rare_level";
    public const string AdInterstitialLevelCompleted = "ad_interstitial_level_completed";

    public static bool notificationsEnabled = true;

    static bool started;

    public static string AndroidKey => Varnel.AndroidKey;
    public static string AndroidSecret => Varnel.AndroidSecret;
    public static string IosKey => Varnel.IosKey;
    public static string IosSecret => Varnel.IosSecret;

    /// <summary>
    /// Starts the services once, before the first scene, with start-up settings made from the settings files' keys (the
    /// Android key and the attribution key). Later calls do nothing.
    /// </summary>
    public static void init()
    {
        if (started) return;
        started = true;
        Varnel.Start(null);
    }

    internal static void Reset() => started = false;
}
