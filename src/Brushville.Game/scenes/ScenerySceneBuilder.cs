using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Plots;
using Brushville.Game.City.Scenery;
using Brushville.Game.Content;
using Brushville.Game.Content.City.Scenery;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Scenes;

/// <summary>
/// Composes "Scenery", the street preview for designers: the city's scenery on a plain street of ten pads where the
/// houses would stand along +x, seen by an orthographic camera from above at an angle, looking along +x and +z, with a balloon burst over the second
/// pad every few seconds. The arrow keys slide the street sideways.
/// </summary>
public static class ScenerySceneBuilder
{
    public const float PlotSpacing = 480f;
    public const float ContainerScale = 0.01f;
    public const float OrthographicSize = 18f;
    public const float PitchDegrees = 20f;

    public static void Build()
    {
        RenderSettings.ambientLight = new Color(0.66f, 0.66f, 0.7f);
        var lightObject = new GameObject("Directional Light");
        lightObject.transform.localEulerAngles = new Vector3(50, -30, 0);
        lightObject.AddComponent<Light>().intensity = 0.5f;

        var city = new GameObject("City");
        city.transform.localScale = new Vector3(ContainerScale);

        var layout = new CitySceneryLayout { plotX = Enumerable.Range(0, CityPlots.Count).Select(i => i * PlotSpacing).ToArray() };
        Street(city, layout);
        CitySceneryBuilder.Build(city.transform, layout);

        var balloons = Resources.Load<GameObject>(BalloonsPrefab.Path) is { } prefab ? GameObject.Instantiate(prefab, city.transform) : null;
        if (balloons != null) balloons.transform.localPosition = new Vector3(PlotSpacing, 260f, 0);

        var eye = new GameObject("CityCamera") { tag = Billboard.CityCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = OrthographicSize;
        camera.backgroundColor = Palette.Background;
        camera.farClipPlane = 400f;
        var along = Vector3.Normalize(new Vector3(1, 0, 1));
        var view = Vector3.Normalize(along * MathF.Cos(PitchDegrees * Mathf.Deg2Rad) - Vector3.UnitY * MathF.Sin(PitchDegrees * Mathf.Deg2Rad));
        var lookAt = city.transform.TransformPoint(new Vector3(PlotSpacing * 1.5f, 500f, 0));
        eye.transform.position = lookAt - view * 150f;
        eye.transform.rotation = Transform.LookRotation(view, Vector3.UnitY);

        var preview = city.AddComponent<SceneryPreview>();
        preview.balloons = balloons?.GetComponent<BalloonsScript>();
    }

    /// <summary>Grass, the road with its two lanes, the pavement and one pad per plot, in the container's units.</summary>
    static void Street(GameObject city, CitySceneryLayout layout)
    {
        var street = Shapes.Group("Street", city);
        float length = CityGroundScript.CarEndX - CityGroundScript.CarStartX + 1200f;
        float middle = (CityGroundScript.CarEndX + CityGroundScript.CarStartX) / 2f;
        Shapes.Box("Grass", street, new Vector3(middle, -30f, 300f), new Vector3(length, 40f, 2400f), Color.FromHex("#B8E6A8"));
        float roadZ = (layout.nearLaneZ + layout.farLaneZ) / 2f;
        Shapes.Box("Road", street, new Vector3(middle, -8f, roadZ), new Vector3(length, 10f, 300f), Color.FromHex("#C9C6D6"));
        Shapes.Box("Line", street, new Vector3(middle, -2f, roadZ), new Vector3(length, 4f, 8f), Color.FromHex("#FFFFFF"));
        Shapes.Box("Pavement", street, new Vector3(middle, -6f, layout.sidewalkZ), new Vector3(length, 14f, 130f), Color.FromHex("#F3E9DA"));
        foreach (var x in layout.plotX)
            Shapes.Box("Pad", street, new Vector3(x, -4f, 0), new Vector3(340f, 10f, 340f), Color.FromHex("#9FDB93"));
    }
}
