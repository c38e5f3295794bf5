namespace Brushville.Game.City.Scenery;

/// <summary>
/// Where the street's scenery goes, in the local units of the city container (the row of plots that scrolls
/// sideways): +x runs along the street in plot order, +y is up and −z comes toward the viewer, in front of the plots.
/// </summary>
public sealed class CitySceneryLayout
{
    /// <summary>Local x of every plot's centre, in plot order; the decorations stand in the gaps and at both ends.</summary>
    public float[] plotX = [];

    /// <summary>Height of the street surface the plots stand on.</summary>
    public float groundY;

    /// <summary>Depth of the pavement row where lamps, trees and benches stand, in front of the plots.</summary>
    public float sidewalkZ = -320f;

    /// <summary>Depths of the two lanes: car 1 drives the nearer one, car 2 the farther one.</summary>
    public float nearLaneZ = -610f, farLaneZ = -460f;

    /// <summary>Depth of the gulls' flight and of the clouds, behind the plots.</summary>
    public float skyZ = 400f;

    /// <summary>
    /// How many container units one unit of a scenery model measures (the models are made in the size of the
    /// world's houses); 0 takes it from the container, one world unit being 1 / its scale.
    /// </summary>
    public float modelScale;
}
