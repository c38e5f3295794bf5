using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Panel;
using Brushville.Game.City.Plots;
using Brushville.Game.City.TopBar;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.City.Screen;

/// <summary>
/// The city builder's screen: the street of plots seen from above at an angle by an orthographic camera. The row
/// scrolls sideways under the finger while the city and sea ambience follow the scroll; a tap selects a plot, frames
/// it and slides in the bottom panel; leaving the plot returns to the whole street.
/// </summary>
public sealed partial class UICities : Component
{
    /// <summary>Marks the camera's travel sequences, so that a new move stops the previous one.</summary>
    public const int CameraSequenceId = 9987;
    public const string HouseDetectAreaTag = "HouseDetectArea";
    public const string EmptyCityAreaTag = "EmptyCityArea";
    public const string MinerDialogTag = "MinerDialog";
    public const string CityLayerName = "CityBuilderLayer";
    public static readonly Vector3 HomePosition = new(-44.85f, 25f, 655f);

    public ScrollView? scroll;
    public PagesDots? dots;
    /// <summary>The plots' container; its horizontal position follows the scroll content.</summary>
    public RectTransform? city;
    public Camera? cam;
    public BottomController? bottomController;
    public CityBuilderTopLayerScript? cityBuilderTopLayer;
    public GameObject? exitFromBuilderTopLayer;
    public List<CityHouseSlotController> houseSlots = new();
    /// <summary>The house model of each plot, at the plot's index; null for a plot without one.</summary>
    public List<GameObject?>? addedHouses;
    public EmptySlotScript? emptySlot;
    public GameObject? houseTemplate;
    public GameObject? numberPlateTemplate;
    public UINotEnough? notEnoughPopup;
    public GameObject? touchLimiter;
    /// <summary>The short line that tells how many gems a purchase lacks, or that a purchase could not be saved.</summary>
    public ShortNotice? notice;
    /// <summary>The moment of a prestige level that opens a new plot.</summary>
    public CelebrationCard? celebration;
    public AudioSource? audio_source_city;
    public AudioSource? audio_source_sea;
    public int selectedHouseIndex = -1;
    public Vector3 camInitialPos = HomePosition;
    public GameObject? cameraLookObject;

    /// <summary>Parts of the puzzle's interface that hide while the city is open (the menu, its gem counter).</summary>
    public List<GameObject> hiddenWhileOpen = new();
    readonly List<GameObject> hiddenNow = new();

    float cellWidth;
    RectTransform? scrollContent;

    public override void OnEnable()
    {
        hiddenNow.Clear();
        foreach (var part in hiddenWhileOpen)
        {
            if (!GameObject.IsAlive(part) || !part.activeSelf) continue;
            part.SetActive(false);
            hiddenNow.Add(part);
        }
        ScrollView.DidTapOn += didTappedOn;
        if (cam != null) Canvas.WorldToScreen = projectThroughCityCamera;
        ScrollView.DidScrollToPage += onScrolledToPage;
        UpgradeLayerScript.getGardenMaxLevelCount = getGardenMaxLevel;
        registerPlotTargets();
    }

    public override void OnDisable()
    {
        foreach (var part in hiddenNow)
            if (GameObject.IsAlive(part)) part.SetActive(true);
        hiddenNow.Clear();
        ScrollView.DidTapOn -= didTappedOn;
        if (Canvas.WorldToScreen == projectThroughCityCamera) Canvas.WorldToScreen = null;
        ScrollView.DidScrollToPage -= onScrolledToPage;
        if (UpgradeLayerScript.getGardenMaxLevelCount == getGardenMaxLevel) UpgradeLayerScript.getGardenMaxLevelCount = null;
        unregisterPlotTargets();
    }

    public override void Update()
    {
        BuildBoughtHouse();
        if (scroll == null) return;
        var content = ScrollContent();
        if (content == null) return;
        float x = content.anchoredPosition.X;
        if (city != null) city.anchoredPosition = new Vector2(x, city.anchoredPosition.Y);
        // Both loops keep playing but are not heard while the player has the sound off.
        bool silent = SoundSingleton.Instance is { } sound && !sound.is_soundEnabled();
        if (audio_source_city != null)
        {
            audio_source_city.volume = CityVolume(x);
            audio_source_city.mute = silent;
        }
        if (audio_source_sea != null)
        {
            audio_source_sea.volume = SeaVolume(x);
            audio_source_sea.mute = silent;
        }
        followPageDots(x);
    }

    /// <summary>While the city is open, its world canvas (the plots' bubbles) is seen through the city camera.</summary>
    Vector3? projectThroughCityCamera(Vector3 world)
    {
        if (cam == null) return null;
        var screen = cam.WorldToScreenPoint(world);
        return screen.Z > 0f ? screen : null;
    }

    /// <summary>The city ambience at a scroll position: 0.4 down to x = -2400, then falling to 0 at x = -4000.</summary>
    public static float CityVolume(float x) => MathF.Min(MathF.Max(MathF.Min(x * 100f / 4000f + 100f, 100f), 0f), 40f) / 100f;

    /// <summary>The sea ambience at a scroll position: 0 until x = -3000, rising to 0.5 at x = -3500.</summary>
    public static float SeaVolume(float x) => MathF.Min(MathF.Max(MathF.Min((-3000f - x) * 100f / 1000f, 100f), 0f), 50f) / 100f;

    /// <summary>Prepares and shows the whole city.</summary>
    public void animate()
    {
        addedHouses ??= new List<GameObject?>();
        refreshCity(false);
        scrollContent = ScrollContent();
        cellWidth = CellWidth();

        if (cam != null)
        {
            StopCamera();
            camInitialPos = HomePosition;
            cam.transform.position = camInitialPos;
        }
        cityBuilderTopLayer?.prepare();

        if (bottomController != null)
        {
            var panel = PanelRect();
            panel?.transform.KillTweens();
            if (panel != null) Tweener.Kill(panel);
            if (panel != null) panel.anchoredPosition = new Vector2(panel.anchoredPosition.X, PanelHiddenY);
            bottomController.gameObject.SetActive(false);
            bottomController.didSelectUpgradeButton();
        }

        scroll?.gameObject.SetActive(true);
        scrollToLastHouse(false);
        animateOnEnter();
    }

    /// <summary>Scrolls to the newest house: minus the local x of the last plot that shows a house; 0 with none.</summary>
    public void scrollToLastHouse(bool animated)
    {
        scroll?.GetComponent<ScrollRect>()?.StopMovement();
        float target = 0f;
        for (int i = houseSlots.Count - 1; i >= 0; i--)
        {
            if (!houseSlots[i].gameObject.activeSelf) continue;
            target = -houseSlots[i].transform.localPosition.X;
            break;
        }
        var content = ScrollContent();
        if (content == null) return;
        Tweener.Kill(content);
        if (animated)
            Tweener.To(() => content.anchoredPosition.X, x => content.anchoredPosition = new Vector2(x, content.anchoredPosition.Y), target, 0.5f)
                .SetEase(Ease.InOutCubic).SetTarget(content);
        else content.anchoredPosition = new Vector2(target, content.anchoredPosition.Y);
    }

    /// <summary>The page dots follow the scroll view's page.</summary>
    public void didScrollToPage(ScrollViewCell page, bool instantly) => dots?.setDotActive(page.cell_index, instantly);

    void onScrolledToPage(ScrollViewCell page, bool instantly)
    {
        if (scroll != null && page.transform.IsChildOf(scroll.transform)) didScrollToPage(page, instantly);
    }

    int shownDot = -1;

    /// <summary>The street scrolls freely, so the dot of the cell nearest to the view's left edge is the current one.</summary>
    void followPageDots(float x)
    {
        if (dots == null || cellWidth <= 0f) return;
        int page = Math.Clamp((int)MathF.Round(-x / cellWidth), 0, Math.Max(0, dots.dots.Count - 1));
        if (page == shownDot) return;
        shownDot = page;
        dots.setDotActive(page, false);
    }

    RectTransform? ScrollContent() => scroll?._content?.GetComponent<RectTransform>();

    float CellWidth() => scroll?._content?.GetComponent<PageGrid>()?.cellSize.X ?? 0f;

    RectTransform? PanelRect() => bottomController?.GetComponent<RectTransform>();

    static void playSound(string name) => SoundSingleton.Instance?.playSound(name);
}
