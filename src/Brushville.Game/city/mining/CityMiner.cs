using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Data;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.City.Mining;

/// <summary>
/// The gem mines: every built house fills a mine over the configured time, and a full mine pays gems that grow with
/// the house's level and its garden's level. When each mine last started is kept under "miningData", so mines go on
/// filling while the game is closed; a mine holds one reward at most.
/// </summary>
public sealed partial class CityMiner
{
    public const string StoreKey = "miningData";
    public const string ClaimSound = "claim_simple";
    public const string CityCameraTag = "CityCam";
    public const string UICameraTag = "UICamera";
    public const int MaxReward = 1000;
    public const float CounterDelay = 1f;
    static readonly Vector2 GemSpin = new(180f, 360f);
    const float GemSize = 0.9f;

    /// <summary>When each plot's mine last started; shared by the whole process.</summary>
    public static MinerDictionary miningData = new();

    /// <summary>The clock of the mines; tests set their own.</summary>
    public static Func<long> clock = ServiceClock;

    /// <summary>Whole seconds since 1970-01-01 UTC from the services' clock.</summary>
    public static long ServiceClock() => VarnelServerTime.GetEpochSeconds();

    /// <summary>The bubble of each plot's mine.</summary>
    public readonly Dictionary<int, IMineBubble> dialogs = new();

    /// <summary>The city's gem counter, as the last refresh of the bubbles gave it.</summary>
    public ItemAmountController? _gemController;

    /// <summary>The flying gem.</summary>
    public GameObject? gemTemplate;

    /// <summary>The base rewards by plot index.</summary>
    public ConfigBaseValues _config;

    readonly CityInfoDataController city;

    /// <summary>Starts the mines of the city's built plots: every built plot from now, then the stored start times over them.</summary>
    public CityMiner(CityInfoDataController city)
    {
        this.city = city;
        miningData = new MinerDictionary();
        _config = Var.ParseJson<ConfigBaseValues>(Varnel.gameConfig.mining_base_rewards);
        Load();
        gemTemplate = Resources.Load<GameObject>(UIEffects.GemPath);
    }

    /// <summary>The current time of the mines.</summary>
    public static long Now => clock();

    /// <summary>Every built plot's mine starts now.</summary>
    public void Init()
    {
        miningData = new MinerDictionary();
        long now = Now;
        for (int h = 0; h < city.getHousesCount(); h++)
            if (city.isHouseUnlocked(h)) miningData[h] = now;
    }

    /// <summary>Starts every built plot's mine now, then puts back the start times stored under "miningData".</summary>
    public void Load()
    {
        Init();
        Var.ParseJson<MinerDictionary>(Var.GetMiningData(), (stored, success) =>
        {
            if (!success)
            {
                Log.Info("failed to load");
                return;
            }
            foreach (var (index, start) in stored) miningData[index] = start;
        });
    }

    /// <summary>Stores the start times under "miningData".</summary>
    public void Save() => Var.SetMiningData(JsonUtility.ToJson(miningData));

    /// <summary>
    /// Creates the bubble of every plot that shows a house and has none (or lost it), starts the mine of a newly
    /// built house now, and binds each bubble to its mine; then stores the start times.
    /// </summary>
    public void UpdateDialogs(IReadOnlyList<IMinePlot> houseSlots, ItemAmountController? gemController)
    {
        int fillTime = VarnelConfigAccess.GetMiningRewardTime();
        _gemController = gemController;
        for (int i = 0; i < houseSlots.Count; i++)
        {
            var plot = houseSlots[i];
            if (plot == null || !plot.showsHouse) continue;
            if (!dialogs.TryGetValue(i, out var bubble) || IsGone(bubble))
            {
                dialogs.Remove(i);
                bubble = UIEffects.CreateMineDialog(plot.minePosition)?.GetComponent<IMineBubble>();
                if (bubble != null) dialogs[i] = bubble;
            }
            if (!miningData.ContainsKey(i)) miningData[i] = Now;
            bubble?.Set(new MineInfo
            {
                index = i,
                timestamp = miningData[i],
                maxWaitTime = fillTime,
                max = GetTotalReward(i),
                parent = plot,
                slotReference = plot.mineSlotReference,
            }, OnClaimMine);
        }
        Save();
    }

    /// <summary>
    /// The gems a plot's full mine pays: its base reward, raised by the configured percentages for each house level
    /// above 1 and each garden level above 1, held within 0 and 1000 and rounded to the nearest whole gem (halves to
    /// the even one). A plot without a base reward pays nothing.
    /// </summary>
    public int GetTotalReward(int index)
    {
        double a = VarnelConfigAccess.GetMiningAreaIncrease();
        double l = VarnelConfigAccess.GetMiningLevelIncrease();
        int houseLevel = city.getHouseUpgradeLevel(index);
        int areaLevel = city.getHouseGardenUpgradeLevel(index);
        var rewards = _config.base_rewards;
        if (rewards == null || rewards.Length == 0 || index < 0 || index >= rewards.Length)
        {
            Log.Error("missing house with this index! " + index);
            return 0;
        }
        double b = rewards[index];
        double reward = b + b * l * Math.Clamp(houseLevel - 1, 0, 100) / 100 + b * a * Math.Clamp(areaLevel - 1, 0, 100) / 100;
        return (int)Math.Round(Math.Clamp(reward, 0, MaxReward), MidpointRounding.ToEven);
    }

    /// <summary>
    /// Pays a plot's mine: it starts again now, its gems fly to the city's counter and are added to the player's
    /// (never past the largest count), the counter follows a second later, the plots hear that the gems changed, and
    /// the bubble starts filling again.
    /// </summary>
    public void OnClaimMine(int index, Vector3 animStartPos)
    {
        if (!miningData.ContainsKey(index)) return;
        long now = Now;
        miningData[index] = now;
        int reward = GetTotalReward(index);
        var counter = Component.IsAlive(_gemController) ? _gemController : null;
        if (counter != null && reward > 0) FlyGems(counter, animStartPos, reward);
        SoundSingleton.Instance?.playSound(ClaimSound);
        Var.setGems(Saturating.Add(Var.getGems(), reward));
        if (counter != null)
            Tweener.DelayedCall(CounterDelay, () =>
            {
                if (Component.IsAlive(counter)) counter.setItems(Var.getGems(), true);
            });
        ActionSystem.RaiseGemsUpdated();
        Save();
        if (dialogs.TryGetValue(index, out var bubble) && !IsGone(bubble)) bubble.OnClaimed(now);
    }

    /// <summary>
    /// The number of built plots whose mine is full: started longer ago than the fill time (strictly). With no fill
    /// time every built plot's mine is full.
    /// </summary>
    public int CollectableMines()
    {
        int fillTime = VarnelConfigAccess.GetMiningRewardTime();
        long now = Now;
        int count = 0;
        foreach (var (index, start) in miningData)
            if (city.isHouseUnlocked(index) && (fillTime <= 0 || start + fillTime < now)) count++;
        return count;
    }

    static bool IsGone(IMineBubble bubble) => bubble is Component c && !Component.IsAlive(c);

    void FlyGems(ItemAmountController counter, Vector3 animStartPos, int reward)
    {
        var start = animStartPos;
        var cityCam = GameObject.FindWithTag(CityCameraTag)?.GetComponent<Camera>();
        var uiCam = GameObject.FindWithTag(UICameraTag)?.GetComponent<Camera>();
        if (cityCam != null && uiCam != null) start = uiCam.ViewportToWorldPoint(cityCam.WorldToViewportPoint(animStartPos));
        var icon = (counter.item ?? counter.gameObject).transform;
        UIEffects.flyToObject(new UIEffects.EffectParams
        {
            startPos = start,
            finishPos = new Vector3(icon.position.X, icon.position.Y, start.Z),
            itemTemplate = gemTemplate,
            parent = icon,
            count = reward,
            xOffset = 0f,
            rotation = GemSpin,
            size = GemSize,
        });
    }
}
