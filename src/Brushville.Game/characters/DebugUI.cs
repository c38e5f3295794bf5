using System.Globalization;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.State;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Characters;

/// <summary>
/// The debug panel laid over the game: it adds gems or prestige, winds the offline clock back, opens the slot machine,
/// asks for a rare or epic level, wins the level, unlocks characters and shows the frame-rate counter. Its controls
/// are made from templates the first time the panel wakes, and the game's time stands still while it is open (with
/// <see cref="pauseWhileOpen"/>). What belongs to the level flow or the slot machine is reached through the hooks the
/// scene sets; a hook left unset makes its control do nothing but close the panel.
/// </summary>
public sealed class DebugUI : Component
{
    public const float StartGems = 100f;
    public const float GemsMax = 10000f;
    public const float PrestigeMax = 100000f;

    /// <summary>False keeps the panel from ever showing.</summary>
    public bool enabledInRelease = true;
    /// <summary>The game's time scale is 0 while the panel is open.</summary>
    public bool pauseWhileOpen = true;
    /// <summary>The object carrying the frame-rate counter.</summary>
    public GameObject? fps;
    /// <summary>Where the controls are made ("Panel/ItemList").</summary>
    public Transform? itemList;
    public bool initialized;
    /// <summary>The offline clock was wound back while the panel was open.</summary>
    public bool showOfflinePopup;
    public float gemsValueToAdd;
    public float prestigeValueToAdd;

    public GameObject? buttonTemplate;
    public GameObject? sliderTemplate;
    public GameObject? toggleTemplate;
    public GameObject? inlinePanelTemplate;
    public GameObject? inlineToggleTemplate;
    public GameObject? leftRightButtonTemplate;

    /// <summary>Adds gems and refreshes their display; by default the stored gems grow and the gem listeners hear of it.</summary>
    public Action<int> addGems = AddStoredGems;
    /// <summary>Adds prestige and shows it where the prestige is shown; by default only the stored prestige grows.</summary>
    public Action<int> addPrestige = AddStoredPrestige;
    /// <summary>Lets the city feel the wound-back clock too (its mines fill over the same time).</summary>
    public Action<int>? spendOfflineInCity;
    /// <summary>Opens the slot machine.</summary>
    public Action? showSlots;
    /// <summary>Makes the next level a rare one and loads it.</summary>
    public Action? changeToRareLevel;
    /// <summary>Makes the next level an epic one and loads it.</summary>
    public Action? changeToEpicLevel;
    /// <summary>Starts the level if needed and completes it.</summary>
    public Action? win;
    /// <summary>Checks for the offline gems popup once the panel closes after the offline clock was wound back.</summary>
    public Action? showOfflineDebug;

    public override void Awake() => Init();

    public override void OnEnable()
    {
        if (!enabledInRelease)
        {
            gameObject.SetActive(false);
            return;
        }
        Init();
        if (pauseWhileOpen) Time.timeScale = 0f;
    }

    public override void OnDisable()
    {
        if (pauseWhileOpen) Time.timeScale = 1f;
        if (!showOfflinePopup) return;
        showOfflinePopup = false;
        showOfflineDebug?.Invoke();
    }

    /// <summary>Shows the panel, unless it is kept from showing.</summary>
    public void Open()
    {
        if (enabledInRelease) gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);

    /// <summary>Makes the controls, once.</summary>
    public void Init()
    {
        if (initialized) return;
        initialized = true;
        gemsValueToAdd = StartGems;
        itemList = transform.Find("Panel/ItemList");

        CreateButton("Close", Color.red, Hide);
        CreateSlider("Gems to add", StartGems, StartGems, GemsMax, v => gemsValueToAdd = v, "F0");
        CreateButton("Add gems ^", Color.green, () => addGems((int)MathF.Floor(gemsValueToAdd)));
        CreateSlider("Prestige to add", StartGems, StartGems, PrestigeMax, v => prestigeValueToAdd = v, "F0");
        CreateButton("Add prestige ^", Color.green, () => addPrestige((int)MathF.Floor(prestigeValueToAdd)));
        CreateButton("spend offline +1 min", Color.white, () => SpendOffline(60));
        CreateButton("spend offline +10 min", Color.white, () => SpendOffline(600));
        CreateButton("spend offline +60 min", Color.white, () => SpendOffline(3600));
        CreateButton("ShowSlots", Color.yellow, () => ThenHide(showSlots));
        CreateButton("Rare level", Color.green, () => ThenHide(changeToRareLevel));
        CreateButton("Epic level", Color.green, () => ThenHide(changeToEpicLevel));
        CreateButton("Win", Color.green, () => ThenHide(win));
        CreateButton("Unlock Random Char", Color.yellow, UnlockRandomCharacter);
        CreateButton("Unlock all chars", Color.yellow, UnlockAllCharacters);
        CreateButton("Toggle FPS display", Color.green, ToggleFps);
    }

    /// <summary>A button whose "Label" shows <paramref name="text"/> and whose "Background" takes <paramref name="color"/>.</summary>
    public GameObject? CreateButton(string text, Color color, Action onClick)
    {
        var go = Make(buttonTemplate, itemList);
        if (go == null) return null;
        SetLabel(go, text);
        if (go.transform.Find("Background")?.gameObject.GetComponent<Image>() is { } background) background.color = color;
        go.GetComponent<Button>()?.onClick.AddListener(onClick);
        return go;
    }

    /// <summary>
    /// A slider whose "Value" shows its value in the format <paramref name="floating"/> at every change, as
    /// <paramref name="onChanged"/> hears it; the minimum, maximum and value are set in that order.
    /// </summary>
    public GameObject? CreateSlider(string text, float startValue, float min, float max, Action<float> onChanged, string floating)
    {
        var go = Make(sliderTemplate, itemList);
        if (go == null) return null;
        SetLabel(go, text);
        var value = go.transform.Find("Value")?.gameObject.GetComponent<Text>();
        var slider = go.GetComponent<DebugSlider>();
        if (slider == null) return go;
        slider.onValueChanged.AddListener(v =>
        {
            if (value != null) value.text = v.ToString(floating, CultureInfo.InvariantCulture);
        });
        slider.onValueChanged.AddListener(onChanged);
        slider.minValue = min;
        slider.maxValue = max;
        slider.value = startValue;
        if (value != null) value.text = slider.value.ToString(floating, CultureInfo.InvariantCulture);
        return go;
    }

    /// <summary>A toggle in the list, on or off as <paramref name="isOn"/>, reporting its changes to <paramref name="onChanged"/>.</summary>
    public GameObject? CreateToggle(string text, bool isOn, Action<bool> onChanged) => Toggle(toggleTemplate, itemList, text, isOn, onChanged);

    /// <summary>A small toggle in a row made by <see cref="CreateInlinePanel"/>.</summary>
    public GameObject? CreateInlineToggle(Transform parent, string text, bool isOn, Action<bool> onChanged) =>
        Toggle(inlineToggleTemplate, parent, text, isOn, onChanged);

    /// <summary>
    /// A pair of buttons, "Left" and "Right", in <paramref name="color"/> around a "Label"; each calls its handler and
    /// then <paramref name="onBothButtons"/> with the pair.
    /// </summary>
    public GameObject? CreateLeftRightButton(string text, Color color, Action onClickLeft, Action onClickRight, Action<GameObject> onBothButtons)
    {
        var go = Make(leftRightButtonTemplate, itemList);
        if (go == null) return null;
        SetLabel(go, text);
        Side(go, "Left", color, onClickLeft, onBothButtons);
        Side(go, "Right", color, onClickRight, onBothButtons);
        return go;
    }

    /// <summary>An empty row in the list, for inline toggles.</summary>
    public GameObject? CreateInlinePanel() => Make(inlinePanelTemplate, itemList);

    static void AddStoredGems(int gems)
    {
        Var.addGems(gems);
        ActionSystem.RaiseGemsUpdated();
    }

    static void AddStoredPrestige(int prestige) => Var.setPrestige(Saturating.Add(Var.getPrestige(), prestige));

    /// <summary>The stored last time goes back by <paramref name="seconds"/>, even though it never goes back otherwise.</summary>
    void SpendOffline(int seconds)
    {
        Var.setLastTimestamp(Var.getLastTimestamp() - seconds, true);
        spendOfflineInCity?.Invoke(seconds);
        showOfflinePopup = true;
    }

    void ThenHide(Action? action)
    {
        action?.Invoke();
        Hide();
    }

    /// <summary>Unlocks one character still locked by the slots; with none left the panel stays as it is.</summary>
    void UnlockRandomCharacter()
    {
        var catalogue = CharacterInfoController.Instance;
        if (catalogue?.GetRandomLockedCharacter() is not { } character) return;
        catalogue.Unlock(character.type);
        Hide();
    }

    void UnlockAllCharacters()
    {
        if (CharacterInfoController.Instance is { } catalogue)
        {
            foreach (var character in catalogue.characters.Values) character.locked = false;
            catalogue.Save();
        }
        Hide();
    }

    void ToggleFps() => fps?.SetActive(!fps.activeSelf);

    GameObject? Toggle(GameObject? template, Transform? parent, string text, bool isOn, Action<bool> onChanged)
    {
        var go = Make(template, parent);
        if (go == null) return null;
        if (go.GetComponent<DebugToggle>() is { } toggle)
        {
            toggle.isOn = isOn;
            toggle.onValueChanged.AddListener(onChanged);
        }
        SetLabel(go, text);
        return go;
    }

    static void Side(GameObject pair, string name, Color color, Action onClick, Action<GameObject> onBoth)
    {
        if (pair.transform.Find(name)?.gameObject is not { } side) return;
        if (side.GetComponent<Image>() is { } face) face.color = color;
        side.GetComponent<Button>()?.onClick.AddListener(() =>
        {
            onClick();
            onBoth(pair);
        });
    }

    static GameObject? Make(GameObject? template, Transform? parent)
    {
        if (template == null || parent == null) return null;
        var go = GameObject.Instantiate(template, parent);
        go.SetActive(true);
        return go;
    }

    static void SetLabel(GameObject control, string text)
    {
        if (control.transform.Find("Label")?.gameObject.GetComponent<Text>() is { } label) label.text = text;
    }
}
