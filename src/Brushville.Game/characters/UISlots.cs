using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// The reward slot machine opened after an epic level: four cells with prizes, a marker that runs over them and stops
/// on the winner, a free first spin and further spins for rewarded advertisements. The winners of the whole visit are
/// decided when it opens. <see cref="Close"/> ends the visit and raises <see cref="onClosed"/>, which the level flow
/// hooks to move on to the next house.
/// </summary>
public sealed partial class UISlots : Component
{
    /// <summary>The id of the cells' idle animation.</summary>
    public const int readyAnimId = 111222333;
    /// <summary>The winner number of the top prize.</summary>
    public const int characterIndex = 4;

    const float AdCheckSeconds = 0.5f;
    const float ElasticAmplitude = 1f, ElasticPeriod = 0.65f;

    // The screen, wired by the layout.
    public AdButtonState? _spinBtn;
    /// <summary>The marker that jumps from cell to cell.</summary>
    public GameObject? _arrows;
    /// <summary>The badge over the top prize.</summary>
    public GameObject? _valuable;
    public GameObject? _lastChance;
    /// <summary>The gems counter of the screen beneath, whitened while the machine is open.</summary>
    public ItemAmountController? _itemController;
    /// <summary>The text under the spin button's waiting look ("Counter").</summary>
    public Text? _waitClockText;
    /// <summary>The colour of the cell the marker is on.</summary>
    public Color selectionColor = Color.FromHex("#FFE45C");

    // The visit.
    /// <summary>The cells in hierarchy order.</summary>
    public List<SlotReward> _rewards = new();
    /// <summary>This visit's prizes, in the shuffled order of the cells.</summary>
    public List<SlotReward.Reward> defaultRewards = new();
    public RewardConfig _rewardsConfig = new();
    /// <summary>The winner number of each spin of this visit.</summary>
    public List<int> _winnersOrder = new();
    /// <summary>Spins started in this visit.</summary>
    public int _spinCount;
    public State _state;
    /// <summary>The cell won by the last spin, or null.</summary>
    public SlotReward? _winner;
    public bool _adAvailable;
    /// <summary>True while nobody waits for an advertisement to load.</summary>
    public bool _timedOut = true;
    public float _waitTimer;
    public float _adsChecktimer;
    public float _adWaitTime;

    Tween? _noThanksAppear;
    Tween? _slotBaseBob;
    Color _defaultControllerColor = Color.white;
    Transform? _bg;
    Transform? _slotBase;
    GameObject? _noThanks;
    /// <summary>The gems counter's place among its siblings while it is lifted over the machine; −1 when it is not.</summary>
    int _counterPlace = -1;
    Vector3? _lastChanceHome;
    Vector3 _slotBaseHome;

    /// <summary>The visit has ended; the screen is hidden.</summary>
    public event Action? onClosed;

    public override void Awake()
    {
        _rewardsConfig = RewardConfig.Read(Varnel.gameConfig.slot_gem_rewards);
        _adWaitTime = VarnelConfigAccess.GetSlotsAdWaitTime();
        _rewards = GetComponentsInChildren<SlotReward>(includeInactive: true);
        _bg = transform.Find("BG");
        _slotBase = transform.Find("BG/SlotBase");
        _slotBaseHome = _slotBase?.localPosition ?? Vector3.Zero;
        _noThanks = transform.Find("BG/NoThanks")?.gameObject;
    }

    /// <summary>Opens a visit: new prizes in new places, the winners of every spin, and the machine growing in.</summary>
    public void Open()
    {
        Tweener.Kill(readyAnimId);
        PlaySound("slot_appear");
        var catalogue = CharacterInfoController.Instance;
        int played = Var.GetSlotsPlayed();
        _winnersOrder = FindWinner(played, catalogue?.GetUnlockedCharacterCount() ?? 0, Var.GetSpinAdWatched());
        Var.SetSlotsPlayed(Saturating.Add(played, 1));
        if (_itemController != null)
        {
            _defaultControllerColor = _itemController.GetTextColor();
            _itemController.SetColor(Color.white);
        }
        LiftCounter();

        _spinCount = 0;
        gameObject.SetActive(true);
        _valuable?.SetActive(false);
        SetSpinPressable(false);
        foreach (var (element, _) in PriorityElements())
        {
            element.KillTweens();
            if (element.gameObject.GetComponent<CanvasGroup>() is { } group) group.alpha = 0f;
            element.localScale = Vector3.Zero;
        }

        GenerateRewards();
        int variant = VarnelConfigAccess.GetSlotsColorVariant();
        foreach (var sprites in GetComponentsInChildren<SpriteVariants>(includeInactive: true)) sprites.SetVariant(variant);
        foreach (var colors in GetComponentsInChildren<ColorVariant>(includeInactive: true)) colors.SetVariant(variant);

        PlayAppear();
        BobSlotBase();

        _state = State.Default;
        HandleSpinState();
        if (_waitClockText != null) _waitClockText.text = Format(_adWaitTime);
        if (_arrows != null) _arrows.transform.localScale = Vector3.Zero;
        SetSpinPressable(false);
    }

    /// <summary>Ends the visit: the screen hides, the gems counter gets its colour back and <see cref="onClosed"/> is raised.</summary>
    public void Close()
    {
        PlaySound("slot_close");
        if (reveal != null)
        {
            Tweener.Kill(reveal);
            reveal.gameObject.SetActive(false);
        }
        gameObject.SetActive(false);
        _noThanksAppear?.Kill();
        _itemController?.SetColor(_defaultControllerColor);
        LowerCounter();
        if (_arrows != null && _rewards.Count > 0) _arrows.transform.position = _rewards[0].transform.position;
        onClosed?.Invoke();
    }

    /// <summary>
    /// The winner numbers of a visit. The first draw picks the plan; the chances come from the remote configuration,
    /// raised while the player owns few painters when the special rules are on. The advertisements watched do not count.
    /// </summary>
    public static List<int> FindWinner(int slotsPlayed, int charactersUnlocked, int spinAdsWatched)
    {
        int a = GameRandom.Range(1, 101);
        int b = VarnelConfigAccess.GetSlots1SpinChance();
        int f = VarnelConfigAccess.GetSlots1SpinChanceFirstTime();
        int c = VarnelConfigAccess.GetSlots2SpinChance();
        int d = VarnelConfigAccess.GetSlots3SpinChance();
        if (VarnelConfigAccess.GetSlotsSpecialRulesEnabled() == 1) (c, d) = SlotWinnerOrder.AdjustForUnlocked(charactersUnlocked, c, d);
        return SlotWinnerOrder.Order(a, () => GameRandom.Range(0, 2), slotsPlayed, b, f, c, d);
    }

    /// <summary>The advertisement place of the spin after <paramref name="spinCount"/> spins.</summary>
    public static string GetAdName(int spinCount) => spinCount switch
    {
        2 => VarnelApp.AdRewardedSlotsSpin2,
        3 => VarnelApp.AdRewardedSlotsSpin3,
        _ => VarnelApp.AdRewardedSlotsSpin1,
    };

    /// <summary>While an advertisement is awaited: asks twice a second whether one is ready, and counts the clock down.</summary>
    public override void Update()
    {
        if (_adAvailable || _timedOut) return;
        _adsChecktimer -= Time.deltaTime;
        if (_adsChecktimer < 0f)
        {
            _adAvailable = Varnel.isRewardedAvailable(GetAdName(_spinCount));
            _adsChecktimer = AdCheckSeconds;
        }
        _waitTimer += Time.deltaTime;
        float left = MathF.Ceiling(_adWaitTime - _waitTimer);
        if (_waitClockText != null) _waitClockText.text = left > 0f ? Format(left) : "";
        if (!_adAvailable) return;
        _state = State.AdAvailable;
        HandleSpinState();
    }

    /// <summary>This visit's prizes: the gem amounts, and a painter as the top prize while one is left to win, shuffled over the cells.</summary>
    void GenerateRewards()
    {
        var amounts = _rewardsConfig.rewards;
        int last = amounts.Length - 1;
        defaultRewards.Clear();
        for (int i = 0; i < last; i++) defaultRewards.Add(new SlotReward.Reward(i, SlotReward.Reward.Type.Gems, amounts[i], false));
        bool painterLeft = CharacterInfoController.Instance is { } catalogue && catalogue.GetCharacterCount(Character.LockType.LockedBySlots) >= 1;
        defaultRewards.Add(painterLeft
            ? new SlotReward.Reward(last, SlotReward.Reward.Type.Character, 1, true)
            : new SlotReward.Reward(last, SlotReward.Reward.Type.Gems, amounts[last], true));
        Extensions.Shuffle((IList<SlotReward.Reward>)defaultRewards);
        for (int k = 0; k < defaultRewards.Count && k < _rewards.Count; k++)
        {
            var cell = _rewards[k];
            cell.transform.KillTweens();
            cell.Init(defaultRewards[k], OnRewarded, amounts[last]);
            cell.transform.localScale = Vector3.Zero;
        }
    }

    /// <summary>After a prize is paid: the visit ends, or the next spin is offered for an advertisement.</summary>
    void OnRewarded()
    {
        bool topPrizeWon = _winner != null && _winner.GetRewardIndex() + 1 == characterIndex;
        if (_spinCount >= VarnelConfigAccess.GetSlotsMaxSpins() || topPrizeWon)
        {
            _state = State.Exit;
            HandleSpinState();
        }
        else
        {
            _adAvailable = Varnel.isRewardedAvailable(GetAdName(_spinCount));
            _state = _adAvailable ? State.AdAvailable : State.Waiting;
            if (_adAvailable) _spinBtn?.SwitchToAd();
            else _spinBtn?.SwitchToWaitingState();
        }

        if (topPrizeWon) revealWonPainter();
        float delay = topPrizeWon ? 1f : 0f;
        if (_spinBtn != null)
        {
            var button = _spinBtn.transform;
            button.localScale = Vector3.Zero;
            button.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod).SetDelay(delay);
            if (_spinBtn.gameObject.GetComponent<CanvasGroup>() is { } group)
                Tweener.To(() => group.alpha, a => group.alpha = a, 1f, 0.4f).SetTarget(group).SetDelay(delay).OnComplete(HandleSpinState);
            else
                HandleSpinState();
        }
        Tweener.DelayedCall(1f, () => _itemController?.setItems(Var.getGems(), true), ignoreTimeScale: true).SetTarget(this);

        if (_noThanks != null)
        {
            _noThanks.transform.localScale = Vector3.Zero;
            _noThanksAppear = _noThanks.transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod)
                .SetDelay(VarnelConfigAccess.GetSlotsNoThanksAppearTime());
        }
    }

    /// <summary>The direct children of "BG" that grow in when the machine opens, with their step.</summary>
    IEnumerable<(Transform element, Priority priority)> PriorityElements()
    {
        if (_bg == null) yield break;
        foreach (var child in _bg.children.ToArray())
            if (child.gameObject.GetComponent<Priority>() is { } priority) yield return (child, priority);
    }

    /// <summary>
    /// While the machine is open the gems counter is drawn just above it, out of the machine's shade, so the prizes
    /// are seen landing in a bright counter; it goes back to its place when the machine closes.
    /// </summary>
    void LiftCounter()
    {
        if (_counterPlace >= 0 || _itemController == null || _itemController.transform.parent != transform.parent) return;
        var counter = _itemController.transform;
        _counterPlace = counter.GetSiblingIndex();
        if (_counterPlace < transform.GetSiblingIndex()) counter.SetSiblingIndex(transform.GetSiblingIndex());
        else _counterPlace = -1;
    }

    void LowerCounter()
    {
        if (_counterPlace < 0 || _itemController == null) return;
        _itemController.transform.SetSiblingIndex(_counterPlace);
        _counterPlace = -1;
    }

    void SetSpinPressable(bool pressable)
    {
        if (_spinBtn?.gameObject.GetComponent<Button>() is { } button) button.interactable = pressable;
    }

    static bool HapticsOn => TapticEngine.isHapticSupported() && TapticEngine.is_HapticEnabled();

    static string Format(float seconds) => string.Format(CultureInfo.InvariantCulture, "{0}", seconds);

    static void PlaySound(string name) => SoundSingleton.Instance?.playSound(name);
}
