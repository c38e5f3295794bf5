/*
 * Plays through the star rating dialog inside a running gameplay scene. Open builds the scene from
 * the given settings, activates the layer and calls animate; the tests then advance engine time,
 * click stars and buttons, and look at scales, active states and opened pages. The dialog is
 * animated from scale zero, so tests that click first run long enough for their target to pop in.
 * Every test disposes its scene run when it ends.
 */
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell;
using Brushville.Game.Tests.Scenes;

namespace Brushville.Game.Tests.Shell;

[Collection("Engine")]
public sealed class AndroidRateDialogTests
{
    /// <summary>The gameplay scene with the rate dialog opened as the level flow opens it.</summary>
    static (GameplaySceneRun run, AndroidRateController dialog) Open(string gameSettingsJson = "{}")
    {
        var run = new GameplaySceneRun(gameSettingsJson);
        var layer = run.flow.ui_AndroidRateLayer!;
        layer.SetActive(true);
        var dialog = layer.GetComponent<AndroidRateController>()!;
        dialog.animate();
        return (run, dialog);
    }

    /// <summary>
    /// Star numbers run from 1 to 5 as a player counts them, while the array starts at 0.
    /// </summary>
    static Button StarButton(AndroidRateController dialog, int number) => dialog.stars[number - 1].GetComponent<Button>()!;

    static bool[] Filled(AndroidRateController dialog) =>
        dialog.stars.Select(s => s.GetComponent<StarScript>()!.activeState!.activeSelf).ToArray();

    [Fact]
    public void OpeningPicksTheFirstStarWithoutShowingIt()
    {
        var (run, dialog) = Open();
        using var _ = run;

        // One star is selected inside the dialog, but none is filled and the rate button stays
        // disabled, so selectedStars alone does not show that the player has chosen.
        Assert.Equal(1, dialog.selectedStars);
        Assert.All(Filled(dialog), Assert.False);
        Assert.False(dialog.rateButton!.interactable);
        var looks = dialog.rateButton.GetComponent<AndroidRateButtonHelper>()!;
        Assert.False(looks.activeState!.activeSelf);
        Assert.True(looks.inactiveState!.activeSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void AChosenStarFillsItselfAndEveryStarBeforeIt(int number)
    {
        var (run, dialog) = Open();
        using var _ = run;
        run.host.RunSeconds(1.5f);

        run.scope.Click(StarButton(dialog, number));

        Assert.Equal(number, dialog.selectedStars);
        // For number 3 the expected pattern is true, true, true, false, false.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => n <= number).ToArray(), Filled(dialog));
        Assert.True(dialog.rateButton!.interactable);
        Assert.True(dialog.rateButton.GetComponent<AndroidRateButtonHelper>()!.activeState!.activeSelf);
    }

    [Fact]
    public void ThePopupPopsInThenTheStarsOneByOne()
    {
        var (run, dialog) = Open();
        using var _ = run;
        Assert.Equal(0f, dialog.popup!.transform.localScale.X);
        Assert.All(dialog.stars, s => Assert.Equal(0f, s.transform.localScale.X));

        // Time adds up over the steps: at 0.45 seconds no star has begun, at 0.57 the first is
        // growing while the fifth is still at zero, and at 1.57 all have settled at their final
        // scale.
        run.host.RunSeconds(0.45f);
        Assert.All(dialog.stars, s => Assert.Equal(0f, s.transform.localScale.X));

        run.host.RunSeconds(0.12f);
        Assert.True(dialog.stars[0].transform.localScale.X > 0f);
        Assert.Equal(0f, dialog.stars[4].transform.localScale.X);

        run.host.RunSeconds(1f);
        Assert.All(dialog.stars, s => Assert.Equal(AndroidRateController.StarScale, s.transform.localScale.X, 3));
    }

    /// <summary>
    /// The comparison is strict: 3 stars against a threshold of 3 do not open the store, 4 do. With
    /// a threshold of 0 even a single star is enough.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(4, 3, true)]
    [InlineData(1, 0, true)]
    public void RatingOpensTheStoreOnlyAboveTheThreshold(int stars, int threshold, bool opensStore)
    {
        var (run, dialog) = Open("{\"rate_us_stars\":" + threshold + "}");
        using var _ = run;
        run.host.RunSeconds(1.5f);
        run.scope.Click(StarButton(dialog, stars));

        run.scope.Click(dialog.rateButton!);

        Assert.Equal(opensStore, Application.openedUrls.Contains(GameplayController.StorePage));
        // The two outcomes close differently: without the store the dialog is gone right after the
        // click, with it the dialog stays up for a moment and has closed 0.55 seconds later.
        Assert.Equal(opensStore, dialog.gameObject.activeSelf);
        run.host.RunSeconds(0.55f);
        Assert.False(dialog.gameObject.activeSelf);
    }

    /// <summary>
    /// Without a setting the delay is 2 seconds. A setting of 15 is cut to 10, while 0.5 is taken
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData("{}", 2f)]
    [InlineData("{\"android_rate_popup_close_delay\":15}", 10f)]
    [InlineData("{\"android_rate_popup_close_delay\":0.5}", 0.5f)]
    public void TheCloseButtonAppearsAfterTheRemoteDelay(string settings, float delay)
    {
        var (run, dialog) = Open(settings);
        using var _ = run;
        var close = dialog.closeButton!.transform;

        run.host.RunSeconds(delay - 0.05f);
        Assert.Equal(0f, close.localScale.X);

        run.host.RunSeconds(0.3f);
        // A quarter of a second after the delay the button is still popping in, so the range
        // allows it to overshoot its final scale of 1.
        Assert.InRange(close.localScale.X, 0.01f, 2f);

        run.host.RunSeconds(0.3f);
        Assert.Equal(1f, close.localScale.X, 3);
    }

    [Fact]
    public void TheCloseButtonClosesTheDialog()
    {
        var (run, dialog) = Open();
        using var _ = run;
        // The default delay of 2 seconds plus the pop-in have passed by then, so the button is at
        // full size for the click.
        run.host.RunSeconds(2.6f);
        run.scope.Click(dialog.closeButton!);
        Assert.False(dialog.gameObject.activeSelf);
        Assert.Empty(Application.openedUrls);
    }
}
