/*
 * Checks that each claim of the offline gems popup pays exactly once, pays the right amount and
 * then closes the popup. The plain claim pays at once; the x3 claim pays only after the
 * advertisement has been watched, and falls back to the plain claim when it is closed early or
 * cannot be shown. Payments are read in two ways: the balance from Var.getGems and the amounts
 * reported through onGemsPaid, collected in paid. After paying, the button fades, a pause follows
 * and the window closes, so tests run the host for ClaimToClosed.
 */
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.City;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Tests.OfflineGems;

[Collection("Engine")]
public sealed class OfflineGemsClaimTests : IDisposable
{
    readonly OfflineGemsScope scope = new();
    readonly List<int> paid = new();

    /// <summary>
    /// Keeps each reported amount, so a second payment shows as a second entry and not just as a
    /// larger balance.
    /// </summary>
    public OfflineGemsClaimTests() => scope.popup.onGemsPaid += paid.Add;

    public void Dispose() => scope.Dispose();

    UIOfflineGems popup => scope.popup;

    /// <summary>Time for a claim to fade its button, wait and close the popup.</summary>
    const float ClaimToClosed = UIOfflineGems.ButtonFadeSeconds + UIOfflineGems.CloseAfterFadeSeconds + UIOfflineGems.WindowCloseSeconds + 0.2f;

    [Theory]
    [InlineData(3, true, 25)]
    [InlineData(119, true, 67)]
    [InlineData(119, false, 67)]
    [InlineData(600, false, 200)]
    public void ThePlainClaimPaysTheRewardOnceAndCloses(int minutes, bool fill, int reward)
    {
        scope.StartWithAds(fill);
        Var.setGems(40);
        scope.OpenFor(minutes);
        // An absence this long gets the x3 offer first. Without fill it gives way after 20 s, and
        // only then can the plain claim be clicked.
        if (minutes >= 120) scope.Run(21f);

        scope.Click(popup._claim!);
        Assert.Equal(40 + reward, Var.getGems());
        Assert.Equal(new[] { reward }, paid);
        Assert.Equal(UIOfflineGems.ClaimSound, OfflineGemsScope.Sounds().Last());

        // The click tries the locked button, while the direct call goes past the button and needs
        // a guard in Claim itself. Neither may pay again: 40 + 67 stays 107.
        scope.Click(popup._claim!);
        popup.Claim();
        scope.Run(ClaimToClosed);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(40 + reward, Var.getGems());
        Assert.Equal(new[] { reward }, paid);
    }

    [Fact]
    public void ThePlainClaimLocksEveryButtonAtOnceAndFadesOut()
    {
        scope.StartWithAds(true);
        scope.OpenFor(60);
        popup.Claim();

        Assert.False(popup._claim!.interactable);
        Assert.False(popup._claimX3!.interactable);
        Assert.False(popup._exit!.interactable);
        var group = popup._claim.GetComponent<CanvasGroup>()!;
        scope.Run(UIOfflineGems.ButtonFadeSeconds / 2f);
        Assert.InRange(group.alpha, 0.3f, 0.7f);
        // The extra 0.02 s is one frame, so rounding in the summed frame times can't leave the
        // fade just short of its end. The popup is still active then, because closing starts only
        // after a further pause.
        scope.Run(UIOfflineGems.ButtonFadeSeconds / 2f + 0.02f);
        Assert.Equal(0f, group.alpha);
        Assert.True(popup.gameObject.activeSelf);
    }

    [Fact]
    public void PaidGemsFlyFromThePopupsGem()
    {
        scope.StartWithAds(true);
        scope.OpenFor(60);
        popup.Claim();

        // 60 minutes pay 46 gems and 46 items fly. They are children of the canvas beside the
        // popup, which is why the popup is filtered out below.
        Assert.Equal(46, scope.FlyingItems());
        scope.host.Step();
        var start = popup.gem!.position;
        Assert.All(scope.canvas.transform.children.Where(c => c != popup.transform),
            item => Assert.True(System.Numerics.Vector3.Distance(start, item.position) < 20f));
        scope.Run(2f);
        Assert.Equal(0, scope.FlyingItems());
    }

    [Theory]
    [InlineData(120, 68)]
    [InlineData(600, 200)]
    public void AWatchedAdvertisementPaysThreeTimesOnce(int minutes, int reward)
    {
        scope.StartWithAds(true);
        Var.setGems(10);
        scope.OpenFor(minutes);

        scope.Click(popup._claimX3!);
        Assert.True(Varnel.IsShowingAd);
        Assert.Equal(VarnelApp.AdRewardedOfflineClaimX3, Varnel.CurrentAd!.place);
        Assert.Equal(10, Var.getGems());
        // While the advertisement is showing, neither claim may pay or start anything, even when
        // called directly.
        popup.Claim();
        popup.ClaimX3();
        Assert.Equal(10, Var.getGems());

        OfflineGemsScope.WatchAd();
        // 120 minutes give a base of 68, so 10 + 68 * 3 = 214. The amount is reported as one
        // payment of 204, not as three.
        Assert.Equal(10 + reward * 3, Var.getGems());
        Assert.Equal(new[] { reward * 3 }, paid);
        Assert.Equal(UIOfflineGems.ClaimX3Sound, OfflineGemsScope.Sounds().Last());
        Assert.False(popup._claimX3!.interactable);
        Assert.False(popup._exit!.interactable);

        scope.host.Step();
        scope.Click(popup._claimX3);
        // An advertisement is still available here, so only the finished claim keeps a second one
        // from being shown.
        popup.ClaimX3();
        Assert.False(Varnel.IsShowingAd);
        scope.Run(ClaimToClosed);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(10 + reward * 3, Var.getGems());
        Assert.Single(paid);
    }

    [Fact]
    public void AnAdvertisementClosedEarlyLeavesThePlainClaimWhichStillPaysTheBase()
    {
        scope.StartWithAds(true);
        scope.OpenFor(120);

        scope.Click(popup._claimX3!);
        // Two seconds of the advertisement pass before it is closed, which is too short to earn
        // the reward.
        Varnel.Tick(2f);
        Varnel.CloseAd();
        Assert.Equal(0, Var.getGems());
        Assert.False(popup._claimX3!.gameObject.activeSelf);
        Assert.False(popup._exit!.gameObject.activeSelf);
        Assert.True(popup._claim!.gameObject.activeSelf);

        // Advertisements are always ready in this test, so 25 s would give the offer time to
        // return. It must stay away once the player has broken one off.
        scope.Run(25f);
        Assert.False(popup._claimX3.gameObject.activeSelf);
        Assert.True(popup._claim.gameObject.activeSelf);

        scope.Click(popup._claim);
        Assert.Equal(68, Var.getGems());
        Assert.Equal(new[] { 68 }, paid);
    }

    [Fact]
    public void WithoutAnyFillTheX3ClaimCannotBePressedAndAForcedOneFallsBack()
    {
        scope.StartWithAds(false);
        scope.OpenFor(120);

        // The click lands on a visible but locked button and changes nothing. The direct call
        // below gets past the lock, finds no advertisement and swaps the offer for the plain claim
        // without paying.
        scope.Click(popup._claimX3!);
        Assert.False(Varnel.IsShowingAd);
        Assert.True(popup._claimX3!.gameObject.activeSelf);

        popup.ClaimX3();
        Assert.False(Varnel.IsShowingAd);
        Assert.False(popup._claimX3.gameObject.activeSelf);
        Assert.True(popup._claim!.gameObject.activeSelf);
        Assert.Equal(0, Var.getGems());

        scope.Click(popup._claim);
        Assert.Equal(68, Var.getGems());
        Assert.Equal(new[] { 68 }, paid);
    }

    [Fact]
    public void ThePlainClaimAfterTheWaitGaveUpPaysTheBase()
    {
        scope.StartWithAds(false);
        scope.OpenFor(120);
        scope.Run(20.5f);

        scope.Click(popup._claim!);
        Assert.Equal(68, Var.getGems());
        scope.Run(ClaimToClosed);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void TheX3ClaimFadesOnlyItselfAndCloses()
    {
        scope.StartWithAds(true);
        scope.OpenFor(120);
        popup.ClaimX3();
        OfflineGemsScope.WatchAd();

        var x3 = popup._claimX3!.GetComponent<CanvasGroup>()!;
        var plain = popup._claim!.GetComponent<CanvasGroup>()!;
        scope.Run(UIOfflineGems.ButtonFadeSeconds + 0.02f);
        Assert.Equal(0f, x3.alpha);
        Assert.Equal(1f, plain.alpha);
        // The plain button is hidden here; it must be left without a running tween as well as with
        // full alpha.
        Assert.False(Tweener.IsTweening(popup._claim.transform));
        scope.Run(ClaimToClosed);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void ANewOpeningOffersAFreshClaim()
    {
        scope.StartWithAds(true);
        scope.OpenFor(60);
        popup.Claim();
        scope.Run(ClaimToClosed);
        Assert.False(popup.gameObject.activeSelf);

        scope.OpenFor(10);
        // The first claim faded this button to 0 and locked it, so opening has to restore its
        // alpha, scale and lock before it can be used again.
        Assert.Equal(1f, popup._claim!.GetComponent<CanvasGroup>()!.alpha);
        Assert.Equal(1f, popup._claim.transform.localScale.X);
        Assert.True(popup._claim.interactable);
        scope.Click(popup._claim);
        Assert.Equal(46 + 27, Var.getGems());
        Assert.Equal(new[] { 46, 27 }, paid);
    }
}
