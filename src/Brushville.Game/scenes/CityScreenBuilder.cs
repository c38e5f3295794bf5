using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Characters;
using Brushville.Game.City.Panel;
using Brushville.Game.City.Screen;
using Brushville.Game.City.TopBar;
using Brushville.Game.Content.City;
using Brushville.Game.Content.Effects;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Shell;
using Brushville.Game.Shell.Widgets;

namespace Brushville.Game.Scenes;

/// <summary>
/// The city screen's interface over the street, anchored to the edges of the screen: the sideways scroll over the
/// whole street with its page dots at the bottom, the top bar (back button, gem counter, prestige bar), the button
/// that leaves a selected plot, the bottom panel that slides in under the framed house, the not-enough popup and the
/// touch blocker. The screen starts closed.
/// </summary>
public static class CityScreenBuilder
{
    static readonly Vector2 Middle = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);
    static readonly Vector2 UpperLeft = new(0f, 1f), UpperRight = new(1f, 1f);
    /// <summary>The scroll's grid cell: the unit of the street's scroll length.</summary>
    public const float CellWidth = 600f;
    public const float PanelHeight = 560f;
    /// <summary>How much further than the reference area the street scrolls at its far end.</summary>
    public const float StreetEndRoom = 120f;

    public static UICities Build(Transform canvas, CityWorldBuilder.World world, Action onBack)
    {
        var root = UIFactory.CreateFill("UICities", canvas);
        var screen = root.gameObject.AddComponent<UICities>();
        screen.cam = world.camera.GetComponent<Camera>();
        screen.city = world.city;
        screen.houseSlots = world.plots;
        screen.emptySlot = world.buildSpot;
        screen.houseTemplate = Resources.Load<GameObject>(HouseParts.HousePath);
        screen.numberPlateTemplate = Resources.Load<GameObject>(CityContent.NumberPlatePath);

        BuildScroll(root.transform, screen);
        screen.dots = BuildDots(root.transform);
        screen.cityBuilderTopLayer = BuildTopBar(root.transform, onBack);
        screen.exitFromBuilderTopLayer = BuildLeaveButton(root.transform, screen);
        screen.bottomController = BuildPanel(root.transform);
        BindPurchases(screen);
        PlaceStarStarts(root.transform, screen.cityBuilderTopLayer);
        var notEnough = CityPopupBuilder.NotEnough(root.transform);
        screen.notEnoughPopup = notEnough;
        screen.touchLimiter = TouchLimiterBuilder.Build(root.transform);
        screen.notice = ShortNotice.Build(root.transform, new Vector2(0f, -60f));
        screen.celebration = CelebrationCard.Build(root.transform);
        screen.audio_source_city = Ambience("CityAmbience", root.transform, CityAmbience.City);
        screen.audio_source_sea = Ambience("SeaAmbience", root.transform, CityAmbience.Sea);
        root.gameObject.SetActive(false);
        // The back key closes the not-enough popup (a layer of its own), then leaves a selected plot, then the city.
        UILayer.On(root.gameObject, () =>
        {
            if (!screen.consumeBackKey()) onBack();
        });
        UILayer.On(notEnough.gameObject);
        return screen;
    }

    /// <summary>
    /// The scroll takes drags and taps over the whole window, the bands beside the reference area included, where a
    /// wide window shows more of the street; its viewport is about the reference area's width.
    /// </summary>
    static void BuildScroll(Transform parent, UICities screen)
    {
        var frame = UIFactory.CreateWindowCover("Scroll", parent, Color.clear);
        // The viewport keeps the reference area's left edge and ends short of its right one, so that the street scrolls a
        // little further and the last plot's bubble comes wholly into a narrow window.
        var viewport = UIFactory.CreateRect("Viewport", frame.transform, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(-StreetEndRoom / 2f, 0f),
            new Vector2(1080f - StreetEndRoom, 0f));
        var content = UIFactory.CreateRect("Content", viewport.transform, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(CellWidth, CellWidth));
        content.pivot = new Vector2(0f, 0.5f);
        content.gameObject.AddComponent<PageGrid>().cellSize = new Vector2(CellWidth, CellWidth);
        var region = frame.gameObject.AddComponent<ScrollRect>();
        region.content = content;
        region.viewport = viewport;
        region.vertical = false;
        var view = frame.gameObject.AddComponent<ScrollView>();
        view._content = content.gameObject;
        view.paging = false;
        screen.scroll = view;
    }

    static PagesDots BuildDots(Transform parent)
    {
        var row = UIFactory.CreateRect("Dots", parent, Bottom, Bottom, new Vector2(0f, 70f), new Vector2(600f, 36f));
        var layout = row.gameObject.AddComponent<StackLayout>();
        layout.axis = RectTransform.Axis.Horizontal;
        layout.alignment = TextAnchor.MiddleCenter;
        layout.spacing = 26f;
        var dots = row.gameObject.AddComponent<PagesDots>();
        var dot = UIFactory.CreateImage("Dot", row.transform, Middle, Middle, Vector2.Zero, new Vector2(30f, 30f), Color.white, Image.Shape.Circle);
        dot.raycastTarget = false;
        dot.gameObject.SetActive(false);
        dots.dot = dot;
        dots.activeSprite = CityScreenPictures.Dot(true);
        dots.inActiveSprite = CityScreenPictures.Dot(false);
        return dots;
    }

    static CityBuilderTopLayerScript BuildTopBar(Transform parent, Action onBack)
    {
        var bar = UIFactory.CreateRect("TopBar", parent, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -100f), new Vector2(0f, 200f));
        var top = bar.gameObject.AddComponent<CityBuilderTopLayerScript>();

        var back = ShellUI.RoundButton("BackButton", bar.transform, new Vector2(0f, 0.5f), new Vector2(100f, 0f), 130f, ShellColors.Brick);
        LayoutTag.On(back, "back_button");
        ShellIcons.Turn(ShellIcons.Chevron(ShellUI.FaceOf(back), 60f, Color.white).transform, 180f);
        back.onClick.AddListener(() => onBack());

        var gems = GemCounterBuilder.Build(bar.transform);
        gems.gameObject.tag = "Untagged";
        var gemsRect = gems.GetComponent<RectTransform>()!;
        gemsRect.anchorMin = gemsRect.anchorMax = new Vector2(0f, 0.5f);
        gemsRect.anchoredPosition = new Vector2(350f, 0f);
        top.ui_itemAmountController = gems;
        top.prestigeBarController = CityPrestigeBarBuilder.Build(bar.transform);
        return top;
    }

    /// <summary>The zoom-out button under the top bar's right end, shown while a plot is selected.</summary>
    static GameObject BuildLeaveButton(Transform parent, UICities screen)
    {
        var leave = ShellUI.RoundButton("LeavePlotButton", parent, UpperRight, new Vector2(-110f, -290f), 130f, ShellColors.Lilac,
            ShellColors.DeepRimContrast);
        ShellIcons.Cross(ShellUI.FaceOf(leave), 56f, Color.white);
        leave.onClick.AddListener(screen.closeHouseCustomize);
        leave.gameObject.SetActive(false);
        return leave.gameObject;
    }

    static BottomController BuildPanel(Transform parent)
    {
        var panel = UIFactory.CreateRect("BottomPanel", parent, Bottom, Bottom, new Vector2(0f, UICities.PanelHiddenY), new Vector2(1080f, PanelHeight));
        panel.pivot = Bottom;
        // Whole in the shortest window the screens are laid out for, shrunk below it.
        panel.gameObject.AddComponent<HeightShare>().share = PanelHeight / Canvas.MinimumRoom.Y;
        var controller = panel.gameObject.AddComponent<BottomController>();
        var (upgradeTab, customizeTab) = CityPanelBuilder.Tabs(panel.transform);
        upgradeTab.onClick.AddListener(controller.didSelectUpgradeButton);
        customizeTab.onClick.AddListener(controller.didSelectCustomizeButton);
        (controller.upgradeTab, controller.customizeTab) = (upgradeTab.gameObject, customizeTab.gameObject);
        // The upgrade layer starts in front, over its own tab.
        upgradeTab.gameObject.SetActive(false);
        controller.customizeLayer = CityPanelBuilder.CustomizeLayer(panel.transform);
        controller.upgradeLayer = CityPanelBuilder.UpgradeLayer(panel.transform);
        panel.gameObject.SetActive(false);
        return controller;
    }

    /// <summary>The cards' buttons buy through the screen.</summary>
    static void BindPurchases(UICities screen)
    {
        var layer = screen.bottomController?.upgradeLayer;
        layer?.houseUpgradeButton?.onClick.AddListener(screen.didSelectUpgradeButton);
        if (layer?.houseUpgradeButton is { } house) house.gameObject.AddComponent<DisabledPress>().onPressed = screen.didSelectUnaffordableUpgrade;
        layer?.areaUpgradeButton?.onClick.AddListener(screen.didSelectUpgradeGardenButton);
    }

    /// <summary>Stars leave from over the framed house, or from its garden a little lower, above the bottom panel.</summary>
    static void PlaceStarStarts(Transform root, CityBuilderTopLayerScript? top)
    {
        if (top == null) return;
        top.starTemplate = Resources.Load<GameObject>(EffectPrefabs.StarPath);
        // Empty points of zero size that serve as positions only. The house's is 260 above the
        // screen's centre and the garden's 120, so garden stars start 140 lower.
        top.houseStarStartPosition = UIFactory.CreateRect("HouseStarStart", root, Middle, Middle, new Vector2(0f, 260f), Vector2.Zero).transform;
        top.areaStarStartPosition = UIFactory.CreateRect("AreaStarStart", root, Middle, Middle, new Vector2(0f, 120f), Vector2.Zero).transform;
    }

    /// <summary>
    /// Makes a looping source that starts at volume 0: nothing is heard until the volume is raised
    /// through the reference stored in the screen.
    /// </summary>
    static AudioSource Ambience(string name, Transform parent, AudioClip clip)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.playOnAwake = true;
        source.volume = 0f;
        return source;
    }
}
