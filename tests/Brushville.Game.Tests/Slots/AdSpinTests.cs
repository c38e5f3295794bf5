/*
 * Plays slot machine visits past the free spin, where a further spin is paid for with a rewarded
 * advertisement. Tests that need a visit build a SlotsScene with an advertisement mode, fix the
 * prizes through _winnersOrder, spin to a result, and then run simulated time while reading the
 * machine's state, the button's look and the event counts. The order of calls matters: the scene
 * is configured before it opens, the winners are set before the spin, and an advertisement is
 * finished or closed only after the click that asks for it.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Tests.Slots;

[Collection("Engine")]
public sealed class AdSpinTests
{
    /// <summary>
    /// Finds the one active look of the spin button. Assert.Single fails on none as well as on two,
    /// so calling this also checks that the looks exclude each other.
    /// </summary>
    static GameObject Look(SlotsScene scene)
    {
        var looks = scene.slots._spinBtn!;
        var shown = new[] { looks.defaultBtn, looks.android, looks.iOS, looks.exit, looks.waiting }.Where(l => l!.activeSelf).ToList();
        return Assert.Single(shown)!;
    }

    [Fact]
    public void AfterTheFreeSpinAnAdvertisementBuysTheNextSpinAndCountsAsWatched()
    {
        using var scene = new SlotsScene("always");
        scene.OpenAndSettle();
        // Entry n is the prize number that spin n lands on: the free spin wins prize 1 and the
        // paid one prize 4, which the last lines confirm through CellWithWinner(4).
        scene.slots._winnersOrder = [1, 4];
        scene.SpinToResult();

        Assert.Equal(UISlots.State.AdAvailable, scene.slots._state);
        Assert.Same(scene.slots._spinBtn!.iOS, Look(scene));
        // The state changes with the result, but the button is only expected to take a press once
        // its new look has had time to come in.
        scene.RunSeconds(1f);
        Assert.True(scene.SpinButton.interactable);
        Assert.Equal(0, Var.GetSpinAdWatched());

        scene.Click(scene.slots._spinBtn.gameObject);
        Assert.Equal(VarnelApp.AdRewardedSlotsSpin1, Varnel.CurrentAd!.place);
        Assert.False(scene.SpinButton.interactable);
        scene.WatchAd();
        Assert.Equal(1, Var.GetSpinAdWatched());
        // Watching is counted at once, while the spin itself starts a quarter of a second later.
        // The start count is therefore still 1 here and becomes 2 after 0.25 s plus one frame.
        Assert.Equal(1, scene.Count("slot_spin_start"));
        scene.RunSeconds(0.25f + SlotsScene.Frame);
        Assert.Equal(2, scene.Count("slot_spin_start"));
        Assert.Equal(UISlots.State.Spinning, scene.slots._state);
        scene.RunUntil(() => scene.slots._spinCount == 2 && scene.slots._winner!.IsClaimed(), 8f, "the second spin's result");
        Assert.Same(scene.CellWithWinner(4), scene.slots._winner);
        // Still 1 after the result: the count goes up with the advertisement watched and not again
        // with the spin it paid for.
        Assert.Equal(1, Var.GetSpinAdWatched());
    }

    /// <summary>
    /// Reaches the second advertisement by way of a full paid spin, so the place is taken from the
    /// machine's own spin count. With two spins made, GetAdName(2) gives the second place.
    /// </summary>
    [Fact]
    public void TheThirdSpinIsAskedForAtTheSecondPlace()
    {
        using var scene = new SlotsScene("always");
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 2, 4];
        scene.SpinToResult();
        // Half a second lets the button become pressable again before the click.
        scene.RunSeconds(0.5f);
        scene.Click(scene.slots._spinBtn!.gameObject);
        scene.WatchAd();
        scene.RunUntil(() => scene.slots._spinCount == 2 && scene.slots._winner!.IsClaimed(), 8f, "the second spin's result");
        scene.RunSeconds(0.5f);
        scene.Click(scene.slots._spinBtn.gameObject);
        Assert.Equal(VarnelApp.AdRewardedSlotsSpin2, Varnel.CurrentAd!.place);
        scene.WatchAd();
        Assert.Equal(2, Var.GetSpinAdWatched());
    }

    /// <summary>
    /// The place is the number of spins made less one, so 2 spins give index 1. Counts outside 1 to
    /// 3, here 0 and 4, fall back to the first place instead of failing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    public void ThePlaceOfAnAdvertisementFollowsTheSpinsAlreadyMade(int spins, int place) =>
        Assert.Equal(new[] { VarnelApp.AdRewardedSlotsSpin1, VarnelApp.AdRewardedSlotsSpin2, VarnelApp.AdRewardedSlotsSpin3 }[place],
            UISlots.GetAdName(spins));

    [Fact]
    public void OnAndroidTheAdvertisementLookIsAndroidsOwn()
    {
        using var scene = new SlotsScene("always");
        // Set after the scene is built and before it opens, so the platform is already in force
        // when the advertisement look is chosen at the end of the spin.
        Application.platform = RuntimePlatform.Android;
        scene.host.EmulateTouch = true;
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [2, 4];
        scene.SpinToResult();
        Assert.Same(scene.slots._spinBtn!.android, Look(scene));
    }

    [Fact]
    public void AnAdvertisementClosedEarlyEndsTheSpinningWithoutASpin()
    {
        using var scene = new SlotsScene("always");
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [3, 4];
        scene.SpinToResult();
        scene.RunSeconds(0.5f);
        scene.Click(scene.slots._spinBtn!.gameObject);
        scene.RunSeconds(1f);
        // Closing is not watching: no reward is given, so the watched count stays 0, no second
        // spin starts and the machine goes to Exit.
        Varnel.CloseAd();
        scene.RunSeconds(1f);

        Assert.Equal(UISlots.State.Exit, scene.slots._state);
        Assert.Same(scene.slots._spinBtn.exit, Look(scene));
        Assert.True(scene.SpinButton.interactable);
        Assert.Equal(0, Var.GetSpinAdWatched());
        Assert.Equal(1, scene.Count("slot_spin_start"));
        // The spin button is now the way out itself, so the separate no-thanks button is hidden.
        // The click below closes the visit rather than asking for another advertisement.
        Assert.False(scene.NoThanks.gameObject.activeSelf);
        scene.Click(scene.slots._spinBtn.gameObject);
        Assert.Equal(1, scene.closes);
    }

    [Fact]
    public void WithNoAdvertisementTheMachineWaitsCountingDownAndKeepsAskingWithoutEnd()
    {
        using var scene = new SlotsScene("never");
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [2, 4];
        scene.SpinToResult();
        Assert.Equal(UISlots.State.Waiting, scene.slots._state);
        Assert.Same(scene.slots._spinBtn!.waiting, Look(scene));

        // The clock is read just after the wait has begun, when it shows the full 10. One second
        // later it shows 9, and after nine more, ten in all, it is empty.
        scene.RunSeconds(0.4f + SlotsScene.Frame);
        Assert.False(scene.SpinButton.interactable);
        Assert.False(scene.slots._timedOut);
        Assert.Equal("10", scene.slots._waitClockText!.text);
        scene.RunSeconds(1f);
        Assert.Equal("9", scene.slots._waitClockText.text);
        scene.RunSeconds(9f);
        Assert.Equal("", scene.slots._waitClockText.text);
        // Ten further seconds after the clock has run out the state is still Waiting, so the
        // countdown does not end the wait. The no-thanks button, fully grown by then, gives the
        // player a way out.
        scene.RunSeconds(10f);
        Assert.Equal(UISlots.State.Waiting, scene.slots._state);
        Assert.True(scene.NoThanks.gameObject.activeSelf);
        Assert.Equal(Vector3.One, scene.NoThanks.transform.localScale);
    }

    [Fact]
    public void AWaitEndsAsSoonAsAnAdvertisementHasLoaded()
    {
        // A load time of nine seconds is longer than the opening and the free spin take together,
        // so the result is reached with no advertisement ready and the wait really begins.
        using var scene = new SlotsScene("always", adLoadSeconds: 9f);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 4];
        scene.SpinToResult();
        Assert.Equal(UISlots.State.Waiting, scene.slots._state);
        scene.RunUntil(() => scene.slots._state == UISlots.State.AdAvailable, 5f, "the advertisement's arrival");
        // The load completes at 9 s, and the machine may notice it up to half a second and one
        // frame later.
        Assert.InRange(Time.unscaledTime, 9f, 9.5f + SlotsScene.Frame);
        Assert.Same(scene.slots._spinBtn!.iOS, Look(scene));
        Assert.True(scene.SpinButton.interactable);
    }

    [Fact]
    public void TheNoThanksButtonGrowsInAfterTheConfiguredDelay()
    {
        // With a delay of 2 s the button is still at scale zero after 0.5 + 1.45 = 1.95 s, and has
        // fully grown by 2.65 s.
        using var scene = new SlotsScene("always", c => c.slots_no_thanks_appear_time = 2);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 4];
        scene.SpinToResult();
        var noThanks = scene.NoThanks.transform;
        scene.RunSeconds(0.5f);
        // The object is active long before it can be seen, so only its scale tells whether the
        // button has appeared.
        Assert.True(noThanks.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, noThanks.localScale);
        scene.RunSeconds(1.45f);
        Assert.Equal(Vector3.Zero, noThanks.localScale);
        scene.RunSeconds(0.7f);
        Assert.Equal(1f, noThanks.localScale.X, 3);
    }

    /// <summary>
    /// The label belongs to the state where one spin is left. With a limit of 3 and one spin made,
    /// two remain and it stays hidden; after the second it shows.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(3, 2, true)]
    public void TheLastChanceLabelShowsWhenTheNextSpinIsTheLast(int maxSpins, int spinsBefore, bool shown)
    {
        using var scene = new SlotsScene("always", c => c.slots_spin_count = maxSpins);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [1, 2, 4];
        scene.SpinToResult();
        // The free spin above is the first of spinsBefore, so this loop adds only the paid ones:
        // none for 1, a single one for 2.
        for (int spin = 1; spin < spinsBefore; spin++)
        {
            scene.RunSeconds(0.5f);
            scene.Click(scene.slots._spinBtn!.gameObject);
            scene.WatchAd();
            scene.RunUntil(() => scene.slots._spinCount == spin + 1 && scene.slots._winner!.IsClaimed(), 8f, "the next result");
        }
        scene.RunSeconds(1f);
        Assert.Equal(UISlots.State.AdAvailable, scene.slots._state);
        Assert.Equal(shown, scene.slots._lastChance!.activeSelf);
        if (!shown) return;
        Assert.Equal(1f, scene.slots._lastChance.transform.localScale.X, 3);
        Assert.True(Tweener.IsTweening(scene.slots._lastChance.transform), "the label bobs");
    }

    /// <summary>
    /// The limit is not applied to the free spin, so even 0 allows one. The visit then ends at
    /// once, although two winners remain in the order and advertisements are available.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void WithOneSpinOrNoneConfiguredTheFreeSpinStillHappensAndThenTheVisitEnds(int maxSpins)
    {
        using var scene = new SlotsScene("always", c => c.slots_spin_count = maxSpins);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [2, 3, 4];
        scene.SpinToResult();
        Assert.Equal(UISlots.State.Exit, scene.slots._state);
        Assert.Same(scene.slots._spinBtn!.exit, Look(scene));
        Assert.Null(Varnel.CurrentAd);
    }

    /// <summary>
    /// Uses the scene's own spin limit, which three spins exhaust. Prizes 3, 1 and 2 pay 150 + 50 +
    /// 100 = 300 gems, and since the top prize was not won, its badge stays on.
    /// </summary>
    [Fact]
    public void AVisitOfThreeGemPrizesEndsByTheSpinLimitWithTheTopPrizeStillInPlay()
    {
        using var scene = new SlotsScene("always");
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [3, 1, 2];
        Var.setGems(0);
        for (int spin = 1; spin <= 3; spin++)
        {
            scene.RunSeconds(0.5f);
            scene.Click(scene.slots._spinBtn!.gameObject);
            // The first click starts the free spin directly; calling WatchAd is needed only for
            // the later ones.
            if (spin > 1) scene.WatchAd();
            scene.RunUntil(() => scene.slots._spinCount == spin && scene.slots._winner!.IsClaimed(), 9f, $"spin {spin}");
        }
        Assert.Equal(UISlots.State.Exit, scene.slots._state);
        Assert.Equal(300, Var.getGems());
        Assert.All(new[] { 1, 2, 3 }, n => Assert.True(scene.CellWithWinner(n).IsClaimed()));
        Assert.False(scene.CellWithWinner(UISlots.characterIndex).IsClaimed());
        Assert.True(scene.slots._valuable!.activeSelf);
    }

    [Fact]
    public void TheNextSpinLeavesTheCellWonBeforeOutOfTheMarkersPathAndCoversIt()
    {
        // Variant 1 is chosen so that the cover and the cell can be compared with known entries of
        // their own variant lists.
        using var scene = new SlotsScene("always", c => c.slots_color_variant = 1);
        scene.OpenAndSettle();
        scene.slots._winnersOrder = [2, 4];
        scene.SpinToResult();
        var first = scene.CellWithWinner(2);
        scene.RunSeconds(0.5f);
        scene.Click(scene.slots._spinBtn!.gameObject);
        scene.WatchAd();
        scene.RunSeconds(0.25f + SlotsScene.Frame);

        Assert.True(first._claimedObj!.activeSelf);
        // The cover is active as soon as the spin starts but reaches full opacity a little later,
        // hence the second wait before its colour is compared.
        scene.RunSeconds(0.25f);
        var cover = first._claimedObj.GetComponent<Image>()!;
        Assert.Equal(first._claimedObj.GetComponent<Brushville.Game.Shell.Widgets.ColorVariant>()!.variants[1].WithAlpha(1f), cover.color);
        Assert.Equal(first.GetComponent<Brushville.Game.Shell.Widgets.ColorVariant>()!.variants[1], first.GetComponent<Image>()!.color);
        Assert.False(first._rewardObj!.activeSelf);

        int claimedIndex = scene.slots._rewards.IndexOf(first);
        var visited = new HashSet<int>();
        // Taken after the second spin has started, so bleeps from the first spin and from the
        // opening are not mistaken for new steps.
        int steps = scene.Count("slot_spin_bleep");
        // The condition also does the recording. When the bleep count rises, the marker has moved,
        // and the cell within half a unit of it is added to the set. A marker that is on no cell
        // would add -1 from FindIndex.
        scene.RunUntil(() =>
        {
            if (scene.Count("slot_spin_bleep") > steps)
            {
                steps = scene.Count("slot_spin_bleep");
                var at = scene.slots._arrows!.transform.localPosition;
                visited.Add(scene.slots._rewards.FindIndex(c => Vector3.Distance(c.transform.localPosition, at) < 0.5f));
            }
            return scene.slots._spinCount == 2 && scene.slots._winner!.IsClaimed();
        }, 8f, "the second result");
        Assert.DoesNotContain(claimedIndex, visited);
        // Three distinct values mean that the marker used the other three cells and did not merely
        // avoid the claimed one by standing still.
        Assert.Equal(3, visited.Count);
        Assert.Equal(first.GetComponent<Brushville.Game.Shell.Widgets.ColorVariant>()!.variants[1], first.GetComponent<Image>()!.color);
    }
}
