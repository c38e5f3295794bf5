/*
 * Builds a plot's garden as a lawn slab plus a list of separate stage groups, created up front and
 * switched off for other code to reveal. Build walks the stage table in order and lets each
 * builder fill its own group. The plot's index decides how many stages there are and varies the
 * flowers, trees and extras, so the same index gives the same garden.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Plots;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.City;

/// <summary>
/// The garden of a plot, stage by stage, in plot units around the house at the origin (the street lies towards −z):
/// fresh lawn, a stone path to the door, a picket fence, flower beds, trees and bushes, and on some plots a lamp
/// and a bench or a pond. Each piece of a stage is a direct child, so that a new stage can pop in piece by piece.
/// </summary>
public static class GardenStages
{
    /// <summary>The plot's half width and half depth.</summary>
    public const float HalfWidth = 3.6f, HalfDepth = 3.4f;

    static readonly Color Lawn = Color.FromHex("#8FD67A");
    static readonly Color LawnLight = Color.FromHex("#A9E28F");
    static readonly Color Edging = Color.FromHex("#E9E1D2");
    static readonly Color Stone = Color.FromHex("#D8D2C6");
    static readonly Color Mat = Color.FromHex("#E5795F");
    static readonly Color Picket = Color.FromHex("#FFFDF7");
    static readonly Color Soil = Color.FromHex("#9C6B4E");
    static readonly Color Trunk = Color.FromHex("#A0704B");
    static readonly Color Crown = Color.FromHex("#4FB864");
    static readonly Color CrownLight = Color.FromHex("#7ACD63");
    static readonly Color Pond = Color.FromHex("#6CC7F0");
    static readonly Color Lamp = Color.FromHex("#4B5566");
    static readonly Color LampGlow = Color.FromHex("#FFE58A");
    static readonly Color Bench = Color.FromHex("#C98E5A");
    static readonly Color[] Blooms =
    [
        Color.FromHex("#FF7FA8"), Color.FromHex("#FFD35C"), Color.FromHex("#B78CFF"),
        Color.FromHex("#FF9A62"), Color.FromHex("#FFFFFF"), Color.FromHex("#6FC8FF"),
    ];

    /// <summary>
    /// The order here is the order of the returned levels, and Build names the groups from it,
    /// starting at Stage_1. A plot with fewer stages loses them from the end, so Extras goes first.
    /// </summary>
    static readonly Action<GameObject, int>[] stages = [Grass, Path, Fence, Flowers, Trees, Extras];

    /// <summary>Builds the garden's ground layer and stages under <paramref name="plot"/>, all hidden.</summary>
    public static (GameObject backGardenLayer, List<GroundLevelScript> levels) Build(GameObject plot, int index)
    {
        var back = Shapes.Box("BackGardenLayer", plot, new Vector3(0f, 0.02f, 0f), new Vector3(HalfWidth * 2f, 0.04f, HalfDepth * 2f), Lawn);
        back.SetActive(false);
        var levels = new List<GroundLevelScript>();
        // The count must not exceed the six entries of the stage table, or the lookup below
        // throws.
        for (int k = 0; k < CityPlots.GardenStageCount(index); k++)
        {
            var stage = Shapes.Group("Stage_" + (k + 1), plot);
            stages[k](stage, index);
            stage.SetActive(false);
            levels.Add(stage.AddComponent<GroundLevelScript>());
        }
        return (back, levels);
    }

    /// <summary>Stripes of lighter lawn and a stone edging along the pavement.</summary>
    static void Grass(GameObject stage, int index)
    {
        for (int i = 0; i < 4; i++)
        {
            // Stripe centres fall at -2.7, -0.9, 0.9 and 2.7. Each stripe is 0.9 wide, half the
            // step of 1.8, so equal bands of the darker lawn show between them.
            float x = -HalfWidth + 0.9f + i * 1.8f;
            Shapes.Box("Stripe", stage, new Vector3(x, 0.045f, 0f), new Vector3(0.9f, 0.02f, HalfDepth * 2f - 0.2f), LawnLight);
        }
        Shapes.Box("Edging", stage, new Vector3(0f, 0.06f, -HalfDepth + 0.08f), new Vector3(HalfWidth * 2f, 0.08f, 0.16f), Edging);
    }

    /// <summary>
    /// The index is unused here, as in Grass and Fence, but the parameter must stay to fit the
    /// stage table's delegate type.
    /// </summary>
    static void Path(GameObject stage, int index)
    {
        for (int i = 0; i < 4; i++)
        {
            float z = -HalfDepth + 0.35f + i * 0.42f;
            // Shifts the stones left and right in turn, while z runs from -3.05 to -1.79 in steps
            // of 0.42.
            float x = (i % 2 == 0 ? -0.08f : 0.08f);
            Shapes.Part("Stone", stage, PrimitiveType.Cylinder, new Vector3(x, 0.07f, z), new Vector3(0.55f, 0.04f, 0.34f), Stone);
        }
        Shapes.Box("Mat", stage, new Vector3(0f, 0.07f, -1.95f), new Vector3(0.8f, 0.03f, 0.35f), Mat);
    }

    static void Fence(GameObject stage, int index)
    {
        float front = -HalfDepth + 0.25f;
        for (float x = -HalfWidth + 0.2f; x <= HalfWidth - 0.1f; x += 0.45f)
        {
            // Leaves the gateway for the path: of the positions -3.4, -2.95 and so on, -0.25 and
            // 0.2 are skipped, so the opening lies between the pickets at -0.7 and 0.65. The rails
            // below use the same 0.6 and must change with it.
            if (MathF.Abs(x) < 0.6f) continue;
            Shapes.Box("Picket", stage, new Vector3(x, 0.32f, front), new Vector3(0.14f, 0.6f, 0.08f), Picket);
        }
        Shapes.Box("RailLeft", stage, new Vector3(-(HalfWidth + 0.6f) / 2f, 0.38f, front), new Vector3(HalfWidth - 0.6f, 0.08f, 0.05f), Picket);
        Shapes.Box("RailRight", stage, new Vector3((HalfWidth + 0.6f) / 2f, 0.38f, front), new Vector3(HalfWidth - 0.6f, 0.08f, 0.05f), Picket);
        // Starts one step behind the front row, whose first picket already stands at this corner.
        // The side row is built at negative x only.
        for (float z = front + 0.45f; z <= HalfDepth - 0.1f; z += 0.45f)
            Shapes.Box("SidePicket", stage, new Vector3(-HalfWidth + 0.2f, 0.32f, z), new Vector3(0.08f, 0.6f, 0.14f), Picket);
    }

    static void Flowers(GameObject stage, int index)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * 1.7f;
            Shapes.Box("Bed", stage, new Vector3(x, 0.1f, -2.45f), new Vector3(1.6f, 0.16f, 0.6f), Soil);
            for (int i = 0; i < 4; i++)
            {
                // Shifting by the plot's index gives neighbouring plots different rows, and the
                // right bed starts two colours further on. For index 5, its first bloom is (5 + 0
                // + 2) % 6 = 1, the second colour. The index must not be negative, since the
                // remainder would be too.
                var bloom = Blooms[(index + i + (side > 0 ? 2 : 0)) % Blooms.Length];
                Shapes.Ball("Bloom", stage, new Vector3(x - 0.55f + i * 0.37f, 0.3f, -2.45f + (i % 2 == 0 ? -0.1f : 0.1f)), new Vector3(0.3f), bloom);
            }
        }
    }

    static void Trees(GameObject stage, int index)
    {
        foreach (var (x, z, tall) in new[] { (-2.7f, 2.5f, 1f), (2.7f, 2.4f, 0.85f) })
        {
            // Centre height and vertical scale share the value 0.5 × tall, so the foot stays on
            // the ground when the height factor changes.
            Shapes.Part("Trunk", stage, PrimitiveType.Cylinder, new Vector3(x, 0.5f * tall, z), new Vector3(0.22f, 0.5f * tall, 0.22f), Trunk);
            // Even plots get the darker crown on the left tree and the lighter one on the right;
            // odd plots swap them.
            var crown = (index % 2 == 0) == (x < 0) ? Crown : CrownLight;
            // Plots 1, 4, 7 and so on get cone-shaped crowns, the rest round ones.
            if (index % 3 == 1) Shapes.Part("Crown", stage, PrimitiveType.Cone, new Vector3(x, 1.6f * tall, z), new Vector3(1.1f, 1.5f * tall, 1.1f), crown);
            else Shapes.Ball("Crown", stage, new Vector3(x, 1.45f * tall, z), new Vector3(1.3f * tall), crown);
        }
        Shapes.Ball("Bush", stage, new Vector3(-2.9f, 0.3f, -0.6f), new Vector3(0.7f, 0.55f, 0.7f), Crown);
        Shapes.Ball("Bush", stage, new Vector3(2.9f, 0.3f, -0.2f), new Vector3(0.6f, 0.5f, 0.6f), CrownLight);
    }

    /// <summary>Odd plots get a lamp and a bench, even plots a little pond with stones.</summary>
    static void Extras(GameObject stage, int index)
    {
        // The bench and the pond take up the same ground near x = -2.5, so a plot gets one or the
        // other, and the return below keeps them apart.
        if (index % 2 == 1)
        {
            Shapes.Part("LampPost", stage, PrimitiveType.Cylinder, new Vector3(0.75f, 0.75f, -2.9f), new Vector3(0.08f, 0.75f, 0.08f), Lamp);
            Shapes.Ball("LampGlow", stage, new Vector3(0.75f, 1.58f, -2.9f), new Vector3(0.26f), LampGlow);
            Shapes.Box("Bench", stage, new Vector3(-2.5f, 0.32f, 0.9f), new Vector3(0.4f, 0.08f, 1.2f), Bench);
            // Stands at the bench's outer edge, x = -2.68, so the seat faces the middle of the
            // plot.
            Shapes.Box("BenchBack", stage, new Vector3(-2.68f, 0.55f, 0.9f), new Vector3(0.06f, 0.4f, 1.2f), Bench);
            return;
        }
        Shapes.Part("Pond", stage, PrimitiveType.Cylinder, new Vector3(-2.45f, 0.05f, 0.6f), new Vector3(1.3f, 0.03f, 1.7f), Pond);
        Shapes.Ball("PondStone", stage, new Vector3(-1.75f, 0.1f, 0.1f), new Vector3(0.3f, 0.18f, 0.25f), Stone);
        Shapes.Ball("PondStone", stage, new Vector3(-3.05f, 0.1f, 1.3f), new Vector3(0.25f, 0.15f, 0.3f), Stone);
    }
}
