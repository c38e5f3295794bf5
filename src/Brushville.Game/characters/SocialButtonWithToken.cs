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
/// A social button that pays a one-time gem reward: the first press of its page pays the token (stored at once, before
/// any animation), the gems fly from the token to the counter, the token shrinks away and the counter catches up. Every
/// button of the same page shares the one stored token.
/// </summary>
public sealed class SocialButtonWithToken : SocialButton
{
    public const string ClaimSound = "claim_simple";
    /// <summary>Real seconds from the press to the gems' flight, and from the flight to the counter's count-up.</summary>
    public const float FlightDelay = 1f;
    public const float CounterDelay = 1f;
    public const float TokenHideDelay = 0.2f;
    public const float TokenHideSeconds = 0.25f;

    /// <summary>The badge shown while the reward is unpaid.</summary>
    public GameObject? token;
    /// <summary>Where the gems' flight starts.</summary>
    public Transform? tokenIcon;
    public GameObject? target;
    /// <summary>The parent of the flying gems; the city's top bar when it carries one.</summary>
    public GameObject? parent;
    /// <summary>One flying gem; none means the game's gem.</summary>
    public GameObject? gemTemplate;
    public Text? valueTxt;
    public int _reward;

    public override void Awake()
    {
        base.Awake();
        UpdateToken();
        if (!IsPaid())
        {
            valueTxt = GetComponentInChildren<Text>(includeInactive: true);
            _reward = VarnelConfigAccess.GetSocialRewardAmount();
            if (valueTxt != null) valueTxt.text = "+" + _reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        var counter = MainCounter();
        if (counter != null)
        {
            var item = counter.item ?? counter.gameObject;
            target ??= item;
            parent ??= item;
        }
    }

    public override void OnEnable() => UpdateToken();

    /// <summary>Opens the page; the first time for this page also pays the token.</summary>
    public override void OnClick()
    {
        OpenPage();
        if (IsPaid()) return;
        Var.setSocialRewarded(_type, 1);
        Var.setGems(Saturating.Add(Var.getGems(), _reward));
        ActionSystem.RaiseGemsUpdated();
        Tweener.DelayedCall(FlightDelay, Fly, ignoreTimeScale: true).SetTarget(this);
    }

    /// <summary>The token is shown exactly while its reward is unpaid.</summary>
    public void UpdateToken() => token?.SetActive(!IsPaid());

    /// <summary>The counter catches up with the stored gems: the city's top bar when the flight lands there (it tells the puzzle's counter), else the main counter.</summary>
    public void PlayReward()
    {
        var ownCounter = parent?.GetComponent<IGemsRefresh>();
        if (ownCounter != null)
        {
            ownCounter.refreshGems(false);
            return;
        }
        MainCounter()?.setItems(Var.getGems(), true);
    }

    bool IsPaid() => Var.getSocialRewarded(_type) != 0;

    void Fly()
    {
        if (!IsAlive(this)) return;
        if (_reward > 0)
        {
            UIEffects.flyToObject(new UIEffects.EffectParams
            {
                startPos = (tokenIcon ?? transform).position,
                finishPos = Vector3.Zero,
                itemTemplate = gemTemplate,
                parent = parent?.transform,
                count = _reward,
                xOffset = 0f,
                rotation = new Vector2(180f, 360f),
                size = 1f,
            });
        }
        if (token != null)
        {
            var badge = token.transform;
            badge.TweenScale(0f, TokenHideSeconds).SetEase(Ease.InBack).SetDelay(TokenHideDelay).SetUpdate(true).SetTarget(this)
                .OnComplete(UpdateToken);
        }
        SoundSingleton.Instance?.playSound(ClaimSound);
        Tweener.DelayedCall(CounterDelay, () => { if (IsAlive(this)) PlayReward(); }, ignoreTimeScale: true).SetTarget(this);
    }

    static ItemAmountController? MainCounter() =>
        GameObject.FindWithTag(UIEffects.MainCounterTag)?.GetComponent<ItemAmountController>();
}
