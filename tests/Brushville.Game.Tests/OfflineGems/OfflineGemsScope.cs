using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.Content.Sounds;
using Brushville.Game.Services;
using Brushville.Game.Shell;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.OfflineGems;

/// <summary>
/// A fresh game (<see cref="GameHarness"/>) for one test of the offline gems popup: a headless host of 540 × 960
/// stepping 0.02 s, the sound player, the services ticking every frame, and the popup built under a screen canvas.
/// </summary>
public sealed class OfflineGemsScope : GameHarness
{
    public const float Step = 0.02f;

    public Canvas canvas { get; }
    public UIOfflineGems popup { get; }

    public OfflineGemsScope(RuntimePlatform platform = RuntimePlatform.Desktop) : base(platform, Step)
    {
        SoundSingleton.Create(SoundLibrary.All);
        new GameObject("Services").AddComponent<VarnelTicker>();
        canvas = UIFactory.CreateCanvas("Canvas");
        popup = OfflineGemsBuilder.Build(canvas.transform);
    }

    /// <summary>Opens the popup for that many minutes away and steps until the window has popped in.</summary>
    public void OpenFor(int minutes)
    {
        popup.Open(minutes * 60);
        Run(UIOfflineGems.WindowOpenSeconds + 0.1f);
    }

    /// <summary>Watches the advertisement on screen to its end and closes it, as the player would.</summary>
    public static void WatchAd()
    {
        Assert.True(Varnel.IsShowingAd);
        Varnel.Tick(CurrentAd.RewardedSeconds);
        Varnel.CloseAd();
    }

    /// <summary>The flying items under the popup's parent: every child of the canvas but the popup.</summary>
    public int FlyingItems() => canvas.transform.children.Count(c => c != popup.transform && !c.gameObject.IsDestroyed);
}
