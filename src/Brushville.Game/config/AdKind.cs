namespace Brushville.Game.Config;

/// <summary>The two kinds of advertisement: rewarded videos pay when watched to the end, interstitials pay nothing.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
}
