using Brushville.Game.City.Prestige;
using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Bubbles;
using Brushville.Game.State;

namespace Brushville.Game.City.Screen;

/// <summary>Taps on the street, selecting a plot and leaving it, and the plot bubbles that hide while a plot is selected.</summary>
public sealed partial class UICities
{
    /// <summary>A tap at a screen point selects the plot under it; a tap on a miner's bubble is the miner's own.</summary>
    public void didTappedOn(Vector3 point)
    {
        if (cam == null) return;
        var hits = Physics.RaycastAll(cam.ScreenPointToRay(point));
        GameObject? area = null;
        foreach (var hit in hits)
        {
            if (hit.collider == null) continue;
            var go = hit.collider.gameObject;
            if (go.CompareTag(MinerDialogTag)) return;
            if (go.CompareTag(HouseDetectAreaTag) || go.CompareTag(EmptyCityAreaTag)) area = go;
        }
        if (area == null) return;
        openHouseCustomize(area);
        playSound("press_plus_pop_up");
    }

    /// <summary>Selects the plot of a touch area, or shows the not-enough popup when the plot needs a higher prestige level.</summary>
    public void openHouseCustomize(GameObject houseDetectArea)
    {
        StopCamera();
        float height = HouseHeight, size = HouseSize;
        if (houseDetectArea.CompareTag(EmptyCityAreaTag))
        {
            bottomController?.didSelectUpgradeButton();
            height = BuildSpotHeight;
            size = BuildSpotSize;
        }
        int index = houseDetectArea.GetComponent<SlotIndexScript>()?.index ?? 0;
        selectedHouseIndex = index;

        if (PrestigeLevelsFromLauncher.GetCurrentLevel() >= index + 1)
        {
            Zoom(size, 0.6f);
            cameraLookObject = houseDetectArea;
            var p = houseDetectArea.transform.position;
            if (cam != null) Travel(new Vector3(p.X + FramingOffset, height, p.Z + FramingOffset), 0.6f);
            bottomController?.gameObject.SetActive(true);
            exitFromBuilderTopLayer?.SetActive(true);
            scroll?.gameObject.SetActive(false);
            bottomController?.openLayer(index);
            bottomController?.didSelectUpgradeButton();
            SlidePanel(0f);
            HideDialogs();
            return;
        }

        scroll?.gameObject.SetActive(false);
        if (notEnoughPopup == null) return;
        notEnoughPopup.level = index + 1;
        notEnoughPopup.onClose = () => scroll?.gameObject.SetActive(true);
        notEnoughPopup.gameObject.SetActive(true);
    }

    /// <summary>Returns from the selected plot to the whole street.</summary>
    public void closeHouseCustomize()
    {
        selectedHouseIndex = -1;
        playSound("zoom_out_city");
        StopCamera();
        Zoom(HomeSize, 0.6f);
        exitFromBuilderTopLayer?.SetActive(false);
        if (cam != null)
            Travel(camInitialPos, 0.6f).OnComplete(() =>
            {
                scroll?.gameObject.SetActive(true);
                bottomController?.gameObject.SetActive(false);
            });
        cameraLookObject = null;
        SlidePanel(PanelHiddenY);
        ShowDialogs();
    }

    /// <summary>True while a plot is selected and framed (the bottom panel is in).</summary>
    public bool isPlotSelected => cameraLookObject != null;

    /// <summary>
    /// The back key on the city: a selected plot is left first and true is returned; false means the city itself may
    /// close. (The not-enough popup is a layer of its own over the city, so the key closes it before it comes here.)
    /// </summary>
    public bool consumeBackKey()
    {
        if (!isPlotSelected) return false;
        closeHouseCustomize();
        return true;
    }

    /// <summary>Leaving the city while a plot is selected: the plot is let go at once, so the city opens on the whole street next time.</summary>
    public void clearSelection()
    {
        if (notEnoughPopup != null && notEnoughPopup.gameObject.activeSelf) notEnoughPopup.gameObject.SetActive(false);
        bool wasSelected = isPlotSelected;
        selectedHouseIndex = -1;
        cameraLookObject = null;
        exitFromBuilderTopLayer?.SetActive(false);
        if (!wasSelected) return;
        StopCamera();
        bottomController?.gameObject.SetActive(false);
        scroll?.gameObject.SetActive(true);
        ShowDialogs();
    }

    void SlidePanel(float y)
    {
        var panel = PanelRect();
        if (panel == null) return;
        Tweener.Kill(panel);
        Tweener.To(() => panel.anchoredPosition.Y, v => panel.anchoredPosition = new Vector2(panel.anchoredPosition.X, v), y, 0.6f)
            .SetEase(Ease.InOutCubic).SetTarget(panel);
    }

    /// <summary>Hides every plot bubble and the build spot's, and tells the miners that a plot is selected.</summary>
    public void HideDialogs()
    {
        SetBubblesHidden(true);
        ActionSystem.RaiseBuildingSelected();
    }

    /// <summary>Shows the bubbles again, and tells the miners that no plot is selected.</summary>
    public void ShowDialogs()
    {
        SetBubblesHidden(false);
        ActionSystem.RaiseBuildingDeselected();
    }

    void SetBubblesHidden(bool hidden)
    {
        foreach (var slot in houseSlots)
        {
            var bubble = slot.GetComponentInChildren<SlotIndexScript>(true);
            if (bubble == null) continue;
            bubble._hidden = hidden;
            bubble.RefreshState(true);
        }
        if (emptySlot == null) return;
        emptySlot._hidden = hidden;
        emptySlot.RefreshState(true);
    }
}
