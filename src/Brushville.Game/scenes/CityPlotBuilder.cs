using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Plots;
using Brushville.Game.City.Screen;
using Brushville.Game.Content.City;
using Brushville.Game.Content.City.Scenery;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Scenes;

/// <summary>One plot of the street, in plot units: where its house stands, its garden, its effects and its touch area.</summary>
public static class CityPlotBuilder
{
    public static CityHouseSlotController Build(Transform holder, int index)
    {
        var plot = holder.gameObject;
        var slot = plot.AddComponent<CityHouseSlotController>();
        slot.positionObject = Shapes.Group("HousePosition", plot, new Vector3(0f, 0f, 0.3f));
        var (back, levels) = GardenStages.Build(plot, index);
        slot.backGardenLayer = back;
        slot.levels = levels;

        var dust = Shapes.Group("FallOnGround", plot, new Vector3(0f, 0.2f, 0.3f));
        slot.fallOnGroundPartycles = ParticlePresets.Dust(dust);
        dust.SetActive(false);
        var sparkle = Shapes.Group("Blick", plot, new Vector3(0f, 1.5f, 0.3f));
        slot.blickPartycles = ParticlePresets.Sparkles(sparkle);
        slot.blickPartycles.loop = false;
        slot.blickPartycles.duration = 1.2f;
        slot.blickPartycles.playOnAwake = false;
        sparkle.SetActive(false);
        slot.baloonsParticles = Balloons(plot);

        var area = TouchArea(plot, UICities.HouseDetectAreaTag);
        area.index = index;
        return slot;
    }

    /// <summary>The plot's touch area: a box over the house and its garden, carrying the plot index.</summary>
    public static SlotIndexScript TouchArea(GameObject plot, string tag)
    {
        var area = Shapes.Group("DetectArea", plot, Vector3.Zero);
        area.tag = tag;
        var box = area.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, 1.5f, 0f);
        box.size = new Vector3(GardenStages.HalfWidth * 2f, 3f, GardenStages.HalfDepth * 2f);
        return area.AddComponent<SlotIndexScript>();
    }

    /// <summary>Bursts of coloured balloons that rise from a new house, from the street's scenery.</summary>
    static GameObject? Balloons(GameObject plot)
    {
        var template = Resources.Load<GameObject>(BalloonsPrefab.Path);
        if (template == null) return null;
        var balloons = GameObject.Instantiate(template, plot.transform);
        balloons.transform.localPosition = new Vector3(0f, 1f, 0.3f);
        balloons.SetActive(false);
        return balloons;
    }
}
