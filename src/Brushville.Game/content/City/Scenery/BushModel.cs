/*
 * Builds the bush from three overlapping balls in different greens, which gives it an uneven
 * outline, then dots small blossoms over its top and the side toward -z.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>A low round bush about 1 across dotted with pink and white blossoms.</summary>
public static class BushModel
{
    public static GameObject Build()
    {
        var root = new GameObject("Bush");
        Ball("Middle", root, new Vector3(0, 0.32f, 0), new Vector3(0.9f, 0.64f, 0.8f), SceneryColors.Bush);
        Ball("Side", root, new Vector3(0.38f, 0.22f, 0.05f), new Vector3(0.5f, 0.42f, 0.5f), SceneryColors.CrownDark);
        Ball("OtherSide", root, new Vector3(-0.36f, 0.24f, -0.04f), new Vector3(0.54f, 0.44f, 0.52f), SceneryColors.CrownLight);
        var spots = new[] { (0.2f, 0.58f, -0.28f), (-0.18f, 0.6f, -0.2f), (0.42f, 0.38f, -0.2f), (-0.45f, 0.36f, -0.18f), (0f, 0.66f, 0.05f) };
        // The colour follows the place in the list: 0, 2 and 4 take Blossom, 1 and 3 take
        // BlossomSecond, so reordering the spots recolours them.
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y, z) = spots[i];
            Ball("Blossom", root, new Vector3(x, y, z), new Vector3(0.13f), i % 2 == 0 ? SceneryColors.Blossom : SceneryColors.BlossomSecond);
        }
        return root;
    }
}
