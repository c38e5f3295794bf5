using Brushville.Engine;
using Brushville.Game.Config;

namespace Brushville.Game.Services;

/// <summary>
/// The simulated advertisements: one loader per kind, at most one advertisement on screen, its countdown advanced in
/// real seconds, and the close button. A rewarded advertisement earns its reward only when closed after its countdown
/// ran out; every close callback runs exactly once.
/// </summary>
public sealed class AdSimulator
{
    readonly AdLoader rewarded;
    readonly AdLoader interstitial;
    Action<bool>? onClose;

    public CurrentAd? current { get; private set; }

    public AdSimulator(AdFill fill, float loadSeconds)
    {
        rewarded = new AdLoader(fill, loadSeconds);
        interstitial = new AdLoader(fill, loadSeconds);
    }

    public bool IsAvailable(string place, AdKind kind) =>
        current == null && AdPlaces.KindOf(place) == kind && Loader(kind).ready;

    /// <summary>Shows a rewarded advertisement, or reports false at once when none can be shown.</summary>
    public void ShowRewarded(string place, Action<bool> onClose)
    {
        if (!Begin(place, AdKind.Rewarded, onClose)) onClose(false);
    }

    /// <summary>Shows an interstitial; false (and no callback) when none can be shown.</summary>
    public bool ShowInterstitial(string place, Action? onClose) =>
        Begin(place, AdKind.Interstitial, onClose == null ? null : _ => onClose());

    public void Tick(float unscaledSeconds)
    {
        var seconds = Math.Max(0f, unscaledSeconds);
        current?.Tick(seconds);
        rewarded.Tick(seconds);
        interstitial.Tick(seconds);
    }

    /// <summary>The close button: ends the advertisement on screen, if any, and reports whether a reward was earned.</summary>
    public void Close()
    {
        if (current is not { } ad) return;
        var callback = onClose;
        current = null;
        onClose = null;
        Loader(ad.kind).Restart();
        var earned = ad.kind == AdKind.Rewarded && ad.countdownDone;
        var outcome = ad.kind != AdKind.Rewarded ? "" : earned ? ", reward earned" : " early, no reward";
        Log.Info($"Advertisement \"{ad.place}\" closed{outcome}.");
        callback?.Invoke(earned);
    }

    bool Begin(string place, AdKind kind, Action<bool>? callback)
    {
        if (AdPlaces.KindOf(place) != kind)
        {
            Log.Warning($"\"{place}\" is not a place for {(kind == AdKind.Rewarded ? "rewarded" : "interstitial")} advertisements.");
            return false;
        }
        if (!IsAvailable(place, kind)) return false;
        Loader(kind).Consume();
        current = new CurrentAd(place, kind);
        onClose = callback;
        Log.Info($"Advertisement \"{place}\" shown.");
        return true;
    }

    AdLoader Loader(AdKind kind) => kind == AdKind.Rewarded ? rewarded : interstitial;
}
