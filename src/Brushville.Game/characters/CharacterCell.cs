using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.Characters;

/// <summary>
/// One character's cell on the character screen: its small model on a frame, a lock over characters won in the slot
/// machine, or an advertisement counter for characters unlocked by watching advertisements. The cell holds the
/// catalogue's own record, so unlocks made elsewhere show at its next refresh.
/// </summary>
public sealed class CharacterCell : Component
{
    /// <summary>The model's scale in the cell (95 × 1.25 on each axis).</summary>
    public static readonly Vector3 ModelScale = new(118.75f);

    public Character? _character;
    /// <summary>The advertisement counter: progress fill and "watched/required" text.</summary>
    public GameObject? _ads;
    public Image? _adsProgress;
    public Text? _adsProgressValue;
    public GameObject? _lock;
    /// <summary>The holder of the small model; it faces the model to the viewer.</summary>
    public GameObject? _icon;
    public Image? _bg;
    /// <summary>The frame of a cell that can be picked, and of the chosen one.</summary>
    public Texture2D? _unlocked, _selected;
    public Button? _btn;
    public int adsRequired;
    /// <summary>The cell's index on its screen.</summary>
    public int _id;

    GameObject? model;

    /// <summary>Shows <paramref name="c"/> as cell <paramref name="index"/>; a press calls <paramref name="callback"/> with the index.</summary>
    public void Set(int index, Character c, Action<int> callback)
    {
        _id = index;
        _character = c;
        if (_btn != null)
        {
            _btn.onClick.RemoveAllListeners();
            _btn.onClick.AddListener(() => callback(_id));
        }
        RefreshState();
        if (_icon == null) return;
        model = CharacterInfoController.Instance?.LoadCharacter(c.type, _icon.transform, null, ModelScale, animate: false);
        WearWallPaint(model, c.type);
    }

    /// <summary>Colours a model shown on a screen like the painter on the current wall (a colour atlas shows the wall's paint).</summary>
    public static void WearWallPaint(GameObject? model, CHARACTER_TYPE type) =>
        model?.GetComponent<CharacterColorController>()?.changeColor(Var.getEnviromentColor(), CharacterCatalogue.Of(type)?.ColourAtlas == true);

    /// <summary>Shows the lock, the advertisement counter, the model and the frame as the character's state asks.</summary>
    public void RefreshState()
    {
        adsRequired = VarnelConfigAccess.GetCharacterUnlockRequirement();
        var c = _character;
        bool ads = c != null && c.locked && c.lockType == Character.LockType.LockedByAd && c.adsWatched < adsRequired;
        bool locked = c != null && c.locked && c.lockType == Character.LockType.LockedBySlots;
        _ads?.SetActive(ads);
        if (ads)
        {
            if (_adsProgress != null) _adsProgress.fillAmount = (float)c!.adsWatched / adsRequired;
            if (_adsProgressValue != null)
                _adsProgressValue.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", c!.adsWatched, adsRequired);
        }
        _icon?.SetActive(!ads);
        _lock?.SetActive(locked);
        _bg?.gameObject.SetActive(!ads && !locked);
    }

    public void Select()
    {
        if (_bg != null) _bg.texture = _selected;
    }

    public void Deselect()
    {
        if (_bg != null) _bg.texture = _unlocked;
    }

    public bool IsLocked() => _character?.IsLocked() ?? false;

    public bool IsLockedBySlots() => _character?.IsLockedBySlots() ?? false;

    /// <summary>True while the character still needs advertisements before it can be picked.</summary>
    public bool IsAdRequired() => _character?.IsAdRequired(adsRequired) ?? false;

    public CHARACTER_TYPE GetCharType() => _character?.type ?? CHARACTER_TYPE.SPONGE;

    /// <summary>The model shown in the cell, or null when it could not be loaded.</summary>
    public GameObject? GetCharacter() => model;
}
