using System.Numerics;
using Brushville.Engine;
using Brushville.Engine.UI;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Data;
using Brushville.Game.City.Plots;
using Brushville.Game.City.Scenery;
using Brushville.Game.City.Screen;
using Brushville.Game.Content;
using Brushville.Game.Content.City;
using Brushville.Game.Shell;

namespace Brushville.Game.Scenes;

/// <summary>
/// The city's world, far from the puzzle's house: the orthographic city camera looking along +x+z from above, the
/// street's world canvas whose "City" rectangle carries the ground, the ten plots and the build spot. The canvas's
/// origin is where plot 0 stands when the street is not scrolled; one canvas unit is 1/48 of a world unit, and plot k
/// lies 480 k canvas units (10 world units) along +x, so the street moves a little slower than the finger.
/// </summary>
public static class CityWorldBuilder
{
    public const int CityLayerNumber = 8;
    public const float PlotStep = 480f;
    public const float CanvasScale = 1f / 48f;
    /// <summary>One plot unit in world units: the plots' contents are built in plot units.</summary>
    public const float PlotUnit = 1.3f;
    public const float CameraPitch = 30f, CameraYaw = 45f;
    /// <summary>Plot 0's place when the street is not scrolled: framed by the camera's home (-44.85, 25, 655).</summary>
    public static readonly Vector3 StreetOrigin = new(0.15f, -16f, 700f);

    public static readonly Color Sky = Color.FromHex("#BFE7F7");

    public sealed class World
    {
        public required GameObject camera;
        public required GameObject interfaceCamera;
        public required GameObject canvas;
        public required RectTransform city;
        public required List<CityHouseSlotController> plots;
        public required EmptySlotScript buildSpot;
    }

    public static World Build()
    {
        Layers.Define(CityLayerNumber, UICities.CityLayerName);

        var camObject = new GameObject("CityCamera") { tag = "CityCam" };
        camObject.transform.position = UICities.HomePosition;
        camObject.transform.localEulerAngles = new Vector3(CameraPitch, CameraYaw, 0f);
        var cam = camObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = UICities.HomeSize;
        cam.cullingMask = 1 << CityLayerNumber;
        cam.backgroundColor = Sky;
        cam.nearClipPlane = 1f;
        cam.farClipPlane = 300f;
        camObject.SetActive(false);

        // The interface is drawn by the canvas itself; this camera stands for the interface view, its viewport the window's pixels.
        var uiCamObject = new GameObject("CityCameraUI") { tag = "UICamera" };
        var uiCam = uiCamObject.AddComponent<Camera>();
        uiCam.cullingMask = 0;
        uiCam.clearFlags = CameraClearFlags.Nothing;
        uiCam.depth = 10f;
        uiCamObject.AddComponent<InterfaceCamera>();
        uiCamObject.SetActive(false);

        var canvas = UIFactory.CreateWorldCanvas("CityWorldCanvas", new Vector2(1080f, 1080f));
        canvas.gameObject.tag = "WorldCanvas";
        canvas.worldCamera = cam;
        canvas.transform.position = StreetOrigin;
        canvas.transform.localScale = new Vector3(CanvasScale);
        var city = UIFactory.CreateRect("City", canvas.transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 1080f));

        CityGround.Build(InPlotUnits("Ground", city.transform, 0f).gameObject);
        var plots = new List<CityHouseSlotController>();
        for (int i = 0; i < CityPlots.Count; i++) plots.Add(CityPlotBuilder.Build(InPlotUnits("Plot_" + (i + 1), city.transform, PlotStep * i), i));
        var buildSpot = BuildSpot(city.transform);
        BuildScenery(city.transform);

        Utilities.SetLayer(canvas.gameObject, CityLayerNumber);
        canvas.gameObject.SetActive(false);
        return new World { camera = camObject, interfaceCamera = uiCamObject, canvas = canvas.gameObject, city = city, plots = plots, buildSpot = buildSpot };
    }

    /// <summary>
    /// The street's life (cars on the two lanes, lamps, trees and benches on the pavement, gulls and clouds), in the
    /// container's units: the pavement row 4 plot units before the plots, the lanes 5.65 and 7.75 before them.
    /// It runs while the city's canvas is shown.
    /// </summary>
    static void BuildScenery(Transform city)
    {
        float perPlotUnit = PlotUnit / CanvasScale;
        var layout = new CitySceneryLayout
        {
            plotX = Enumerable.Range(0, CityPlots.Count).Select(i => PlotStep * i).ToArray(),
            groundY = 0f,
            sidewalkZ = -4f * perPlotUnit,
            farLaneZ = -5.65f * perPlotUnit,
            nearLaneZ = -7.75f * perPlotUnit,
        };
        CitySceneryBuilder.Build(city, layout).gameObject.SetActive(true);
    }

    /// <summary>A holder under the street's rectangle whose children are measured in plot units.</summary>
    static Transform InPlotUnits(string name, Transform city, float x)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(city, false);
        holder.transform.localPosition = new Vector3(x, 0f, 0f);
        holder.transform.localScale = new Vector3(PlotUnit / CanvasScale);
        return holder.transform;
    }

    static EmptySlotScript BuildSpot(Transform city)
    {
        var spot = InPlotUnits("EmptySlot", city, 0f).gameObject;
        BuildSpotModel.Dress(spot);
        var area = CityPlotBuilder.TouchArea(spot, UICities.EmptyCityAreaTag);
        var script = spot.AddComponent<EmptySlotScript>();
        script.colideBox = area;
        spot.SetActive(false);
        return script;
    }
}
