/*
 * Stands two pairs of iron legs under one root, then lays three seat slats and two back slats
 * across them. Each call to Build makes a new bench.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>A park bench about 1.4 long along x, its back toward +z, with wooden slats on iron legs.</summary>
public static class BenchModel
{
    public static GameObject Build()
    {
        var root = new GameObject("Bench");
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            Block("Leg", root, new Vector3(x, 0.2f, -0.08f), new Vector3(0.08f, 0.4f, 0.08f), SceneryColors.BenchIron);
            Block("BackLeg", root, new Vector3(x, 0.42f, 0.2f), new Vector3(0.08f, 0.84f, 0.08f), SceneryColors.BenchIron);
        }
        // Slat centres step 0.13 in z, from -0.14 to 0.12, while each slat is 0.11 deep, so gaps
        // of 0.02 show between them.
        for (int i = 0; i < 3; i++)
            Block("Seat", root, new Vector3(0, 0.42f, -0.14f + i * 0.13f), new Vector3(1.4f, 0.06f, 0.11f), SceneryColors.BenchWood);
        for (int i = 0; i < 2; i++)
            Block("Back", root, new Vector3(0, 0.62f + i * 0.16f, 0.23f), new Vector3(1.4f, 0.11f, 0.05f), SceneryColors.BenchWood);
        return root;
    }
}
