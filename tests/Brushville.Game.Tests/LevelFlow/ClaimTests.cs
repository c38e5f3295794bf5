/*
 * Checks that a level's reward is paid once and followed by one next house, whichever way it is
 * claimed. FinishLevel brings each test to the completed screen; the claim is then made through
 * the flow's handlers or by clicks on the screen, and after some seconds the gems, the unclaimed
 * reward and the number of scene loads are compared. The unclaimed reward is stored when the level
 * ends and cleared by the claim, which is how a reward survives leaving the game early.
 */
using Brushville.Engine;
using Brushville.Game.Autoplay;
using Brushville.Game.Config;
using Brushville.Game.Puzzle;
using Brushville.Game.Scenes;
using Brushville.Game.Services;
using Brushville.Game.State;

namespace Brushville.Game.Tests.LevelFlow;

[Collection("Engine")]
public sealed class ClaimTests
{
    public enum Claim { Plain, X3 }
    public enum Ad { None, Watched, ClosedEarly }

    /// <summary>claim, platform, advertisement fill, what the player does with the advertisement, the reward's factor paid.</summary>
    public static readonly TheoryData<Claim, RuntimePlatform, string, Ad, int> Paths = new()
    {
        { Claim.Plain, RuntimePlatform.Desktop, "never", Ad.None, 1 },
        { Claim.Plain, RuntimePlatform.Android, "always", Ad.None, 1 },
        { Claim.X3, RuntimePlatform.Desktop, "never", Ad.None, 3 },
        { Claim.X3, RuntimePlatform.Android, "always", Ad.Watched, 3 },
        { Claim.X3, RuntimePlatform.IPhone, "always", Ad.Watched, 3 },
        { Claim.X3, RuntimePlatform.Android, "always", Ad.ClosedEarly, 0 },
        { Claim.X3, RuntimePlatform.Android, "never", Ad.None, 1 },
    };

    /// <summary>
    /// Calls the handlers directly and so goes past the touch blocker; a second call tests that the
    /// handler itself refuses to pay twice.
    /// </summary>
    static void Press(GameplayController flow, Claim claim)
    {
        if (claim == Claim.Plain) flow.didSelectLevelCompletedClaimButton();
        else flow.didSelectLevelCompletedClaim3xButton();
    }

    /// <summary>
    /// Without a rewarded advertisement the triple claim pays 3 on the desktop but 1 on Android.
    /// Closing the advertisement early pays 0, yet the reward still counts as claimed and the next
    /// house comes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void EveryClaimPathPaysOnceAndGoesOnToOneNextHouse(Claim claim, RuntimePlatform platform, string ads, Ad ad, int factor)
    {
        using var scope = new FlowScope(platform, ads);
        scope.FinishLevel();
        var flow = scope.Flow;
        int reward = flow.currentGems;
        // A reward of zero would make all factors look the same.
        Assert.True(reward > 10);

        Press(flow, claim);
        Assert.True(flow.ui_TouchLimiter!.activeSelf);
        Press(flow, claim);
        if (ad != Ad.None)
        {
            Assert.NotNull(Varnel.CurrentAd);
            Assert.Equal(VarnelApp.AdRewardedClaimX3, Varnel.CurrentAd!.place);
            // The advertisement counts as watched once its rewarded time has passed, hence the
            // small margin; without this wait CloseAd ends it early.
            if (ad == Ad.Watched) scope.host.RunSeconds(CurrentAd.RewardedSeconds + 0.1f);
            Varnel.CloseAd();
        }
        Assert.Null(Varnel.CurrentAd);
        scope.host.RunSeconds(4f);

        Assert.Equal(reward * factor, Var.getGems());
        Assert.Equal(0, Var.getUnclaimedLevelReward());
        Assert.Equal(1, scope.Loads);
        // The level number already moved to 2 when the level was finished, so the claim must not
        // raise it again.
        Assert.Equal(2, Var.getLevel());
    }

    [Fact]
    public void ALevelLeftBeforeItsClaimPaysItsRewardOnceAtTheNextStart()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        int reward = scope.Flow.currentGems;
        Assert.Equal(2, Var.getLevel());
        Assert.Equal(reward, Var.getUnclaimedLevelReward());
        Assert.Equal(0, Var.getGems());

        // The first start pays the stored reward; the second shows that it was cleared and is not
        // paid again.
        for (int start = 0; start < 2; start++)
        {
            SceneManager.LoadSceneNow(GameBoot.GameplayScene);
            scope.host.Step();
            Assert.Equal(reward, Var.getGems());
            Assert.Equal(0, Var.getUnclaimedLevelReward());
        }
    }

    /// <summary>
    /// Here the claim gives a visit to the slot machine in place of the level's gems, so the gems
    /// stay at 0 although the unclaimed reward is cleared.
    /// </summary>
    [Fact]
    public void TheEpicClaimOpensTheSlotMachineOnceAboveTheBlockerAndItsClosingLeadsToTheNextHouse()
    {
        using var scope = new FlowScope(store: () => GameplayController.isEpicLevelNext = true);
        scope.FinishLevel();
        var flow = scope.Flow;
        var slots = flow.ui_Slots!;
        flow.didSelectEpicClaim();
        flow.didSelectEpicClaim();
        Assert.True(slots.gameObject.activeSelf);
        Assert.True(flow.ui_TouchLimiter!.activeSelf);
        Assert.Equal(1, Var.GetSlotsPlayed());
        Assert.Equal(0, Var.getUnclaimedLevelReward());
        // A later sibling is drawn on top, which keeps the machine usable while the blocker covers
        // the rest.
        Assert.True(slots.transform.GetSiblingIndex() > flow.ui_TouchLimiter.transform.GetSiblingIndex());
        scope.host.RunSeconds(3f);
        // The next house must wait for as long as the machine is open.
        Assert.Equal(0, scope.Loads);
        Assert.Equal(0, Var.getGems());

        slots.Close();
        scope.host.RunSeconds(GameplayController.EpicClaimedNextHouseDelay + 2f);
        Assert.Equal(1, scope.Loads);
    }

    /// <summary>
    /// With no machine to open, the claim falls back to paying gems, and the second press must add
    /// nothing.
    /// </summary>
    [Fact]
    public void WithoutASlotMachineTheEpicClaimPaysTheLevelsGems()
    {
        using var scope = new FlowScope(store: () => GameplayController.isEpicLevelNext = true);
        scope.FinishLevel();
        var flow = scope.Flow;
        flow.ui_Slots = null;
        flow.didSelectEpicClaim();
        flow.didSelectEpicClaim();
        scope.host.RunSeconds(4f);
        Assert.Equal(flow.currentGems, Var.getGems());
        Assert.Equal(1, scope.Loads);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ASecondPressOnTheScreenFindsTheTouchBlocker(bool special, int factor)
    {
        using var scope = new FlowScope(store: () => GameplayController.isSpecialLevelNext = special);
        scope.FinishLevel();
        var flow = scope.Flow;
        // Gives the claim buttons time to appear before a press point is looked up.
        scope.host.RunSeconds(AutoplayBot.ClaimPatience);
        var screen = flow.ui_LevelCompleted!;
        var button = special ? screen.claimx3Button : screen.claimButton;
        Assert.True(ScreenTargets.TryGetPressPoint(button, out var point));

        scope.Click(point);
        Assert.False(ScreenTargets.TryGetPressPoint(button, out _));
        scope.Click(point);
        // Worked out from the boards of the first two walls, not read from currentGems, because a
        // triple claim multiplies that field.
        int reward = GameplayController.LevelReward(VarnelConfigAccess.GetLevelCompletedRewardMultiplier(),
            scope.Walls[0].board!.transform.localScale, scope.Walls[1].board!.transform.localScale);
        scope.host.RunSeconds(4f);

        Assert.Equal(reward * factor, Var.getGems());
        Assert.Equal(0, Var.getUnclaimedLevelReward());
        Assert.Equal(1, scope.Loads);
    }

    [Fact]
    public void ThePlainClaimFliesHalfTheGemsAndTheX3ClaimSevenTenths()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var flow = scope.Flow;
        // The screen may already hold children with such names, so the checks use the difference
        // from the count taken before.
        int Flying() => flow.ui_LevelCompleted!.transform.children.Count(c => c.gameObject.name.StartsWith("gem"));
        int before = Flying();
        flow.currentGems = 28;
        flow.afterClaimx3Gens();
        Assert.Equal(84, flow.currentGems);
        // 28 × 3 = 84 gems, and seven tenths of that is 58.8, cut to 58.
        Assert.Equal(58, Flying() - before);
        flow.animateLevelCompletedGems(400);
        // Half of 400 would be 200, but the number of flying gems is limited to 150.
        Assert.Equal(58 + 150, Flying() - before);
    }

    [Fact]
    public void AGemFliesFromTheScreensGemToTheCounterAndIsThenPutAway()
    {
        using var scope = new FlowScope();
        scope.FinishLevel();
        var flow = scope.Flow;
        var screen = flow.ui_LevelCompleted!;
        int before = screen.transform.childCount;
        flow.animateLevelCompletedGems(1);
        // New gems are appended as last children, so the old child count is the index of the new
        // one.
        var gem = screen.transform.GetChild(before);
        Assert.Equal(screen.gem!.transform.position.X, gem.position.X, 2);
        Assert.Equal(0f, gem.localScale.X);
        scope.host.RunSeconds(1.8f);
        Assert.False(gem.gameObject.activeSelf);
        // Brings the counter's position into the screen's local space, where the gem's
        // localPosition can be compared with it.
        var counter = screen.transform.InverseTransformPoint(flow.ui_itemAmountController!.transform.position);
        Assert.Equal(counter.X, gem.localPosition.X, 1);
        Assert.Equal(counter.Y, gem.localPosition.Y, 1);
    }
}
