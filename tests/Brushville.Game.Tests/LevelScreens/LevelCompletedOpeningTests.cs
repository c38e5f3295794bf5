/*
 * Checks how the level completed screen opens for normal, special and epic levels: which buttons
 * are active, when each entry pops in, how the ribbon drops and returns, and which event a press
 * raises. Each test gets its screen from Open and then advances the headless host by counted
 * frames of 0.01 s, so 100 steps stand for one second. Between steps the tests read the local X
 * scale, the anchored position or the group alpha. Ads, platform and remote settings are set up
 * before Open is called.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle.UI;
using Brushville.Game.Scenes;

namespace Brushville.Game.Tests.LevelScreens;

[Collection("Engine")]
public sealed class LevelCompletedOpeningTests : IDisposable
{
    readonly LevelScreensScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Activates the screen and starts its animation but steps no frame, so the caller sees the
    /// state at time zero and must step the host itself.
    /// </summary>
    UILevelCompleted Open(bool isSpecial, bool isEpic)
    {
        var screen = LevelScreensBuilder.BuildLevelCompleted(scope.canvas.transform);
        screen.gameObject.SetActive(true);
        screen.animate(isSpecial, isEpic);
        return screen;
    }

    /// <summary>
    /// Reads activeSelf, so a button still waiting at scale zero counts as shown, and a missing
    /// component counts as hidden.
    /// </summary>
    static bool Shown(Component? c) => c != null && c.gameObject.activeSelf;

    public enum Kind { Normal, Special, Epic, SpecialAndEpic }

    /// <summary>
    /// A special level on Desktop offers the x3 claim even with no ad ready, while Android and
    /// iPhone fall back to the plain claim. When a level is both special and epic, Android with a
    /// ready ad shows the epic claim, and Desktop without one shows x3.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, false, Kind.Normal, "claim")]
    [InlineData(RuntimePlatform.Android, true, Kind.Normal, "claim")]
    [InlineData(RuntimePlatform.Desktop, false, Kind.Special, "x3")]
    [InlineData(RuntimePlatform.Android, true, Kind.Special, "x3")]
    [InlineData(RuntimePlatform.IPhone, true, Kind.Special, "x3")]
    [InlineData(RuntimePlatform.Android, false, Kind.Special, "claim")]
    [InlineData(RuntimePlatform.IPhone, false, Kind.Special, "claim")]
    [InlineData(RuntimePlatform.Desktop, false, Kind.Epic, "epic")]
    [InlineData(RuntimePlatform.Android, true, Kind.Epic, "epic")]
    [InlineData(RuntimePlatform.Android, true, Kind.SpecialAndEpic, "epic")]
    [InlineData(RuntimePlatform.Desktop, false, Kind.SpecialAndEpic, "x3")]
    public void EachKindOfLevelShowsItsOwnButtons(RuntimePlatform platform, bool adReady, Kind kind, string shown)
    {
        scope.StartWithAds(adReady);
        Application.platform = platform;
        // SpecialAndEpic sets both flags, which leaves the choice between the two layouts to the
        // screen.
        var screen = Open(kind is Kind.Special or Kind.SpecialAndEpic, kind is Kind.Epic or Kind.SpecialAndEpic);

        // Each row checks absence as well as presence: for "x3" the plain and epic claims must
        // both be inactive. The reward field gives way only to the epic claim.
        Assert.Equal(shown == "claim", Shown(screen.claimButton));
        Assert.Equal(shown == "x3", Shown(screen.claimx3Button));
        Assert.Equal(shown == "epic", Shown(screen.claimEpic));
        Assert.Equal(shown != "epic", Shown(screen.rewardField!.transform));
    }

    [Fact]
    public void TheEntriesPopInAtZeroThenAfterOnePointOneAndOnePointTwoSeconds()
    {
        var screen = Open(isSpecial: true, isEpic: false);
        var reward = screen.rewardField!.transform;
        var claim = screen.claimButton!.transform;
        var x3 = screen.claimx3Button!.transform;
        Assert.All(new[] { reward, claim, x3 }, t => Assert.Equal(0f, LevelScreensScope.Scale(t)));

        // The steps add up to 0.05, 1.05, 1.15, 1.25 and 1.85 s. They fall on either side of 1.1 s
        // for the claim and 1.2 s for x3, and the last one leaves time for the pops to settle at
        // full size.
        scope.host.Step(5);
        Assert.True(LevelScreensScope.Scale(reward) > 0f);
        scope.host.Step(100);
        Assert.Equal(0f, LevelScreensScope.Scale(claim));
        scope.host.Step(10);
        Assert.True(LevelScreensScope.Scale(claim) > 0f);
        Assert.Equal(0f, LevelScreensScope.Scale(x3));
        scope.host.Step(10);
        Assert.True(LevelScreensScope.Scale(x3) > 0f);
        scope.host.Step(60);
        Assert.All(new[] { reward, claim, x3 }, t => Assert.Equal(1f, LevelScreensScope.Scale(t), 3));
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("\"level_completed_no_thanks_delay\":1", 1)]
    [InlineData("\"level_completed_no_thanks_delay\":6", 6)]
    public void NoThanksWaitsForItsDelayThenPops(string settings, int delay)
    {
        scope.StartServices(settings);
        var screen = Open(isSpecial: true, isEpic: false);
        var noThanks = screen.noThanksButton!;
        Assert.Equal(0f, LevelScreensScope.Scale(noThanks));

        // Stops two frames short of the delay: for 3 seconds that is frame 298, where the scale
        // must still be zero. Frame 308 must show growth and frame 358 the full size.
        scope.host.Step(delay * 100 - 2);
        Assert.Equal(0f, LevelScreensScope.Scale(noThanks));
        scope.host.Step(10);
        Assert.True(LevelScreensScope.Scale(noThanks) > 0f);
        scope.host.Step(50);
        Assert.Equal(1f, LevelScreensScope.Scale(noThanks), 3);
    }

    [Fact]
    public void OnAnEpicLevelOnlyTheEpicClaimPopsInAfterOneSecond()
    {
        var screen = Open(isSpecial: false, isEpic: true);
        // The pop is read on the child BtnParent, not on the epic claim itself, so renaming that
        // child breaks this test.
        var inner = screen.claimEpic!.transform.Find("BtnParent")!;
        Assert.Equal(0f, LevelScreensScope.Scale(inner));
        scope.host.Step(98);
        Assert.Equal(0f, LevelScreensScope.Scale(inner));
        scope.host.Step(10);
        Assert.True(LevelScreensScope.Scale(inner) > 0f);
        scope.host.Step(50);
        Assert.Equal(1f, LevelScreensScope.Scale(inner), 3);
        Assert.False(screen.rewardField!.activeSelf);
    }

    [Fact]
    public void ThePlainClaimPulsesAtOnceAndTheX3ClaimOnlyOnceItHasPoppedIn()
    {
        var normal = Open(isSpecial: false, isEpic: false);
        var claimFace = ScreenParts.Content(normal.claimButton!);
        // Half a second brings the face from full size to PulseScale. The face is measured, not
        // the button, which keeps the pulse apart from the scale of the pop-in.
        scope.host.Step(50);
        Assert.Equal(NextButtonScript.PulseScale, LevelScreensScope.Scale(claimFace), 2);

        scope.canvas.gameObject.SetActive(false);
        var special = Open(isSpecial: true, isEpic: false);
        var x3Face = ScreenParts.Content(special.claimx3Button!);
        // At 1.6 s the x3 face has not begun to pulse, although its button started to pop in at
        // 1.2 s. By 1.9 s it is shrinking, and at 2.1 s it reaches PulseScale, half a second after
        // the first reading.
        scope.host.Step(160);
        Assert.Equal(1f, LevelScreensScope.Scale(x3Face));
        scope.host.Step(30);
        Assert.True(LevelScreensScope.Scale(x3Face) < 0.99f);
        scope.host.Step(20);
        Assert.Equal(NextButtonScript.PulseScale, LevelScreensScope.Scale(x3Face), 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRibbonOfTheKindDropsFromAboveAndTheConfettiFalls(bool isEpic)
    {
        var screen = Open(isSpecial: false, isEpic: isEpic);
        var dropped = isEpic ? screen.epicRibbon! : screen.ribbon!.gameObject;
        var other = isEpic ? screen.ribbon!.gameObject : screen.epicRibbon!;
        var rect = dropped.GetComponent<RectTransform>()!;

        Assert.Equal(LevelScreensBuilder.RibbonWaitY, screen.ribbonStartPos);
        Assert.True(dropped.activeSelf);
        Assert.False(other.activeSelf);
        Assert.True(screen.confetiRain!.gameObject.activeSelf);
        Assert.True(screen.confetiRain.isPlaying);
        // After 0.2 s the ribbon must be more than 100 units below its waiting height, and by 0.8
        // s it rests at zero.
        scope.host.Step(20);
        Assert.True(rect.anchoredPosition.Y < LevelScreensBuilder.RibbonWaitY - 100f);
        scope.host.Step(60);
        Assert.Equal(0f, rect.anchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HidingTheBottomButtonsFadesThemAndOnEpicLevelsSendsTheRibbonBack(bool isEpic)
    {
        var screen = Open(isSpecial: false, isEpic: isEpic);
        // Two seconds let the opening finish, so an epic ribbon lies at zero before it is sent
        // back.
        scope.host.Step(200);
        screen.hideBottomButtons(isEpic);
        var group = screen.bottomButtons!.GetComponent<CanvasGroup>()!;
        var epicGroup = screen.claimEpic!.GetComponent<CanvasGroup>()!;
        var epicRibbon = screen.epicRibbon!.GetComponent<RectTransform>()!;

        // No frame has passed since the call, so the epic ribbon has yet to move. On a normal
        // level it never dropped and still waits above.
        Assert.Equal(isEpic ? 0f : LevelScreensBuilder.RibbonWaitY, epicRibbon.anchoredPosition.Y, 2);
        scope.host.Step(20);
        // The fade is under way after 0.2 s and complete by 0.45 s.
        Assert.InRange(group.alpha, 0.05f, 0.95f);
        scope.host.Step(25);
        Assert.Equal(0f, group.alpha, 3);
        // On a normal level the epic claim is left alone: its group keeps alpha 1 and it stays
        // interactable.
        Assert.Equal(isEpic ? 0f : 1f, epicGroup.alpha, 3);
        Assert.Equal(!isEpic, screen.claimEpic.interactable);
        Assert.Equal(LevelScreensBuilder.RibbonWaitY, epicRibbon.anchoredPosition.Y, 2);
    }

    [Fact]
    public void TheButtonsReportTheirPresses()
    {
        var screen = Open(isSpecial: true, isEpic: false);
        var presses = new List<string>();
        screen.onClaim += () => presses.Add("claim");
        screen.onClaimX3 += () => presses.Add("x3");
        screen.onEpicClaim += () => presses.Add("epic");
        // Four seconds take the screen past every pop-in, including the late no thanks button, so
        // both clicks land on buttons of full size.
        scope.host.Step(400);

        scope.Click(ScreenParts.Content(screen.claimx3Button!));
        scope.Click(screen.noThanksButton!);
        // No thanks raises the plain claim event, having none of its own here, and the list also
        // fixes the order and rules out an epic press.
        Assert.Equal(new[] { "x3", "claim" }, presses);
    }

    [Fact]
    public void TheEpicClaimReportsItsPress()
    {
        var screen = Open(isSpecial: false, isEpic: true);
        int presses = 0;
        screen.onEpicClaim += () => presses++;
        scope.host.Step(200);
        scope.Click(screen.claimEpic!);
        Assert.Equal(1, presses);
    }
}
