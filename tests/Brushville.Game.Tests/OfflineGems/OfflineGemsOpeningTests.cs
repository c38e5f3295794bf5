/*
 * Checks the offline gems popup from its built, hidden state through its opening: sound, stored
 * time, backdrop and window, close button, counting reward and spinner. Tests that depend on exact
 * frames call popup.Open directly, which takes seconds, and then step the host themselves.
 * Starting values are read right after Open, before any frame has run, and the animations are then
 * compared with the time stepped.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City;

namespace Brushville.Game.Tests.OfflineGems;

[Collection("Engine")]
public sealed class OfflineGemsOpeningTests : IDisposable
{
    readonly OfflineGemsScope scope = new();

    public void Dispose() => scope.Dispose();

    UIOfflineGems popup => scope.popup;
    Image ExitImage => popup._exit!.GetComponent<Image>()!;

    [Fact]
    public void TheBuiltPopupWaitsHiddenWithEveryPartInPlace()
    {
        Assert.False(popup.gameObject.activeSelf);
        Assert.NotNull(popup.gem);
        Assert.NotNull(popup.gemsTxt);
        Assert.NotNull(popup._window);
        Assert.NotNull(popup._canvasGroupBG);
        // Claims fade their button through its CanvasGroup, so each button needs one.
        Assert.All(new[] { popup._claim, popup._claimX3, popup._exit }, button => Assert.NotNull(button!.GetComponent<CanvasGroup>()));
        Assert.NotNull(popup._android);
        Assert.NotNull(popup._ios);
        Assert.NotNull(popup._spinner);
    }

    [Fact]
    public void OpeningPlaysItsSoundAndKeepsTheTimeAndTheReward()
    {
        scope.StartServices();
        // The 7 extra seconds are kept in the stored time but count neither for the reward, which
        // is the 68 of 120 minutes, nor for the text.
        popup.Open(120 * 60 + 7);

        Assert.Equal(new[] { UIOfflineGems.OpenSound }, OfflineGemsScope.Sounds());
        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(120 * 60 + 7, popup._timeDiff);
        Assert.Equal(68, popup.gems);
        Assert.Equal("Away for 2 h 0 min", popup.awayTxt!.text);
    }

    [Fact]
    public void TheBackdropFadesInAndTheWindowPopsWithAnOvershoot()
    {
        scope.StartServices();
        popup.Open(60 * 60);
        var backdrop = popup._canvasGroupBG!;
        var window = popup._window!;
        Assert.Equal(0f, backdrop.alpha);
        Assert.Equal(0f, window.localScale.X);

        // 0.3 s of fade are 15 frames of 0.02 s.
        float biggest = 0f;
        // Covers frames 1 to 14, where the fade must be under way; frame 15 below completes it.
        for (int frame = 1; frame < 15; frame++)
        {
            scope.host.Step();
            biggest = MathF.Max(biggest, window.localScale.X);
            Assert.InRange(backdrop.alpha, 0.01f, 0.999f);
        }
        scope.host.Step();
        Assert.Equal(1f, backdrop.alpha);
        // The window takes its own time to settle, so frames are stepped until its tween ends and
        // the largest scale is kept on the way.
        while (Tweener(window))
        {
            scope.host.Step();
            biggest = MathF.Max(biggest, window.localScale.X);
        }
        Assert.True(biggest > 1.02f, $"the window grew to {biggest} at most");
        Assert.Equal(Vector3.One, window.localScale);
    }

    /// <summary>
    /// Inside this class the method's name hides the Tweener class, so the class is reached through
    /// its namespace.
    /// </summary>
    static bool Tweener(Transform t) => Engine.Tweens.Tweener.IsTweening(t);

    /// <summary>
    /// Without a setting the delay is 3 s, and 90 is cut to 30. A delay of 0 starts the fade at
    /// once, so there is no hidden stretch to check.
    /// </summary>
    [Theory]
    [InlineData("", 3f)]
    [InlineData("\"offline_gems_exit_button_delay\":1", 1f)]
    [InlineData("\"offline_gems_exit_button_delay\":0", 0f)]
    [InlineData("\"offline_gems_exit_button_delay\":90", 30f)]
    public void TheCloseButtonFadesInAfterTheRemoteDelay(string settings, float delay)
    {
        scope.StartServices(settings);
        popup.Open(130 * 60);
        Assert.Equal(Color.white.WithAlpha(0f), ExitImage.color);
        // The button can be pressed from the start, even while its image is still fully
        // transparent.
        Assert.True(popup._exit!.interactable);
        Assert.True(popup._exit.gameObject.activeSelf);

        if (delay > 0f)
        {
            scope.Run(delay - 0.05f);
            Assert.Equal(0f, ExitImage.color.a);
        }
        scope.Run(UIOfflineGems.ExitFadeSeconds / 2f);
        Assert.InRange(ExitImage.color.a, 0.1f, 0.9f);
        scope.Run(UIOfflineGems.ExitFadeSeconds / 2f + 0.1f);
        Assert.Equal(Color.white, ExitImage.color);
    }

    [Fact]
    public void TheRewardCountsUpInWholeNumbersSlowlyFirst()
    {
        scope.StartServices();
        popup.Open(480 * 60);
        Assert.Equal("0", popup.gemsTxt!.text);

        var shown = new List<int>();
        for (int i = 0; i < 40; i++)
        {
            scope.host.Step();
            shown.Add(int.Parse(popup.gemsTxt.text));
            Assert.Equal(shown[^1], popup._displayGems);
        }
        // In-cubic: an eighth of the way at half the time, all of it at the end.
        int half = (int)(UIOfflineGems.CountUpSeconds / 2f / OfflineGemsScope.Step) - 1;
        Assert.InRange(shown[half], 20, 30);
        Assert.Equal(200, shown[^1]);
        for (int i = 1; i < shown.Count; i++) Assert.True(shown[i] >= shown[i - 1], $"the count went back from {shown[i - 1]} to {shown[i]}");
    }

    [Fact]
    public void TheSpinnerTurnsAThirdOfATurnEveryHalfSecondWithoutEnd()
    {
        // Without fill the offer keeps waiting, so the spinner stays visible. The 65 frames
        // stepped here are 1.3 s, far less than the wait of 20 s.
        scope.StartWithAds(false);
        popup.Open(130 * 60);
        var spinner = popup._spinner!.transform;
        Assert.True(spinner.gameObject.activeInHierarchy);

        // 120° every 0.5 s is 4.8° a frame of 0.02 s.
        scope.host.Step(12);
        Assert.Equal(57.6f, TurnedDegrees(spinner), 1);
        scope.host.Step(13);
        Assert.Equal(120f, TurnedDegrees(spinner), 1);
        // 65 frames in all turn it by 65 * 4.8 = 312 degrees, so it runs on past the first 120
        // without a stop or a jump back.
        scope.host.Step(40);
        Assert.Equal(312f, TurnedDegrees(spinner), 1);
    }

    /// <summary>The spinner's turn about its forward axis in degrees, 0 to 360.</summary>
    static float TurnedDegrees(Transform t)
    {
        var q = t.localRotation;
        // For a turn about z alone, Z is the sine and W the cosine of half the angle, so the
        // arctangent is doubled.
        float angle = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        // A quaternion and its negative mean the same turn, so the angle may come out as -48 for
        // 312. Adding 360 and taking the remainder again brings it into range.
        return (angle % 360f + 360f) % 360f;
    }

    [Fact]
    public void ANegativeTimeOpensWithNothingToPay()
    {
        // With the minimum time away set to 0, the negative time itself has to lead to a reward of
        // 0.
        scope.StartServices("\"offline_gems_min_minutes\":0");
        popup.Open(-7200);
        scope.Run(0.6f);

        Assert.Equal(0, popup.gems);
        Assert.Equal("0", popup.gemsTxt!.text);
    }
}
