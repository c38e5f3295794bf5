/*
 * Checks the overlay shown during play: the level label, the skip-wall button, the special and
 * epic ribbons and the level bar. Each test builds the overlay on the scope's canvas, calls a show
 * or hide method, and steps the host to sample the tween at its start, midway and after its end.
 * State such as skipButtonShown changes at the call itself, while position and scale follow over
 * the next frames.
 */
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.LevelScreens;

[Collection("Engine")]
public sealed class GameplayOverlayTests : IDisposable
{
    readonly LevelScreensScope scope = new();

    public void Dispose() => scope.Dispose();

    UIGameplay Build() => LevelScreensBuilder.BuildGameplay(scope.canvas.transform);

    static float X(GameObject go) => go.GetComponent<RectTransform>()!.anchoredPosition.X;

    [Theory]
    [InlineData(1, "Level 1")]
    [InlineData(27, "Level 27")]
    public void TheLabelShowsTheLevelBeingPlayed(int level, string text)
    {
        // The level is stored before Build, because the label is read without stepping a frame.
        KeyValueStore.SetInt("level", level);
        Assert.Equal(text, Build().levelLabel!.text);
    }

    [Fact]
    public void TheSkipWallButtonWaitsOffScreenAndSlidesInWhenShown()
    {
        var overlay = Build();
        var skip = overlay.skipWallButton!;
        Assert.False(skip.activeSelf);
        Assert.False(overlay.skipButtonShown);

        overlay.showSkipWallButton();
        Assert.True(skip.activeSelf);
        Assert.True(overlay.skipButtonShown);
        Assert.True(skip.GetComponent<Button>()!.interactable);
        // The button is active at once but still at its hidden place, as the slide has not
        // advanced yet.
        Assert.Equal(UIGameplay.SkipHiddenX, X(skip));
        scope.host.Step(10);
        // The lower bound lies 60 units past the resting place, which leaves room for an easing
        // that overshoots. The upper bound requires the button to have moved at least 20 units
        // from its hidden place.
        Assert.InRange(X(skip), UIGameplay.SkipShownX - 60f, UIGameplay.SkipHiddenX - 20f);
        scope.host.Step(45);
        Assert.Equal(UIGameplay.SkipShownX, X(skip), 2);
    }

    [Fact]
    public void ASecondShowWhileShownDoesNothing()
    {
        var overlay = Build();
        var skip = overlay.skipWallButton!;
        overlay.showSkipWallButton();
        scope.host.Step(60);
        overlay.showSkipWallButton();
        Assert.Equal(UIGameplay.SkipShownX, X(skip), 2);
        // A correct position alone would not rule out a restarted slide, so the test also requires
        // that no tween is running on the button.
        Assert.False(Tweener.IsTweening(skip.transform));
    }

    [Fact]
    public void HidingSlidesItOutAndStopsItTakingPressesButKeepsItActive()
    {
        var overlay = Build();
        var skip = overlay.skipWallButton!;
        int presses = 0;
        overlay.onSkipWall += () => presses++;
        overlay.showSkipWallButton();
        scope.host.Step(60);
        scope.Click(ScreenParts.Content(skip.GetComponent<Button>()!));
        Assert.Equal(1, presses);

        overlay.hideSkipWallButton();
        Assert.False(overlay.skipButtonShown);
        // Presses are refused from the moment of hiding, not from the end of the slide, so a
        // button on its way out cannot skip a wall.
        Assert.False(skip.GetComponent<Button>()!.interactable);
        scope.host.Step(55);
        Assert.Equal(UIGameplay.SkipHiddenX, X(skip), 2);
        Assert.True(skip.activeSelf);

        // Hiding has cleared skipButtonShown, so this call is not dropped as a repeated show,
        // although the object stayed active throughout.
        overlay.showSkipWallButton();
        Assert.True(overlay.skipButtonShown);
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, false, false)]
    [InlineData(RuntimePlatform.IPhone, true, false)]
    [InlineData(RuntimePlatform.Android, false, true)]
    public void TheSkipWallButtonShowsOnlyThePlatformsBadge(RuntimePlatform platform, bool ios, bool android)
    {
        Application.platform = platform;
        var overlay = Build();
        overlay.showSkipWallButton();
        var badges = overlay.skipWallButton!.GetComponent<SkipWallButtonScript>()!;
        Assert.Equal(ios, badges.iosContent!.activeSelf);
        Assert.Equal(android, badges.androidContent!.activeSelf);
    }

    public enum Part { SpecialRibbon, EpicRibbon }

    [Theory]
    [InlineData(Part.SpecialRibbon)]
    [InlineData(Part.EpicRibbon)]
    public void RibbonsPopInAndShrinkAway(Part part)
    {
        var overlay = Build();
        var ribbon = part == Part.SpecialRibbon ? overlay.specialRibbon! : overlay.epicRibbon!;
        Assert.False(ribbon.activeSelf);
        if (part == Part.SpecialRibbon) overlay.showSpecialLevelRibbon();
        else overlay.showEpicLevelRibbon();
        Assert.True(ribbon.activeSelf);
        // The ribbon starts from scale 0 in the frame it is activated, so it does not flash at
        // full size before the pop.
        Assert.Equal(0f, LevelScreensScope.Scale(ribbon));
        scope.host.Step(55);
        Assert.Equal(1f, LevelScreensScope.Scale(ribbon), 3);

        if (part == Part.SpecialRibbon) overlay.hideSpecialLevelRibbon();
        else overlay.hideEpicLevelRibbon();
        scope.host.Step(10);
        Assert.InRange(LevelScreensScope.Scale(ribbon), 0.01f, 0.99f);
        // Ten frames into hiding the ribbon is still partly visible; after 21 in all it must be
        // gone.
        scope.host.Step(11);
        Assert.Equal(0f, LevelScreensScope.Scale(ribbon), 3);
    }

    [Fact]
    public void TheLevelBarShrinksAwayInAFifthOfASecond()
    {
        var overlay = Build();
        overlay.hideLevelBar();
        // At 60 frames a second a fifth of a second is 12 frames, so the bar is still shrinking
        // after 10 and is done well before 21.
        scope.host.Step(10);
        Assert.InRange(LevelScreensScope.Scale(overlay.levelBar!), 0.01f, 0.99f);
        scope.host.Step(11);
        Assert.Equal(0f, LevelScreensScope.Scale(overlay.levelBar!), 3);
    }
}
