/*
 * Turns the saved state of one plot into the look of two cards; it does not carry out the build or
 * upgrade itself. BottomController calls refreshLayer for a chosen plot, and openLayer or
 * closeLayer when the tabs change. Both refresh methods follow one pattern: lock the button, hide
 * the optional parts, stop the turning pictures, then switch on what the present state needs.
 * refrashButtonsAnimation reads which pictures are active to pick the pulsing card, so it has to
 * run after them. Between selections, Update repeats the area refresh for the remembered plot.
 */
using System.Globalization;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.Config;
using Brushville.Game.State;

namespace Brushville.Game.City.Panel;

/// <summary>
/// The bottom panel's upgrade layer: the house card (build or upgrade for gems) and the area card (the garden's next
/// stage, free the first time, then for an advertisement on phones) of the selected plot. Each card shows its level
/// bar, its price or advertisement icon and the experience it pays; the card whose action is available pulses.
/// </summary>
public sealed class UpgradeLayerScript : Component
{
    public const string AreaAdPlace = "ad_rewarded_upgrade_area";
    public const float PollSeconds = 1f;
    /// <summary>
    /// Time of one full turn, as is the loading picture's time below.
    /// </summary>
    public const float BeamsTurnSeconds = 5f;
    public const float LoadingTurnSeconds = 1.25f;
    public const float PulseScale = 0.95f;
    /// <summary>
    /// Time for one direction only: shrinking to 0.95 takes 0.35 seconds and growing back takes as
    /// long, so a whole beat lasts 0.7 seconds.
    /// </summary>
    public const float PulseSeconds = 0.35f;

    public static readonly Color NormalTint = Color.FromBytes(255, 255, 255, 255);
    public static readonly Color UnavailableTint = Color.FromBytes(255, 255, 255, 160);
    public static readonly Color MaximumTint = Color.FromBytes(255, 254, 152, 255);

    /// <summary>The number of garden stages of a plot, answered by the city screen while it is open.</summary>
    public static Func<int, int>? getGardenMaxLevelCount;

    public GameObject? houseContent;
    public Button? houseUpgradeButton;
    public GameObject? houseExpField;
    public GameObject? houseExpStar;
    public Text? houseExpLabel;
    public GameObject? houseMaxLevelField;
    public GameObject? houseBar;
    public Image? houseFillImage;
    public Text? houseBarLabel;
    public Text? houseButtonLabel;
    public GameObject? houseIconImage;
    public GameObject? houseBeamsImage;
    public Image? houseBgImage;
    public GameObject? houseBuildImage;
    public GameObject? houseUpgradeImage;
    public GameObject? houseUpgradeDisabledImage;
    public GameObject? houseGems;
    public Text? upgradeGemsLabel;

    public GameObject? areaContent;
    public Button? areaUpgradeButton;
    public GameObject? areaExpField;
    public GameObject? areaExpStar;
    public Text? areaExpLabel;
    public GameObject? areaMaxLevelField;
    public GameObject? areaBar;
    public Image? areaFillImage;
    public Text? areaBarLabel;
    public Text? areaButtonLabel;
    public GameObject? areaIconImage;
    public GameObject? areaIconDisabledImage;
    public GameObject? areaBeamsImage;
    public Image? areaBgImage;
    public GameObject? areaFreeImage;
    public GameObject? areaUpgradeImage;
    public GameObject? areaUpgradeDisabledImage;
    public GameObject? areaLoadingImage;
    public GameObject? videoIos;
    public GameObject? videoAndroid;
    public GameObject? areaDisabledInfoLabel;

    public GameObject? topImage;
    public GameObject? bg;
    public float timeForCheck;
    /// <summary>
    /// Zero-based plot that the poll looks at; it is -1 until an area card has been refreshed,
    /// which keeps Update from asking about a plot nobody chose.
    /// </summary>
    public int lastSelectedAreaIndex = -1;

    public void openLayer()
    {
        topImage?.SetActive(true);
        bg?.SetActive(true);
    }

    /// <summary>
    /// Nothing here resets lastSelectedAreaIndex, so the poll's target outlives a change of tab.
    /// </summary>
    public void closeLayer()
    {
        topImage?.SetActive(false);
        bg?.SetActive(false);
    }

    /// <summary>While the layer is shown, the area card is looked at again every second, so a ready advertisement is noticed.</summary>
    public override void Update()
    {
        timeForCheck += Time.deltaTime;
        if (timeForCheck <= PollSeconds) return;
        // The overshoot is dropped, so a single long frame of 2.5 seconds leads to one refresh,
        // not two.
        timeForCheck = 0f;
        // Passing false leaves a running pulse alone; restarting it every second would make the
        // card jump back to full size.
        if (lastSelectedAreaIndex >= 0) refreshAreaButton(lastSelectedAreaIndex, false);
    }

    /// <summary>Both cards for plot <paramref name="selectedIndex"/>: the house card, then the area card with its pulse restarted.</summary>
    public void refreshLayer(int selectedIndex)
    {
        // This call picks a pulse while the area card may still show the previous plot; the area
        // refresh after it picks again with both cards up to date.
        refreshHouseButton(selectedIndex);
        refreshAreaButton(selectedIndex, true);
    }

    /// <summary>
    /// Rebuilds the house card from the saved level, the price at that level and the gem balance.
    /// Without city data the level counts as 0.
    /// </summary>
    public void refreshHouseButton(int i)
    {
        var city = CityInfoDataController.Instance;
        int level = city?.getHouseUpgradeLevel(i) ?? 0;
        // Plots count from 0 here, while house prices and maximum levels are looked up by a number
        // that starts at 1: plot 0 asks for house 1.
        int price = CityBuilderInfo.getHousePrice(i + 1, level);
        int max = CityBuilderInfo.getHouseMaxLevel(i + 1);

        if (houseUpgradeButton != null) houseUpgradeButton.interactable = false;
        // With everything hidden first, each branch below names just what it shows, and nothing
        // from the previous plot or level can linger. A new optional part has to join this list.
        Show(false, houseExpField, houseExpStar, houseMaxLevelField, houseBar, houseIconImage, houseBeamsImage, houseBuildImage,
            houseUpgradeImage, houseUpgradeDisabledImage, houseGems, houseBarLabel?.gameObject, houseButtonLabel?.gameObject,
            upgradeGemsLabel?.gameObject);
        StopTurning(houseBeamsImage);
        var tint = NormalTint;

        if (level < max)
        {
            Show(true, houseExpField, houseExpStar, houseBar, houseBarLabel?.gameObject, houseGems, upgradeGemsLabel?.gameObject,
                houseButtonLabel?.gameObject, houseIconImage);
            if (houseFillImage != null) houseFillImage.fillAmount = 0f;
            if (upgradeGemsLabel != null) upgradeGemsLabel.text = price.ToString(CultureInfo.InvariantCulture);
            GameObject? face;
            if (level > 0)
            {
                SetText(houseButtonLabel, Varnel.getLocalizedString("upgrade"));
                SetText(houseBarLabel, LevelText(level, max));
                // Level 2 of 5 fills 0.4 of the bar; the cast keeps the integer division from
                // giving 0. The maximum cannot be 0 here, because it is above a level that is
                // itself above 0.
                if (houseFillImage != null) houseFillImage.fillAmount = Mathf.Clamp01((float)level / max);
                face = houseUpgradeImage;
            }
            else
            {
                SetText(houseButtonLabel, Varnel.getLocalizedString("build"));
                SetText(houseBarLabel, Varnel.getLocalizedString("new_house"));
                face = houseBuildImage;
            }
            // The picture chosen above appears only if the gems cover the price: at a price of 50,
            // 49 gems leave the button locked and 50 unlock it.
            if (Var.getGems() < price)
            {
                houseUpgradeDisabledImage?.SetActive(true);
                tint = UnavailableTint;
            }
            else
            {
                face?.SetActive(true);
                if (houseUpgradeButton != null) houseUpgradeButton.interactable = true;
            }
        }
        else
        {
            Show(true, houseIconImage, houseMaxLevelField, houseBeamsImage);
            tint = MaximumTint;
            Turn(houseBeamsImage, BeamsTurnSeconds);
        }

        if (houseBgImage != null) houseBgImage.color = tint;
        SetText(houseExpLabel, "+" + CityBuilderInfo.getHouseXpReward(price).ToString(CultureInfo.InvariantCulture));
        refrashButtonsAnimation();
    }

    /// <summary>
    /// Rebuilds the area card by testing, in this order, for a finished garden, a plot with a
    /// house, and a plot without one. Pass true for resetAnimations when the plot or its state has
    /// changed, so that the pulse is chosen anew.
    /// </summary>
    public void refreshAreaButton(int i, bool resetAnimations)
    {
        lastSelectedAreaIndex = i;
        var city = CityInfoDataController.Instance;
        int level = city?.getHouseUpgradeLevel(i) ?? 0;
        int area = city?.getHouseGardenUpgradeLevel(i) ?? 0;
        // Without a provider the count is 0, and as the finished garden is tested first, the card
        // then takes the maximum look instead of offering a stage.
        int stages = getGardenMaxLevelCount?.Invoke(i) ?? 0;

        if (areaUpgradeButton != null) areaUpgradeButton.interactable = false;
        Show(false, areaExpField, areaExpStar, areaMaxLevelField, areaBar, areaBarLabel?.gameObject, areaButtonLabel?.gameObject,
            areaIconImage, areaIconDisabledImage, areaBeamsImage, areaFreeImage, areaUpgradeImage, areaUpgradeDisabledImage,
            areaLoadingImage, videoIos, videoAndroid, areaDisabledInfoLabel);
        StopTurning(areaLoadingImage);
        StopTurning(areaBeamsImage);
        var tint = NormalTint;

        if (area >= stages)
        {
            Show(true, areaIconImage, areaMaxLevelField, areaBeamsImage);
            tint = MaximumTint;
            Turn(areaBeamsImage, BeamsTurnSeconds);
        }
        else if (level > 0)
        {
            Show(true, areaExpField, areaExpStar, areaBar, areaIconImage, areaBarLabel?.gameObject, areaButtonLabel?.gameObject);
            // The garden before its first stage counts as a step, hence the 1 added on both sides:
            // with 4 stages, area level 0 gives 1 of 5 and fills 0.2, and level 3 gives 4 of 5 and
            // fills 0.8.
            SetText(areaBarLabel, LevelText(area + 1, stages + 1));
            if (areaFillImage != null) areaFillImage.fillAmount = Mathf.Clamp01((float)(area + 1) / (stages + 1));
            if (area == 0)
            {
                areaFreeImage?.SetActive(true);
                if (areaUpgradeButton != null) areaUpgradeButton.interactable = true;
            }
            else if (Var.IsMobile() && !Varnel.isRewardedAvailable(AreaAdPlace))
            {
                // The button stays locked as set at the top, and the loading picture turns until a
                // later poll finds an advertisement ready.
                tint = UnavailableTint;
                Show(true, areaUpgradeDisabledImage, areaLoadingImage);
                Turn(areaLoadingImage, LoadingTurnSeconds);
            }
            else
            {
                // Platforms that are not mobile come here without an advertisement check and share
                // the videoIos picture; videoAndroid is for mobile devices other than iOS.
                if (areaUpgradeButton != null) areaUpgradeButton.interactable = true;
                (Var.IsMobile() && !Var.IsIos() ? videoAndroid : videoIos)?.SetActive(true);
                areaUpgradeImage?.SetActive(true);
            }
        }
        else
        {
            Show(true, areaIconDisabledImage, areaDisabledInfoLabel, areaBarLabel?.gameObject);
            tint = UnavailableTint;
            SetText(areaBarLabel, Varnel.getLocalizedString("new_house"));
        }

        if (areaBgImage != null) areaBgImage.color = tint;
        SetText(areaExpLabel, "+" + CityBuilderInfo.getAreaXpReward(i, area + 1).ToString(CultureInfo.InvariantCulture));
        if (resetAnimations) refrashButtonsAnimation();
    }

    /// <summary>The card whose action is available pulses: the house card first, else the area card, else none.</summary>
    public void refrashButtonsAnimation()
    {
        // Both cards are stopped before one is started, so they never pulse together, and a card
        // that loses its turn goes back to full size.
        StopPulse(houseContent);
        StopPulse(areaContent);
        // These pictures stand for a usable action, because the refresh methods show them only on
        // the paths that unlock the button. Showing one elsewhere would make a locked card pulse.
        if (IsShown(houseBuildImage) || IsShown(houseUpgradeImage)) Pulse(houseContent);
        else if (IsShown(areaUpgradeImage) || IsShown(areaFreeImage)) Pulse(areaContent);
    }

    /// <summary>The card pulsing now, or null.</summary>
    public GameObject? pulsingCard =>
        houseContent != null && Tweener.IsTweening(houseContent.transform) ? houseContent
        : areaContent != null && Tweener.IsTweening(areaContent.transform) ? areaContent : null;

    static string LevelText(int level, int max) =>
        string.Format(CultureInfo.InvariantCulture, Varnel.getLocalizedString("level_np"), level, max);

    /// <summary>
    /// The loop count of -1 repeats without end, so the pulse lasts until StopPulse kills it.
    /// </summary>
    static void Pulse(GameObject? card) =>
        card?.transform.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    /// <summary>
    /// Killing the tween alone could leave the card at any size between 0.95 and 1, so the scale is
    /// put back. Cards are therefore expected to rest at scale 1.
    /// </summary>
    static void StopPulse(GameObject? card)
    {
        if (card == null) return;
        card.transform.KillTweens();
        card.transform.localScale = Vector3.One;
    }

    /// <summary>
    /// Each loop adds a full turn to the angle where the last one ended, so the motion has no
    /// visible seam. Call StopTurning first, as the refresh methods do, or turns pile up on one
    /// picture.
    /// </summary>
    static void Turn(GameObject? picture, float seconds) =>
        picture?.transform.TweenLocalRotate(new Vector3(0f, 0f, -360f), seconds, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

    static void StopTurning(GameObject? picture) => picture?.transform.KillTweens();

    /// <summary>
    /// Reads the part's own flag rather than its parents' visibility, so the choice of pulse does
    /// not depend on whether the panel is showing.
    /// </summary>
    static bool IsShown(GameObject? part) => part != null && part.activeSelf;

    static void SetText(Text? label, string text)
    {
        if (label != null) label.text = text;
    }

    /// <summary>
    /// Null entries are skipped, so a card with unassigned parts still refreshes.
    /// </summary>
    static void Show(bool on, params GameObject?[] parts)
    {
        foreach (var part in parts) part?.SetActive(on);
    }
}
