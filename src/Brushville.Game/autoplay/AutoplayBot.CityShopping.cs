using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.City.Mining;
using Brushville.Game.City.Panel;
using Brushville.Game.City.Prestige;
using Brushville.Game.City.Screen;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The bot's spending in the city: on each visit it first taps every full mine it can see, then buys whatever it
/// can afford, the cheapest step first — a free
/// garden stage, a garden stage for an advertisement on phones, then the cheapest house build or upgrade — by
/// selecting the plot (dragging the street until the plot is on screen) and pressing the card's button.
/// </summary>
public sealed partial class AutoplayBot
{
    enum Purchase { House, Garden }

    /// <summary>Steps that did not go through on this visit (no advertisement ready, a press that changed nothing).</summary>
    readonly HashSet<(int index, Purchase kind)> refusedThisVisit = new();
    (int index, Purchase kind, int before)? pressed;
    /// <summary>Mines tapped on this visit, and the last tap with the start time its mine had.</summary>
    readonly HashSet<int> claimTried = new();
    (int index, long start)? claimed;
    /// <summary>Drags of the street made to bring the wanted plot on screen; after this many it is given up for the visit.</summary>
    const int MaxShopDrags = 6;
    int shopDrags;

    /// <summary>One shopping decision; false once nothing is left to buy and no plot is selected.</summary>
    bool Shop(UICities city)
    {
        if (city.touchLimiter is { activeSelf: true }) return true;
        CheckLastPress();
        CheckLastClaim();
        if (!city.isPlotSelected && ClaimFullMine(city)) return true;
        var next = NextPurchase(city);
        var layer = city.bottomController?.upgradeLayer;
        if (next is not { } step)
        {
            if (!city.isPlotSelected) return false;
            PressButton(city.exitFromBuilderTopLayer?.GetComponent<Button>());
            return true;
        }
        if (city.isPlotSelected && city.selectedHouseIndex == step.index)
        {
            var button = step.kind == Purchase.House ? layer?.houseUpgradeButton : layer?.areaUpgradeButton;
            if (button != null && button.interactable && CanPress(button))
            {
                pressed = (step.index, step.kind, LevelOf(step.index, step.kind));
                PressButton(button);
            }
            else refusedThisVisit.Add((step.index, step.kind));
            return true;
        }
        if (city.isPlotSelected)
        {
            PressButton(city.exitFromBuilderTopLayer?.GetComponent<Button>());
            return true;
        }
        if (!TapPlot(city, step.index)) refusedThisVisit.Add((step.index, step.kind));
        return true;
    }

    /// <summary>Counts the last press when the plot's level rose; a press that changed nothing is not tried again this visit.</summary>
    void CheckLastPress()
    {
        if (pressed is not { } p) return;
        pressed = null;
        if (LevelOf(p.index, p.kind) > p.before)
        {
            Progress(() => stats.purchases++);
            return;
        }
        if (!Varnel.IsShowingAd) refusedThisVisit.Add((p.index, p.kind));
    }

    /// <summary>Taps the bubble of a full mine that can be seen; false when there is none.</summary>
    bool ClaimFullMine(UICities city)
    {
        var miner = CityInfoDataController.Instance?.miner;
        if (miner == null || city.cam == null || VarnelConfigAccess.GetMiningEnabled() == 0) return false;
        int fillTime = VarnelConfigAccess.GetMiningRewardTime();
        foreach (var (index, bubble) in miner.dialogs)
        {
            if (claimTried.Contains(index) || bubble is not Component shown || !Component.IsAlive(shown) || !shown.gameObject.activeInHierarchy) continue;
            if (!CityMiner.miningData.TryGetValue(index, out long start) || !MineClock.IsFull(start + fillTime, CityMiner.Now, fillTime)) continue;
            var at = city.cam.WorldToScreenPoint(shown.transform.position);
            if (at.Z <= 0f || at.X < 0f || at.Y < 0f || at.X > Screen.width || at.Y > Screen.height) continue;
            if (usesFocus)
            {
                if (index >= city.mineTargets.Count || !Focus.CanTake(city.mineTargets[index])) continue;
                claimTried.Add(index);
                claimed = (index, start);
                Reach(city.mineTargets[index], press: true, 0);
                return true;
            }
            claimTried.Add(index);
            claimed = (index, start);
            Press(new Vector2(at.X, at.Y));
            return true;
        }
        return false;
    }

    /// <summary>Counts the last tap on a mine when its mine started again.</summary>
    void CheckLastClaim()
    {
        if (claimed is not { } c) return;
        claimed = null;
        if (CityMiner.miningData.TryGetValue(c.index, out long start) && start != c.start) Progress(() => stats.minesClaimed++);
    }

    static int LevelOf(int index, Purchase kind)
    {
        var data = CityInfoDataController.Instance;
        if (data == null) return 0;
        return kind == Purchase.House ? data.getHouseUpgradeLevel(index) : data.getHouseGardenUpgradeLevel(index);
    }

    /// <summary>The cheapest step the player can take now: garden stages first (they cost no gems), then house steps by price.</summary>
    (int index, Purchase kind)? NextPurchase(UICities city)
    {
        var data = CityInfoDataController.Instance;
        if (data == null) return null;
        int gems = Var.getGems();
        int built = data.getHousesCount();
        (int price, int index, Purchase kind)? best = null;
        void Offer(int price, int index, Purchase kind)
        {
            if (refusedThisVisit.Contains((index, kind))) return;
            if (best is not { } b || price < b.price || (price == b.price && kind == Purchase.Garden && b.kind == Purchase.House)) best = (price, index, kind);
        }
        for (int i = 0; i < built && i < city.houseSlots.Count; i++)
        {
            int level = data.getHouseUpgradeLevel(i);
            if (level <= 0) continue;
            int price = CityBuilderInfo.getHousePrice(i + 1, level);
            if (level < CityBuilderInfo.getHouseMaxLevel(i + 1) && gems >= price) Offer(price, i, Purchase.House);
            int area = data.getHouseGardenUpgradeLevel(i);
            if (area >= city.getGardenMaxLevel(i)) continue;
            bool free = area == 0 || !Var.IsMobile();
            if (free || Varnel.isRewardedAvailable(UpgradeLayerScript.AreaAdPlace)) Offer(0, i, Purchase.Garden);
        }
        if (built < city.houseSlots.Count && PrestigeLevelsFromLauncher.GetCurrentLevel() >= built + 1
            && gems >= CityBuilderInfo.getHousePrice(built + 1, 0))
            Offer(CityBuilderInfo.getHousePrice(built + 1, 0), built, Purchase.House);
        return best is { } found ? (found.index, found.kind) : null;
    }

    /// <summary>Taps plot <paramref name="index"/> when it is on screen, else drags the street toward it; false when it cannot be reached.</summary>
    bool TapPlot(UICities city, int index)
    {
        if (city.cam == null || index < 0 || index >= city.houseSlots.Count) return false;
        if (usesFocus) return FocusPlot(city, index);
        var slot = city.houseSlots[index];
        Transform? place = slot.addedHouse ? slot.positionObject?.transform
            : city.emptySlot is { colideBox: { } spot } && spot.index == index && spot.gameObject.activeInHierarchy ? spot.transform : null;
        if (place == null) return false;
        // The plot's touch area is wide: any point of it on screen will do, the one nearest its middle first.
        float margin = Screen.width * 0.06f;
        float reach = place.lossyScale.X * 1.5f;
        Vector3? best = null;
        float sideways = 0f;
        for (int k = 0; k <= 6; k++)
        {
            foreach (float sign in new[] { 1f, -1f })
            {
                var screen = city.cam.WorldToScreenPoint(place.position + new Vector3(sign * reach * k / 6f, 1f, 0f));
                if (k == 0) sideways = screen.X < Screen.width / 2f ? -1f : 1f;
                bool inside = screen.X >= margin && screen.X <= Screen.width - margin
                    && screen.Y >= Screen.height * 0.15f && screen.Y <= Screen.height * 0.85f;
                if (inside && best == null) best = screen;
            }
        }
        if (best is { } tap)
        {
            shopDrags = 0;
            Press(new Vector2(tap.X, tap.Y));
            return true;
        }
        if (++shopDrags > MaxShopDrags)
        {
            shopDrags = 0;
            return false;
        }
        DragStreet(city, towardLater: sideways > 0f);
        return true;
    }

    /// <summary>The house steps and garden stages bought so far, as the city's save file holds them.</summary>
    static int UpgradesInSaveFile()
    {
        var path = CityInfoDataController.FilePath;
        if (path == null || !File.Exists(path)) return 0;
        try
        {
            var data = JsonUtility.FromJson<CityData>(File.ReadAllText(path));
            return data?.savedCityHouses.Sum(h => Math.Max(0, h.upgradeLevel - 1) + h.gardenUpgradeLevel) ?? 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return 0;
        }
    }
}
