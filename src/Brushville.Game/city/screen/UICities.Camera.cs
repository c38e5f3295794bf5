using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.Tweens;
using Brushville.Game.City.Data;

namespace Brushville.Game.City.Screen;

/// <summary>The camera's moves: the entry from above, framing a plot, its house or its garden, and the way home.</summary>
public sealed partial class UICities
{
    public const float HomeSize = 18f, EntrySize = 25f, HouseSize = 10.5f, BuildSpotSize = 15f;
    public const float HouseHeight = 22f, BuildSpotHeight = 18f, GardenHeight = 16.5f;
    /// <summary>The camera stands this far before a framed plot along both x and z.</summary>
    public const float FramingOffset = -45f;
    public const float PanelHiddenY = -1200f;

    /// <summary>The camera drops 3 units to its home height while it zooms from 25 to 18.</summary>
    public void animateOnEnter()
    {
        if (cam == null) return;
        StopCamera();
        cam.orthographicSize = EntrySize;
        var t = cam.transform;
        t.position = camInitialPos + new Vector3(0f, 3f, 0f);
        t.TweenLocalMoveY(camInitialPos.Y, 0.75f).SetEase(Ease.InOutCubic).SetTarget(t);
        Zoom(HomeSize, 0.75f);
    }

    /// <summary>Frames the selected house closely (only when the plot has one).</summary>
    public void didSelectUpgradeSwitch() => FrameSelected(HouseSize, HouseHeight);

    /// <summary>Frames the selected plot's garden (only when the plot has a house).</summary>
    public void didSelectGardenSwitch() => FrameSelected(HomeSize, GardenHeight);

    void FrameSelected(float size, float height)
    {
        if (cam == null || !HasHouse(selectedHouseIndex)) return;
        StopCamera();
        Zoom(size, 0.5f);
        var t = cam.transform;
        Tweener.Sequence().Append(t.TweenMoveY(height, 0.5f).SetEase(Ease.InOutCubic));
    }

    /// <summary>Whether the save holds a house on the plot; the model may be rebuilding just then, as after an upgrade.</summary>
    bool HasHouse(int index) => index >= 0 && index < houseSlots.Count && CityInfoDataController.Instance?.isHouseUnlocked(index) == true;

    /// <summary>Stops the travel sequence and every animation on the camera.</summary>
    void StopCamera()
    {
        Tweener.Kill(CameraSequenceId);
        if (cam == null) return;
        Tweener.Kill(cam);
        cam.transform.KillTweens();
    }

    void Zoom(float size, float seconds)
    {
        if (cam == null) return;
        var c = cam;
        Tweener.To(() => c.orthographicSize, v => c.orthographicSize = v, size, seconds).SetEase(Ease.InOutCubic).SetTarget(c);
    }

    /// <summary>A camera travel to a world position, as a sequence with the travel id.</summary>
    Sequence Travel(Vector3 to, float seconds)
    {
        var t = cam!.transform;
        return Tweener.Sequence().Append(t.TweenMove(to, seconds).SetEase(Ease.InOutCubic)).SetId(CameraSequenceId);
    }
}
