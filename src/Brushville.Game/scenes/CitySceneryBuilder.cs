using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.City.Scenery;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Scenes;

/// <summary>
/// Puts the street's life into the city: one object "CityGround" under the city container holding the two cars on
/// their lanes, the seagulls' template, the pavement's lamps, trees, benches and bushes between the plots, the
/// roadside board before the first plot, and clouds in the sky. The ground's flock timers run only while it is
/// active in the hierarchy, so the city screen hides it (or the container) whenever the city is not shown.
/// </summary>
public static class CitySceneryBuilder
{
    public const string GroundName = "CityGround";
    public const string DecorationsName = "Decorations";
    public const string SkyName = "Sky";
    public const string SeagullTemplateName = "SeagullTemplate";

    /// <summary>The container units per world unit that the gull's size was drawn for.</summary>
    public const float GullDrawnForScale = 100f;

    /// <summary>
    /// Builds the scenery under <paramref name="cityRoot"/> (see <see cref="CitySceneryLayout"/> for its frame) and
    /// returns the ground. Everything made takes the container's layer. The cars start their laps on the ground's
    /// first frame; the first flocks are scheduled when it is first active.
    /// </summary>
    public static CityGroundScript Build(Transform cityRoot, CitySceneryLayout layout)
    {
        float m = ModelScale(cityRoot, layout);
        var groundObject = new GameObject(GroundName);
        groundObject.SetActive(false);
        groundObject.transform.SetParent(cityRoot, false);
        groundObject.transform.localPosition = new Vector3(0, layout.groundY, 0);
        var ground = groundObject.AddComponent<CityGroundScript>();

        ground.car_1 = Car(groundObject, "Car_1", layout.nearLaneZ, m);
        ground.car_2 = Car(groundObject, "Car_2", layout.farLaneZ, m);
        ground.seagullTemplate = SeagullTemplate(groundObject, layout.skyZ, m);
        Decorate(Shapes.Group(DecorationsName, groundObject), layout, m);
        Clouds(Shapes.Group(SkyName, groundObject), layout, m);

        SetLayer(groundObject, cityRoot.gameObject.layer);
        groundObject.SetActive(true);
        return ground;
    }

    /// <summary>Container units per unit of a scenery model: as asked, or one world unit of the container.</summary>
    public static float ModelScale(Transform cityRoot, CitySceneryLayout layout)
    {
        if (layout.modelScale > 0) return layout.modelScale;
        float s = cityRoot.lossyScale.X;
        return s > 0 && float.IsFinite(s) ? 1f / s : 1f;
    }

    static CarScript Car(GameObject ground, string name, float laneZ, float m)
    {
        var car = CarModel.Build(name);
        car.transform.SetParent(ground.transform, false);
        car.transform.localPosition = new Vector3(CityGroundScript.CarStartX, 0, laneZ);
        car.transform.localScale = new Vector3(m);
        return car.GetComponent<CarScript>()!;
    }

    /// <summary>A hidden copy of the gull in the sky's depth, sized for this container, that the flocks copy.</summary>
    static GameObject? SeagullTemplate(GameObject ground, float skyZ, float m)
    {
        if (Resources.Load<GameObject>(SeagullModel.Path) is not { } gull) return null;
        var template = GameObject.Instantiate(gull, ground.transform);
        template.name = SeagullTemplateName;
        template.SetActive(false);
        template.transform.localPosition = new Vector3(0, 0, skyZ);
        if (template.transform.Find(SeagullModel.ModelName) is { } model)
            model.localScale = new Vector3(m / GullDrawnForScale);
        return template;
    }

    /// <summary>
    /// The pavement: in every gap between two plots, in turn, a lamp with a bench, a tree between two bushes, or a
    /// lamp beside a tree; the board and a tree before the first plot, a lamp and a bench after the last.
    /// </summary>
    static void Decorate(GameObject holder, CitySceneryLayout layout, float m)
    {
        var xs = layout.plotX;
        if (xs.Length == 0) return;
        float z = layout.sidewalkZ;
        float spacing = xs.Length > 1 ? (xs[^1] - xs[0]) / (xs.Length - 1) : 5f * m;
        for (int gap = 0; gap + 1 < xs.Length; gap++)
        {
            float mid = (xs[gap] + xs[gap + 1]) / 2f;
            switch (gap % 3)
            {
                case 0:
                    Place(holder, StreetLampModel.Build(), mid - 0.9f * m, z, m);
                    Place(holder, BenchModel.Build(), mid + 0.4f * m, z, m);
                    break;
                case 1:
                    Place(holder, StreetTreeModel.Build(), mid, z, m);
                    Place(holder, BushModel.Build(), mid - 1.2f * m, z, m);
                    Place(holder, BushModel.Build(), mid + 1.2f * m, z, m);
                    break;
                default:
                    Place(holder, StreetLampModel.Build(), mid - 0.6f * m, z, m);
                    Place(holder, StreetTreeModel.Build(), mid + 0.7f * m, z, m);
                    break;
            }
        }
        float before = xs[0] - spacing * 0.75f - m;
        Place(holder, AdBoardModel.Build(), before, z + 0.8f * m, m);
        Place(holder, StreetTreeModel.Build(), before - 2.3f * m, z + 0.6f * m, m);
        float after = xs[^1] + spacing * 0.6f;
        Place(holder, StreetLampModel.Build(), after - 0.5f * m, z, m);
        Place(holder, BenchModel.Build(), after + 0.6f * m, z, m);
    }

    static void Place(GameObject holder, GameObject model, float x, float z, float m)
    {
        model.transform.SetParent(holder.transform, false);
        model.transform.localPosition = new Vector3(x, 0, z);
        model.transform.localScale = new Vector3(m);
    }

    /// <summary>Clouds spread along the whole street above and behind the houses, at fixed heights so the sky looks the same each time.</summary>
    static void Clouds(GameObject sky, CitySceneryLayout layout, float m)
    {
        var xs = layout.plotX;
        float from = xs.Length > 0 ? xs[0] : 0f, to = xs.Length > 0 ? xs[^1] : 0f;
        float[] heights = [1250f, 1420f, 1180f, 1360f];
        float[] sizes = [1f, 0.8f, 1.2f, 0.9f];
        int count = Math.Max(2, (int)MathF.Ceiling((to - from) / (9f * m)) + 2);
        for (int i = 0; i < count; i++)
        {
            var cloud = CloudModel.Build();
            cloud.transform.SetParent(sky.transform, false);
            float x = from - 4f * m + i * (to - from + 8f * m) / (count - 1);
            cloud.transform.localPosition = new Vector3(x, heights[i % heights.Length], layout.skyZ + 200f);
            cloud.transform.localScale = new Vector3(m * sizes[i % sizes.Length]);
        }
    }

    static void SetLayer(GameObject go, int layer)
    {
        go.layer = layer;
        foreach (var child in go.transform.children) SetLayer(child.gameObject, layer);
    }
}
