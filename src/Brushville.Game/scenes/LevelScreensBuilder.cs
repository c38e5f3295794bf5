/*
 * Puts together the overlay seen during play and the screen shown when a level is done, each as
 * one tree under the canvas, and stores the parts in the fields of UIGameplay or UILevelCompleted.
 * Presses go to methods of those two components, and GameplaySceneBuilder subscribes the level
 * flow to their events, so nothing here refers to the flow. Both roots are switched off before
 * their component is added. The play overlay is switched on again at the end of its build, while
 * the completed screen is returned still switched off.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.Config;
using Brushville.Game.Content.Effects;
using Brushville.Game.Shell.Widgets;
using Brushville.Game.Puzzle.UI;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes the two overlays of the gameplay scene under a canvas (1080 × 1920 units) and returns them wired up:
/// <see cref="UIGameplay"/> active, <see cref="UILevelCompleted"/> inactive until the level is done. Each tree is
/// put together while inactive, so that the components find their parts when they first wake.
/// </summary>
public static class LevelScreensBuilder
{
    /// <summary>
    /// Anchors are fractions of the parent, with y growing upwards, so offsets from Top are
    /// negative and offsets from Bottom are positive.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), Bottom = new(0.5f, 0f), Middle = new(0.5f, 0.5f), UpperRight = new(1f, 1f);
    /// <summary>The skip-wall button stands in the top row, right of the level bar, clear of the wall.</summary>
    const float SkipWallY = -210f;
    /// <summary>The claim buttons sit low, with the reward just above them, so the house stands free between ribbon and reward.</summary>
    const float ClaimY = 265f;

    /// <summary>
    /// These are properties, so each read looks the text up again; a label receives the text as it
    /// was when its screen was built.
    /// </summary>
    public static string LevelCompletedTitle => Varnel.getLocalizedString("level_completed");
    public static string EpicTitle => Varnel.getLocalizedString("epic_level_title");
    public static string SpecialRibbonTitle => Varnel.getLocalizedString("special_level");
    public static string EpicRibbonTitle => Varnel.getLocalizedString("epic_level");
    public static string ClaimText => Varnel.getLocalizedString("claim");
    public static string NoThanksText => Varnel.getLocalizedString("no_thanks");
    public static string SkipWallText => Varnel.getLocalizedString("skip_wall");

    /// <summary>Where a ribbon of the level completed screen waits, above the top, before it drops in.</summary>
    public const float RibbonWaitY = 900f;

    /// <summary>The in-play overlay: level bar, special and epic ribbons (hidden), skip-wall button (hidden, off the right edge).</summary>
    public static UIGameplay BuildGameplay(Transform canvas)
    {
        var root = UIFactory.CreateFill("UIGameplay", canvas);
        root.gameObject.SetActive(false);
        var t = root.transform;
        var screen = root.gameObject.AddComponent<UIGameplay>();

        var bar = UIFactory.CreateRect("LevelBar", t, Top, Top, new Vector2(0, -210), new Vector2(460, 120));
        ScreenParts.Rounded("Face", bar.transform, Vector2.Zero, new Vector2(460, 120), Color.white,
            GradientTexture.Vertical("Level bar", ScreenColors.LevelBarTop, ScreenColors.LevelBarBottom)).raycastTarget = false;
        screen.levelBar = bar.transform;
        screen.levelLabel = ScreenParts.Label("LevelLabel", bar.transform, Vector2.Zero, new Vector2(400, 96), "", 68f);

        // Both ribbons get the same place below the level bar, so showing the two at once would
        // lay one over the other.
        screen.specialRibbon = SmallRibbon("SpecialRibbon", t, SpecialType.Rare, SpecialRibbonTitle);
        screen.epicRibbon = SmallRibbon("EpicRibbon", t, SpecialType.Epic, EpicRibbonTitle);
        screen.skipWallButton = SkipWallButton(t, screen);

        // Parts must be assigned above this point, because switching the root on is what wakes
        // UIGameplay.
        root.gameObject.SetActive(true);
        return screen;
    }

    static GameObject SmallRibbon(string name, Transform parent, SpecialType kind, string title)
    {
        var ribbon = ScreenParts.Ribbon(name, parent, Top, new Vector2(0, -350), new Vector2(560, 110), kind, title, 52f).gameObject;
        ribbon.SetActive(false);
        return ribbon;
    }

    /// <summary>
    /// Builds the button hidden in two ways, inactive and not interactable, so activating the
    /// object does not by itself make it pressable.
    /// </summary>
    static GameObject SkipWallButton(Transform parent, UIGameplay screen)
    {
        var size = new Vector2(190, 190);
        var button = ScreenParts.Button("SkipWallButton", parent, UpperRight, new Vector2(UIGameplay.SkipHiddenX, SkipWallY), size,
            GradientTexture.Vertical("Skip wall", ScreenColors.SkipTop, ScreenColors.SkipBottom), SkipWallText, 50f);
        var go = button.gameObject;
        go.SetActive(false);
        var rect = go.GetComponent<RectTransform>()!;
        // With the pivot on the right edge, x tells where that edge stands instead of the button's
        // middle. The position is set again afterwards so that it is measured from the new pivot.
        rect.pivot = new Vector2(1f, 0.5f);
        rect.anchoredPosition = new Vector2(UIGameplay.SkipHiddenX, SkipWallY);
        button.interactable = false;
        var content = ScreenParts.Content(button);
        // Both platform badges are built and handed to the script, so no platform is chosen here.
        var badges = go.AddComponent<SkipWallButtonScript>();
        badges.iosContent = ScreenParts.Badge("IosContent", content, new Vector2(-80, 80), ios: true);
        badges.androidContent = ScreenParts.Badge("AndroidContent", content, new Vector2(-80, 80), ios: false);
        go.AddComponent<ButtonScale>().content_sprite = content.gameObject;
        button.onClick.AddListener(screen.PressSkipWall);
        return go;
    }

    /// <summary>
    /// The level completed screen, inactive. With a camera the confetti falls in front of it; without one the shower
    /// is made at the scene root, out of the way.
    /// </summary>
    public static UILevelCompleted BuildLevelCompleted(Transform canvas, Camera? camera = null)
    {
        var root = UIFactory.CreateFill("UILevelCompleted", canvas);
        // There is no matching SetActive(true) in this method: the components below stay asleep
        // until a caller activates the root.
        root.gameObject.SetActive(false);
        var t = root.transform;
        var screen = root.gameObject.AddComponent<UILevelCompleted>();

        // The holder has no size and only marks a point 390 below the top, which is y 0 for both
        // ribbons. Waiting at 900, a ribbon's centre is 900 - 390 = 510 above the canvas top, and
        // with a height of 200 its lower edge is still 410 above it.
        var ribbonHolder = UIFactory.CreateRect("RibbonHolder", t, Top, Top, new Vector2(0, -390), Vector2.Zero).transform;
        screen.ribbon = ScreenParts.Ribbon("Ribbon", ribbonHolder, Middle, new Vector2(0, RibbonWaitY), new Vector2(900, 200), SpecialType.Normal, LevelCompletedTitle, 84f);
        screen.ribbon.gameObject.SetActive(false);
        var epic = ScreenParts.Ribbon("EpicRibbon", ribbonHolder, Middle, new Vector2(0, RibbonWaitY), new Vector2(900, 200), SpecialType.Epic, EpicTitle, 92f);
        epic.gameObject.SetActive(false);
        screen.epicRibbon = epic.gameObject;

        BuildReward(t, screen);
        BuildBottomButtons(t, screen);
        BuildEpicClaim(t, screen);

        screen.confetiRain = ConfettiRain.Create(camera);
        return screen;
    }

    /// <summary>
    /// The field's centre is 470 above the bottom and its height 190, so it reaches down to 375.
    /// The tallest claim button, the epic one, reaches up to 265 + 100 = 365. That leaves 10 units,
    /// so check both when changing ClaimY or a height.
    /// </summary>
    static void BuildReward(Transform parent, UILevelCompleted screen)
    {
        var size = new Vector2(560, 190);
        var field = UIFactory.CreateRect("RewardField", parent, Bottom, Bottom, new Vector2(0, 470), size);
        ScreenParts.Rounded("Panel", field.transform, Vector2.Zero, size, ScreenColors.RewardPanel).raycastTarget = false;
        var gem = UIFactory.CreateImage("Gem", field.transform, Middle, Middle, new Vector2(-150, 4), new Vector2(150, 150), Color.white, Image.Shape.Rect, GemTexture.Gem);
        gem.preserveAspect = true;
        gem.raycastTarget = false;
        screen.rewardField = field.gameObject;
        screen.gem = gem.gameObject;
        screen.countLabel = ScreenParts.Label("Count", field.transform, new Vector2(70, 0), new Vector2(300, 150), "0", 124f, ScreenColors.RewardInk, Color.white);
    }

    static void BuildBottomButtons(Transform parent, UILevelCompleted screen)
    {
        var bottom = UIFactory.CreateFill("BottomButtons", parent);
        // The group covers the plain and the x3 claim together, so one alpha fades both. The epic
        // claim is not a child of this object and carries a group of its own.
        bottom.gameObject.AddComponent<CanvasGroup>();
        screen.bottomButtons = bottom.gameObject;

        var claim = ScreenParts.Button("ClaimButton", bottom.transform, Bottom, new Vector2(0, ClaimY), new Vector2(560, 180),
            GradientTexture.Vertical("Claim", ScreenColors.ClaimTop, ScreenColors.ClaimBottom), ClaimText, 86f);
        Pulsing(claim);
        claim.onClick.AddListener(screen.PressClaim);
        screen.claimButton = claim;

        screen.claimx3Button = ClaimX3Button(bottom.transform, screen);
    }

    /// <summary>
    /// Stands at the same spot as the plain claim button and starts inactive, so that the two do
    /// not overlap.
    /// </summary>
    static Button ClaimX3Button(Transform parent, UILevelCompleted screen)
    {
        var size = new Vector2(640, 190);
        // No gradient and no text are passed, since the face gets its looks from SpriteVariants
        // and the label is placed by hand, left of the middle, to make room for the bubble.
        var button = ScreenParts.Button("Claimx3Button", parent, Bottom, new Vector2(0, ClaimY), size, null, "", 0f);
        var go = button.gameObject;
        go.SetActive(false);
        var content = ScreenParts.Content(button);
        var looks = button.targetGraphic!.gameObject.AddComponent<SpriteVariants>();
        // The order of adding sets the index: 0 is the first look, 1 the blue one.
        looks.variants.Add(GradientTexture.Vertical("Claim x3", ScreenColors.X3Top, ScreenColors.X3Bottom));
        looks.variants.Add(GradientTexture.Vertical("Claim x3 blue", ScreenColors.X3AltTop, ScreenColors.X3AltBottom));

        // The text spans x -250 to 110 and the bubble 140 to 290, which leaves 30 between them and
        // keeps both inside the button's half width of 320.
        ScreenParts.Label("Text", content, new Vector2(-70, 0), new Vector2(360, 130), ClaimText, 86f);
        var bubble = UIFactory.CreateImage("X3Bubble", content, Middle, Middle, new Vector2(215, 0), new Vector2(150, 150), Color.white, Image.Shape.Circle);
        bubble.raycastTarget = false;
        var script = go.AddComponent<claimx3ButtonScript>();
        script.x3Txt = ScreenParts.Label("X3Txt", bubble.transform, Vector2.Zero, new Vector2(124, 100), "x3", 76f, ScreenColors.X3Bottom, Color.white);
        // Counted from the middle, the upper left corner is (-320, 95), so the badge sits at
        // (-280, 75), just inside it.
        script.iosField = ScreenParts.Badge("IosField", content, new Vector2(-size.X / 2f + 40, size.Y / 2f - 20), ios: true);
        script.androidField = ScreenParts.Badge("AndroidField", content, new Vector2(-size.X / 2f + 40, size.Y / 2f - 20), ios: false);
        Pulsing(button);
        button.onClick.AddListener(screen.PressClaimX3);

        // As a child of the x3 button it appears and disappears with it. Its centre is 265 - 200 =
        // 65 above the canvas bottom, and half its height of 92 leaves 19 units below it.
        var noThanks = UIFactory.CreateButton("NoThanksButton", go.transform, Middle, Middle, new Vector2(0, -200), new Vector2(380, 92), ScreenColors.NoThanksFace);
        noThanks.GetComponent<Image>()!.cornerRadius = 46f;
        ScreenParts.Label("Text", noThanks.transform, Vector2.Zero, new Vector2(330, 70), NoThanksText, 48f, ScreenColors.NoThanksInk, Color.white.WithAlpha(0f));
        // Declining the x3 offer runs the same PressClaim as the plain claim button.
        noThanks.onClick.AddListener(screen.PressClaim);
        screen.noThanksButton = noThanks.transform;
        return button;
    }

    /// <summary>
    /// Unlike the other claims, this one is a bare rect with a Button added by hand, so its target
    /// graphic has to be assigned here. It shares ClaimY with the other two and starts inactive.
    /// </summary>
    static void BuildEpicClaim(Transform parent, UILevelCompleted screen)
    {
        var size = new Vector2(620, 200);
        var holder = UIFactory.CreateRect("ClaimEpic", parent, Bottom, Bottom, new Vector2(0, ClaimY), size);
        holder.gameObject.AddComponent<CanvasGroup>();
        var epic = holder.gameObject.AddComponent<Button>();
        epic.targetGraphic = ScreenParts.Face("BtnParent", holder.transform, size,
            GradientTexture.Vertical("Epic claim", ScreenColors.EpicTop, ScreenColors.EpicBottom), ClaimText, 92f);
        epic.onClick.AddListener(screen.PressEpicClaim);
        holder.gameObject.SetActive(false);
        screen.claimEpic = epic;
    }

    /// <summary>
    /// The script gets the button's content and not the button itself, so the no-thanks button,
    /// which hangs on the x3 button's own object, is outside what it is given.
    /// </summary>
    static void Pulsing(Button button)
    {
        button.gameObject.AddComponent<NextButtonScript>().content = ScreenParts.Content(button);
    }
}
