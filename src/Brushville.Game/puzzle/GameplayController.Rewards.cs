using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Puzzle;

/// <summary>
/// The buttons of the level completed screen: the plain claim, the claim x3 for a rewarded advertisement and the epic
/// claim. Every path pays once and ends in <see cref="nextHouse"/>; the touch blocker goes up at the first press, so
/// that the fading buttons cannot be pressed a second time.
/// </summary>
public sealed partial class GameplayController
{
    public const float ClaimNextHouseDelay = 1.5f;
    public const float ClaimGemsRefreshDelay = 1f;
    public const float EpicClaimedNextHouseDelay = 0.1f;
    public const int MaxFlyingGems = 150;

    /// <summary>The plain claim (and the "no thanks" button): the base reward.</summary>
    public void didSelectLevelCompletedClaimButton()
    {
        if (!beginClaim(false)) return;
        payLevelReward();
    }

    /// <summary>
    /// The claim x3. Away from a phone the multiplied reward is paid at once. On a phone it needs the rewarded
    /// advertisement: watched to the end it pays the multiplied reward, closed early it goes on without a reward;
    /// when none is ready the base reward is paid, so that the screen always leads on.
    /// </summary>
    public void didSelectLevelCompletedClaim3xButton()
    {
        if (!beginClaim(false)) return;
        if (!Var.IsMobile()) afterClaimx3Gens();
        else if (Varnel.isRewardedAvailable(VarnelApp.AdRewardedClaimX3))
            Varnel.showRewarded(VarnelApp.AdRewardedClaimX3, success =>
            {
                if (success) afterClaimx3Gens();
                else
                {
                    settleLevelReward(0);
                    nextHouse();
                }
            });
        else payLevelReward();
    }

    public void afterClaimx3Gens()
    {
        playSound("claim_x3");
        currentGems *= VarnelConfigAccess.GetLevelCompletedAdRewardMultiplier();
        ui_LevelCompleted?.refreshGemsCount(currentGems, true);
        settleLevelReward(currentGems);
        animateLevelCompletedGems((int)(currentGems * 0.7f));
        Tweener.DelayedCall(ClaimGemsRefreshDelay, refrehGems).SetTarget(this);
        Tweener.DelayedCall(ClaimNextHouseDelay, nextHouse).SetTarget(this);
    }

    /// <summary>
    /// The epic claim: the house turns on its own again and the slot machine opens (it pays its prizes itself and,
    /// closing, leads to <see cref="onEpicClaimed"/>). Without a slot machine in the scene the level's gems are paid
    /// as by the plain claim.
    /// </summary>
    public void didSelectEpicClaim()
    {
        if (!beginClaim(true)) return;
        if (!Tweener.IsTweening(EndlessTurnTweenId))
        {
            cameraAncer?.transform.KillTweens();
            startEndlessTurn();
        }
        canManualyRotateHouse = false;
        if (ui_Slots == null)
        {
            payLevelReward();
            return;
        }
        // From here the slot machine pays its own prizes, each in the frame it is won.
        settleLevelReward(0);
        ui_Slots.Open();
        ui_Gameplay?.hideLevelBar();
    }

    /// <summary>The slot machine closed: on to the next house.</summary>
    public void onEpicClaimed()
    {
        ui_TouchLimiter?.SetActive(true);
        Tweener.DelayedCall(EpicClaimedNextHouseDelay, nextHouse).SetTarget(this);
    }

    /// <summary>The first press of a claim fades the buttons and raises the touch blocker; a later press finds it up and is ignored.</summary>
    bool beginClaim(bool epic)
    {
        if (IsOpen(ui_TouchLimiter)) return false;
        ui_LevelCompleted?.hideBottomButtons(epic);
        ui_TouchLimiter?.SetActive(true);
        return true;
    }

    /// <summary>The base reward: paid, flown to the counter, and 1.5 s later the next house.</summary>
    void payLevelReward()
    {
        settleLevelReward(currentGems);
        animateLevelCompletedGems(currentGems / 2);
        playSound("claim_simple");
        Tweener.DelayedCall(ClaimNextHouseDelay, nextHouse).SetTarget(this);
        Tweener.DelayedCall(ClaimGemsRefreshDelay, refrehGems).SetTarget(this);
    }

    /// <summary>Up to 150 gems fly from the screen's gem icon along a bent path to the gem counter.</summary>
    public void animateLevelCompletedGems(int gems)
    {
        if (gems <= 0 || gemTemplate == null || ui_LevelCompleted == null) return;
        var parent = ui_LevelCompleted.transform;
        var icon = ui_LevelCompleted.gem != null ? ui_LevelCompleted.gem.transform.position : parent.position;
        var counter = ui_itemAmountController != null ? ui_itemAmountController.transform.position : parent.position;
        var start = parent.InverseTransformPoint(icon);
        var end = parent.InverseTransformPoint(counter);
        int n = Math.Min(gems, MaxFlyingGems);
        for (int i = 0; i < n; i++)
        {
            var gem = GameObject.Instantiate(gemTemplate, parent).transform;
            gem.position = icon;
            gem.localScale = Vector3.Zero;
            var bend = new Vector3(start.X + Sign() * GameRandom.Range(0, 200), start.Y + Sign() * GameRandom.Range(50, 250), 0f);
            float delay = GameRandom.Range(0f, 0.5f);
            var flying = gem.gameObject;
            gem.TweenLocalPath(new[] { bend, end }, GameRandom.Range(0.8f, 1.2f), PathType.CatmullRom, 10)
                .SetEase(Ease.InCubic).SetDelay(delay).OnComplete(() => flying.SetActive(false));
            gem.TweenScale(1f, GameRandom.Range(0.2f, 0.5f)).SetEase(Ease.InOutSine).SetDelay(delay);
        }
    }

    /// <summary>
    /// A level completed in a game that closed before its claim paid: the reward shown on its screen (the plain
    /// claim's) is paid now, in the same frame as it is cleared, so it is paid once.
    /// </summary>
    void payUnclaimedLevelReward()
    {
        int owed = Var.getUnclaimedLevelReward();
        if (owed <= 0) return;
        settleLevelReward(owed);
        Log.Info($"The reward of level {level - 1}, closed before its claim, is paid: {owed} gems.");
    }

    /// <summary>Pays <paramref name="gems"/> for the completed level and clears what it owed, in the same frame, so it is paid once.</summary>
    static void settleLevelReward(int gems)
    {
        Var.addGems(gems);
        Var.setUnclaimedLevelReward(0);
    }

    static int Sign() => GameRandom.Range(0, 2) == 0 ? -1 : 1;

    /// <summary>The gem counter counts to the stored gems, and the city button looks again at what the gems can buy.</summary>
    public void refrehGems()
    {
        ui_itemAmountController?.setItems(Var.getGems(), true);
        refreshCityUpdateAvailableButton();
    }

    /// <summary>Gems from the debug panel.</summary>
    public void AddGems(int gems)
    {
        Var.addGems(gems);
        refrehGems();
    }
}
