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
/// One cell of the slot machine: it shows its prize (an amount of gems with the gem icon, or the painter on offer),
/// pays it once when the marker stops on it, and is covered as claimed when the next spin starts.
/// </summary>
public sealed partial class SlotReward : Component
{
    /// <summary>The size a painter is shown at in a cell, in canvas units per model unit.</summary>
    public static readonly Vector3 CharacterScale = new(110f, 110f, 110f);

    const float HideClaimedSeconds = 0.2f;

    /// <summary>Where the painter on offer is placed.</summary>
    public Transform? _objPlaceholder;
    /// <summary>Shown when a painter is won.</summary>
    public GameObject? _characterWinEffect;
    /// <summary>Pictures of the prize by reward type (entry 0: the gem icon).</summary>
    public List<Texture2D?> _rewardImg = new();
    /// <summary>The group that shows the prize; it has a fade group.</summary>
    public GameObject? _rewardObj;
    /// <summary>The cover over a cell already won: an image with a colour per colour variant.</summary>
    public GameObject? _claimedObj;

    Image? _image;
    Text? _value;
    bool _claimed;
    Reward? _reward;
    Character? _characterReward;
    Action? _onRewarded;

    public override void Awake()
    {
        _image = transform.Find("Reward/Icon")?.gameObject.GetComponent<Image>();
        _value = transform.Find("Reward/Value")?.gameObject.GetComponent<Text>();
    }

    /// <summary>
    /// Gives the cell a prize for this visit; <paramref name="onRewarded"/> runs after the prize is paid. A painter prize
    /// offers the catalogue's next unlock; when the catalogue has none to offer the cell pays
    /// <paramref name="gemsWithoutCharacter"/> gems instead.
    /// </summary>
    public void Init(Reward reward, Action onRewarded, int gemsWithoutCharacter = 0)
    {
        ClearPlaceholder();
        _characterWinEffect?.SetActive(false);
        _rewardObj?.SetActive(true);
        _claimed = false;
        _reward = reward;
        _onRewarded = onRewarded;
        _characterReward = null;
        if (reward.RewardType == Reward.Type.Character)
        {
            _characterReward = CharacterInfoController.Instance?.GetNextUnlock();
            if (_characterReward == null)
            {
                Log.Warning($"No painter is left to offer in the slot machine; its top prize pays {gemsWithoutCharacter} gems instead.");
                _reward = new Reward(reward.Index, Reward.Type.Gems, gemsWithoutCharacter, reward.MostValuable);
            }
        }
        transform.localScale = Vector3.One;
        RefreshLook();
    }

    /// <summary>Pays the prize once: a painter is unlocked and becomes the painter in use, gems fly to the counter and are added to the balance.</summary>
    public void Claim()
    {
        if (_claimed || _reward == null) return;
        _claimed = true;
        if (_characterReward is { } character)
        {
            PlaySound("slot_stop_char");
            var catalogue = CharacterInfoController.Instance;
            catalogue?.Unlock(character.type);
            _characterWinEffect?.SetActive(true);
            catalogue?.SelectCharacter(character.type);
        }
        else
        {
            FlyGems(_reward.Amount);
            PlaySound("slot_stop_coins");
            Var.addGems(_reward.Amount);
        }
        _onRewarded?.Invoke();
    }

    /// <summary>The prize's gems fly from its icon into the main gem counter, as many as it pays (the flight holds at most 150).</summary>
    void FlyGems(int amount)
    {
        if (amount <= 0) return;
        UIEffects.flyToObject(new UIEffects.EffectParams
        {
            startPos = (_image != null ? _image.transform : transform).position,
            parent = transform,
            count = amount,
            rotation = new Vector2(180f, 360f),
            size = 1f,
        });
    }

    /// <summary>Covers a cell won by an earlier spin: its prize fades out under the claimed cover in the colour variant's colours.</summary>
    public void HideClaimed()
    {
        _characterWinEffect?.SetActive(false);
        int variant = VarnelConfigAccess.GetSlotsColorVariant();
        var cover = _claimedObj?.GetComponent<Image>();
        _claimedObj?.SetActive(true);
        if (cover != null) cover.color = VariantColor(cover.gameObject, variant, cover.color).WithAlpha(0f);
        transform.localScale = Vector3.One;

        var fade = Tweener.Sequence().SetTarget(transform);
        if (_rewardObj?.GetComponent<CanvasGroup>() is { } group)
            fade.Insert(0f, Tweener.To(() => group.alpha, a => group.alpha = a, 0f, HideClaimedSeconds));
        if (cover != null)
            fade.Insert(0f, Tweener.ToAlpha(() => cover.color, c => cover.color = c, 1f, HideClaimedSeconds));
        if (GetComponent<Image>() is { } card)
            fade.Insert(0f, Tweener.To(() => card.color, c => card.color = c, VariantColor(gameObject, variant, card.color), HideClaimedSeconds));
        fade.OnComplete(() => _rewardObj?.SetActive(false));
    }

    public bool IsClaimed() => _claimed;

    /// <summary>The prize of this visit; null before the first <see cref="Init"/>.</summary>
    public Reward? GetReward() => _reward;

    /// <summary>The prize's place in the configured list (its winner number less one).</summary>
    public int GetRewardIndex() => _reward?.Index ?? -1;

    /// <summary>The painter on offer; null for a gem prize.</summary>
    public Character? GetCharacterReward() => _characterReward;

    void RefreshLook()
    {
        var reward = _reward!;
        if (_characterReward is { } character)
        {
            if (_objPlaceholder != null)
                CharacterInfoController.Instance?.LoadCharacter(character.type, _objPlaceholder, null, CharacterScale, animate: false);
            _image?.gameObject.SetActive(false);
        }
        else
        {
            if (_image != null)
            {
                _image.gameObject.SetActive(true);
                int type = (int)reward.RewardType;
                if (type < _rewardImg.Count) _image.texture = _rewardImg[type];
            }
            ClearPlaceholder();
        }
        if (_value != null) _value.text = _characterReward == null ? reward.Amount.ToString(CultureInfo.InvariantCulture) : "";
        if (_rewardObj?.GetComponent<CanvasGroup>() is { } group) group.alpha = 1f;
        _claimedObj?.SetActive(false);
        if (GetComponent<Image>() is { } card) card.color = Color.white;
    }

    /// <summary>Removes whatever the placeholder holds, last child first.</summary>
    void ClearPlaceholder()
    {
        if (_objPlaceholder == null) return;
        for (int i = _objPlaceholder.childCount - 1; i >= 0; i--) GameObject.Destroy(_objPlaceholder.GetChild(i).gameObject);
    }

    static Color VariantColor(GameObject go, int variant, Color fallback) =>
        go.GetComponent<ColorVariant>() is { } colors && variant < colors.variants.Count ? colors.variants[variant] : fallback;

    static void PlaySound(string name) => SoundSingleton.Instance?.playSound(name);
}
