using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Data;
using Brushville.Game.City.Panel;
using Brushville.Game.City.Prestige;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.State;

namespace Brushville.Game.City.Screen;

/// <summary>
/// Spending in the city: building or upgrading the selected plot's house for gems, and its garden's next stage (free
/// the first time, then for an advertisement on phones). Each purchase is saved and paid before its animation starts,
/// so leaving the screen mid-animation loses nothing; the touch blocker keeps a second purchase out meanwhile. A
/// purchase whose save fails does not happen: nothing is paid and the player sees a short notice.
/// </summary>
public sealed partial class UICities
{
    public const float StarsDelay = 0.5f;
    public const float ShrinkSeconds = 0.65f;
    public const float GardenAppearDelay = 0.5f;
    public const int HouseStars = 0, AreaStars = 1;
    /// <summary>The start of the log line of every purchase.</summary>
    public const string PurchaseLogPrefix = "City purchase: ";
    /// <summary>The start of the log line of a purchase that did not happen, as its save failed.</summary>
    public const string RefusedPurchaseLogPrefix = "City purchase not made: ";

    /// <summary>Builds the selected plot's house or raises it one level, when the player has at least its price.</summary>
    public void didSelectUpgradeButton()
    {
        int i = selectedHouseIndex;
        var city = CityInfoDataController.Instance;
        if (i < 0 || i >= houseSlots.Count || city == null) return;
        int gems = Var.getGems();
        int level = city.getHouseUpgradeLevel(i);
        int price = CityBuilderInfo.getHousePrice(i + 1, level);
        if (gems < price || level >= CityBuilderInfo.getHouseMaxLevel(i + 1)) return;

        // The new level is on disk before the gems leave the store, so a kill in between can never take gems for nothing;
        // a level that could not be saved is no purchase at all.
        if (!city.upgradeHouse(i, 1))
        {
            SaveFailed();
            return;
        }
        touchLimiter?.SetActive(true);
        int prestigeLevel = PrestigeLevelsFromLauncher.GetCurrentLevel();
        Var.setPrestige(Saturating.Add(Var.getPrestige(), CityBuilderInfo.getHouseXpReward(price)));
        Var.setGems(gems - price);
        Log.Info($"{PurchaseLogPrefix}house {i + 1} to level {level + 1} for {price} gems");
        cityBuilderTopLayer?.refreshGems(true);
        houseSlots[i].addedHouse = false;

        var old = addedHouses != null && i < addedHouses.Count ? addedHouses[i] : null;
        if (old != null)
        {
            addedHouses![i] = null;
            var t = old.transform;
            t.KillTweens();
            var sequence = Tweener.Sequence().SetTarget(this);
            sequence.Append(t.TweenScale(t.localScale * 0.8f, ShrinkSeconds).SetEase(Ease.OutSine));
            sequence.Join(t.TweenShakeRotation(ShrinkSeconds, Vector3.One, 20, 5f, false).SetEase(Ease.OutSine));
            sequence.OnComplete(() =>
            {
                GameObject.Destroy(old);
                refreshCity(true);
                Tweener.DelayedCall(StarsDelay, () => starsIntoBar(HouseStars)).SetTarget(this);
                touchLimiter?.SetActive(false);
            });
            playSound("upgrade_seq");
        }
        else
        {
            BuildOnTheNextFrame(i);
            Tweener.DelayedCall(StarsDelay, () => starsIntoBar(HouseStars)).SetTarget(this);
            playSound("build_seq");
        }

        bottomController?.upgradeLayer?.refreshLayer(i);
        didSelectUpgradeSwitch();
        mediumHaptic();
        celebrateNewPlot(prestigeLevel);
    }

    /// <summary>The area card's button: the first stage at once, later ones for a rewarded advertisement on phones.</summary>
    public void didSelectUpgradeGardenButton()
    {
        int i = selectedHouseIndex;
        var city = CityInfoDataController.Instance;
        if (i < 0 || city == null || !CanUpgradeGarden(city, i)) return;
        if (city.getHouseGardenUpgradeLevel(i) == 0 || !Var.IsMobile())
        {
            afterSuccessGardenUpgrade();
            return;
        }
        if (!Varnel.isRewardedAvailable(UpgradeLayerScript.AreaAdPlace)) return;
        Varnel.showRewarded(UpgradeLayerScript.AreaAdPlace, success =>
        {
            if (success && IsAlive(this) && selectedHouseIndex == i) afterSuccessGardenUpgrade();
        });
    }

    /// <summary>The selected plot's garden gains its next stage and pays its experience; the stage appears after a moment.</summary>
    public void afterSuccessGardenUpgrade()
    {
        int i = selectedHouseIndex;
        var city = CityInfoDataController.Instance;
        if (i < 0 || city == null || !CanUpgradeGarden(city, i)) return;
        int area = city.getHouseGardenUpgradeLevel(i);
        if (!city.upgradeHouseGarden(i, 1))
        {
            SaveFailed();
            return;
        }
        mediumHaptic();
        touchLimiter?.SetActive(true);
        int prestigeLevel = PrestigeLevelsFromLauncher.GetCurrentLevel();
        Var.setPrestige(Saturating.Add(Var.getPrestige(), CityBuilderInfo.getAreaXpReward(i, area + 1)));
        Log.Info($"{PurchaseLogPrefix}garden {i + 1} to stage {area + 1}");

        Tweener.DelayedCall(GardenAppearDelay, () =>
        {
            refreshGarden(i, true);
            playSound("upgrade_area");
            touchLimiter?.SetActive(false);
            Tweener.DelayedCall(StarsDelay, () => starsIntoBar(AreaStars)).SetTarget(this);
        }).SetTarget(this);

        bottomController?.upgradeLayer?.refreshLayer(i);
        didSelectGardenSwitch();
        city.UpdateDialogs(houseSlots, cityBuilderTopLayer?.ui_itemAmountController);
        foreach (var slot in houseSlots) slot.GetComponentInChildren<SlotIndexScript>(true)?.Refresh(null);
        emptySlot?.Refresh(null);
        celebrateNewPlot(prestigeLevel);
    }

    /// <summary>Prestige changed from outside a purchase (the debug panel): the bar fills to it and the bubbles look again, as plots may have opened.</summary>
    public void prestigeChanged()
    {
        cityBuilderTopLayer?.refreshPrestigeBar(true, HouseStars);
        foreach (var slot in houseSlots) slot.GetComponentInChildren<SlotIndexScript>(true)?.Refresh(null);
        emptySlot?.Refresh(null);
    }

    /// <summary>The mines' start times changed from outside (the debug panel's offline time): their bubbles take the new times.</summary>
    public void minesChanged() => CityInfoDataController.Instance?.UpdateDialogs(houseSlots, cityBuilderTopLayer?.ui_itemAmountController);

    /// <summary>A purchase whose save failed changed nothing; the player is told, and the next purchase tries again.</summary>
    void SaveFailed()
    {
        Log.Warning($"{RefusedPurchaseLogPrefix}the city could not be saved");
        notice?.Show(Varnel.getLocalizedString("city_save_failed"));
    }

    /// <summary>A garden grows only beside a built house and only up to its plot's number of stages.</summary>
    bool CanUpgradeGarden(CityInfoDataController city, int i) =>
        city.getHouseUpgradeLevel(i) > 0 && city.getHouseGardenUpgradeLevel(i) < getGardenMaxLevel(i);

    void starsIntoBar(int type)
    {
        playSound("stars_addon");
        cityBuilderTopLayer?.refreshPrestigeBar(true, type);
    }

    static void mediumHaptic()
    {
        if (TapticEngine.isHapticSupported() && TapticEngine.is_HapticEnabled()) TapticEngine.TriggerMedium();
    }
}
