using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Data;
using Brushville.Game.City.Prestige;
using Brushville.Game.City.Screen;

namespace Brushville.Game.Autoplay;

/// <summary>
/// The bot's visits to the city: every few levels, on the menu before a level, it opens the city, drags the street
/// sideways and back, buys what it can afford, taps the newest plot its prestige opens (the build spot, or a house), waits
/// while the camera frames it, leaves the plot with the leave button and goes back to the puzzle with the city's back button.
/// </summary>
public sealed partial class AutoplayBot
{
    /// <summary>The first city visit comes after this many completed levels.</summary>
    public const int FirstCityVisitAfter = 2;
    /// <summary>Completed levels between two city visits.</summary>
    public const int CityVisitEvery = 5;
    /// <summary>Seconds the bot watches each camera move of the city settle.</summary>
    public const float CitySettleSeconds = 1f;

    enum CityPhase { Scroll, ScrollBack, Shop, Select, Leave, Back }

    int nextCityVisitAt = FirstCityVisitAfter;
    CityPhase cityPhase;
    float cityWait;

    /// <summary>True when a city visit is due and the menu's city button took the press.</summary>
    bool StartCityVisit()
    {
        if (stats.levels < nextCityVisitAt || flow?.ui_Cities == null) return false;
        if (!CanPress(flow.ui_Menu?.myCityButton)) return false;
        nextCityVisitAt = stats.levels + CityVisitEvery;
        cityPhase = CityPhase.Scroll;
        cityWait = 0f;
        refusedThisVisit.Clear();
        pressed = null;
        claimTried.Clear();
        claimed = null;
        stats.cityVisits++;
        PressButton(flow.ui_Menu?.myCityButton);
        return true;
    }

    /// <summary>One decision on the open city screen.</summary>
    void VisitCity(UICities city)
    {
        cityWait += Time.unscaledDeltaTime;
        if (cityWait < CitySettleSeconds) return;
        cityWait = 0f;
        switch (cityPhase)
        {
            case CityPhase.Scroll:
                DragStreet(city, towardLater: false);
                cityPhase = CityPhase.ScrollBack;
                return;
            case CityPhase.ScrollBack:
                DragStreet(city, towardLater: true);
                cityPhase = CityPhase.Shop;
                return;
            case CityPhase.Shop:
                if (!Shop(city)) cityPhase = CityPhase.Select;
                return;
            case CityPhase.Select:
                if (TapNewestPlot(city)) cityPhase = CityPhase.Leave;
                else cityPhase = CityPhase.Back;
                return;
            case CityPhase.Leave:
                if (city.isPlotSelected) stats.cityPlots++;
                if (city.notEnoughPopup is { } popup && popup.gameObject.activeSelf)
                {
                    PressButton(popup.transform.Find("Window/Face/OkButton")?.GetComponent<Button>());
                }
                else PressButton(city.exitFromBuilderTopLayer?.GetComponent<Button>());
                cityPhase = CityPhase.Back;
                return;
            case CityPhase.Back:
                var back = city.cityBuilderTopLayer?.transform.Find("BackButton")?.GetComponent<Button>();
                PressButton(back);
                return;
        }
    }

    /// <summary>A drag of a third of the street's width across it, the street following the finger; with the keyboard or the gamepad a step of the focus along the street.</summary>
    void DragStreet(UICities city, bool towardLater)
    {
        if (usesFocus) StepAlongStreet(city, towardLater);
        else DragAcross(city.scroll?.GetComponent<RectTransform>(), towardLater, 1f / 3f);
    }

    /// <summary>
    /// Taps the newest plot on screen that the player's prestige opens (the build spot or a house); with none, the
    /// newest plot on screen, which shows the not-enough popup. False when no plot can be seen.
    /// </summary>
    bool TapNewestPlot(UICities city)
    {
        if (city.cam == null) return false;
        if (usesFocus) return FocusNewestPlot(city);
        var candidates = new List<(int index, Transform place)>();
        if (city.emptySlot is { colideBox: { } spot } && spot.gameObject.activeInHierarchy) candidates.Add((spot.index, spot.transform));
        for (int i = city.houseSlots.Count - 1; i >= 0; i--)
            if (city.houseSlots[i].addedHouse && city.houseSlots[i].positionObject is { } place) candidates.Add((i, place.transform));
        int level = PrestigeLevelsFromLauncher.GetCurrentLevel();
        Vector2? best = null, fallback = null;
        foreach (var (index, place) in candidates)
        {
            var screen = city.cam.WorldToScreenPoint(place.position + Vector3.UnitY);
            if (screen.X < 0 || screen.Y < 0 || screen.X > Screen.width || screen.Y > Screen.height) continue;
            var point = new Vector2(screen.X, screen.Y);
            fallback ??= point;
            if (index < level) { best = point; break; }
        }
        if ((best ?? fallback) is not { } tap) return false;
        Press(tap);
        return true;
    }

    /// <summary>The number of plots built, as the city's save file holds them.</summary>
    static int BuiltPlotsInSaveFile()
    {
        var path = CityInfoDataController.FilePath;
        if (path == null || !File.Exists(path)) return 0;
        try
        {
            var data = JsonUtility.FromJson<CityData>(File.ReadAllText(path));
            return data?.savedCityHouses.Count(h => h.upgradeLevel > 0) ?? 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return 0;
        }
    }
}
