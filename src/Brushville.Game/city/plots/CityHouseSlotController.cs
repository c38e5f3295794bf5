using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Bubbles;
using Brushville.Game.City.Mining;

namespace Brushville.Game.City.Plots;

/// <summary>
/// One plot of the city's street: where its house stands, the effects of building and upgrading, the garden's
/// ground layer and its stages in order. Its touch area (a child tagged "HouseDetectArea") carries the plot index.
/// </summary>
public sealed class CityHouseSlotController : Component, IMinePlot
{
    /// <summary>Where the house stands: its world x and z, at the plot's own height.</summary>
    public GameObject? positionObject;
    public ParticleSystem? fallOnGroundPartycles;
    public ParticleSystem? blickPartycles;
    /// <summary>A house model stands on the plot.</summary>
    public bool addedHouse;
    /// <summary>The garden's ground layer, shown from area level 1 on.</summary>
    public GameObject? backGardenLayer;
    /// <summary>Balloon bursts for a new house.</summary>
    public GameObject? baloonsParticles;
    /// <summary>The garden stages; stage k shows while the area level is above k.</summary>
    public List<GroundLevelScript> levels = new();

    public bool showsHouse => addedHouse;

    /// <summary>The mine stands on the lawn at the house's left front corner, where the camera sees it beside the house.</summary>
    public Vector3 minePosition => (positionObject ?? gameObject).transform.TransformPoint(new Vector3(-2.4f, 0f, -1.2f));

    public Component? mineSlotReference => GetComponentInChildren<SlotIndexScript>(true);
}
