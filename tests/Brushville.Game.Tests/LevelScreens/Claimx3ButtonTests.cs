/*
 * Checks what the claim button on the level-completed screen takes from remote settings and from
 * the platform: its multiplier text, its store badge and its look. Each test sets up services or
 * platform first and only then calls OpenSpecial, which builds the screen, activates it and runs
 * its animation for a special level.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.LevelScreens;

[Collection("Engine")]
public sealed class Claimx3ButtonTests : IDisposable
{
    readonly LevelScreensScope scope = new();

    public void Dispose() => scope.Dispose();

    (UILevelCompleted screen, claimx3ButtonScript script) OpenSpecial()
    {
        var screen = LevelScreensBuilder.BuildLevelCompleted(scope.canvas.transform);
        screen.gameObject.SetActive(true);
        screen.animate(isSpecial: true, isEpic: false);
        return (screen, screen.claimx3Button!.GetComponent<claimx3ButtonScript>()!);
    }

    /// <summary>
    /// Without a setting the multiplier is 3. A value of 5 is used as it is, while 40 is cut to the
    /// upper limit of 10.
    /// </summary>
    [Theory]
    [InlineData("", "x3")]
    [InlineData("\"level_completed_claim_x_multiplier\":5", "x5")]
    [InlineData("\"level_completed_claim_x_multiplier\":40", "x10")]
    public void TheButtonReadsTheRemoteMultiplier(string settings, string text)
    {
        scope.StartServices(settings);
        var (_, script) = OpenSpecial();
        Assert.Equal(text, script.x3Txt!.text);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, false, false)]
    [InlineData(RuntimePlatform.IPhone, true, false)]
    [InlineData(RuntimePlatform.Android, false, true)]
    public void OnlyThePlatformsBadgeShows(RuntimePlatform platform, bool ios, bool android)
    {
        scope.StartWithAds(true);
        // The platform must be set before the screen opens, since the badges are checked straight
        // afterwards without another frame.
        Application.platform = platform;
        var (_, script) = OpenSpecial();
        Assert.Equal(ios, script.iosField!.activeSelf);
        Assert.Equal(android, script.androidField!.activeSelf);
    }

    /// <summary>
    /// The setting is an index held within the two variants: 7 falls back to the last one, 1, and
    /// -2 to the first, 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("\"level_completed_claim_x_visual\":1", 1)]
    [InlineData("\"level_completed_claim_x_visual\":7", 1)]
    [InlineData("\"level_completed_claim_x_visual\":-2", 0)]
    public void TheButtonTakesTheRemoteLookWithinItsVariants(string settings, int variant)
    {
        scope.StartServices(settings);
        var (screen, _) = OpenSpecial();
        var looks = screen.claimx3Button!.GetComponentInChildren<SpriteVariants>()!;
        var face = looks.GetComponent<Image>()!;
        Assert.Equal(2, looks.variants.Count);
        Assert.Same(looks.variants[variant], face.texture);
    }
}
