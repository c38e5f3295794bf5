using Brushville.Game.Config;

namespace Brushville.Game.Services;

/// <summary>The advertisement places the game offers and the kind of advertisement each shows.</summary>
public static class AdPlaces
{
    static readonly Dictionary<string, AdKind> Kinds = new()
    {
        [VarnelApp.AdRewardedSkipWall] = AdKind.Rewarded,
        [VarnelApp.AdRewardedClaimX3] = AdKind.Rewarded,
        [VarnelApp.AdRewardedOfflineClaimX3] = AdKind.Rewarded,
        [VarnelApp.AdRewardedUpgradeArea] = AdKind.Rewarded,
        [VarnelApp.AdRewardedSlotsSpin1] = AdKind.Rewarded,
        [VarnelApp.AdRewardedSlotsSpin2] = AdKind.Rewarded,
        [VarnelApp.AdRewardedSlotsSpin3] = AdKind.Rewarded,
        [VarnelApp.AdInterstitialWallCompleted] = AdKind.Interstitial,
        [VarnelApp.AdInterstitialLastWallCompleted] = AdKind.Interstitial,
        [VarnelApp.AdInterstitialLastWallCompletedRareLevel] = AdKind.Interstitial,
        [VarnelApp.AdInterstitialLevelCompleted] = AdKind.Interstitial,
    };

    /// <summary>The kind shown at a place; null for a place the game does not offer.</summary>
    public static AdKind? KindOf(string place) => Kinds.TryGetValue(place, out var kind) ? kind : null;
}
