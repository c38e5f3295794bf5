/*
 * Build works upwards from the pot through stem, crown and arms to the flower, and sets the face
 * on the stem last. Depth is the y of the plant's axis, shared by the parts so they stay lined up.
 * Joints are hidden by overlap: balls of the same thickness round off the stem and the arm ends,
 * and the stem's foot at z = −0.23 sits within the pot's rim.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The cactus: a ribbed green stem with two raised arms and a pink flower, planted in a terracotta pot.</summary>
public static class CactusModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Cactus", out var pivot);
        const float Depth = 0.27f;
        // One texture is painted per Build and shared by stem, crown and arms, so their ribs
        // match.
        var ribs = CharacterTextures.Ribs(Palette.CactusGreen, Palette.CactusDark, 8, "cactus_ribs");

        Shaped("Pot", pivot, CharacterMeshes.Frustum(1.2f), new Vector3(0, Depth, -0.355f), new Vector3(0.4f, 0.18f, 0.34f), Palette.PotTerracotta, Upright);
        Rod("PotRim", pivot, new Vector3(0, Depth, -0.235f), new Vector3(0.54f, 0.07f, 0.44f), Palette.PotRim, Upright);

        Tint(Rod("Stem", pivot, new Vector3(0, Depth, -0.05f), new Vector3(0.34f, 0.36f, 0.34f), Palette.CactusGreen, Upright), ribs);
        // Centred on the stem's top, −0.05 + 0.18 = 0.13, with the stem's diameter, so it closes
        // the stem as a dome.
        Tint(Ball("Crown", pivot, new Vector3(0, Depth, 0.13f), Vector3.One * 0.34f, Palette.CactusGreen, Upright), ribs);
        // The arms differ in elbow and hand height; topZ must stay above elbowZ, as their
        // difference is the forearm's length.
        foreach (var (side, elbowZ, topZ) in new[] { (-1f, -0.08f, 0.1f), (1f, -0.02f, 0.17f) })
        {
            string suffix = side < 0 ? "Left" : "Right";
            const float Thick = 0.13f, ElbowX = 0.31f;
            // Spans x from 0.17, the stem's surface, to 0.31, the elbow.
            Tint(Rod("Arm" + suffix, pivot, new Vector3(0.24f * side, Depth, elbowZ), new Vector3(Thick, 0.14f, Thick), Palette.CactusGreen, Across), ribs);
            Ball("Elbow" + suffix, pivot, new Vector3(ElbowX * side, Depth, elbowZ), Vector3.One * Thick, Palette.CactusGreen);
            // Centred halfway between elbow and hand: on the right, z = 0.075 with length 0.19.
            Tint(Rod("Forearm" + suffix, pivot, new Vector3(ElbowX * side, Depth, (elbowZ + topZ) * 0.5f), new Vector3(Thick, topZ - elbowZ, Thick),
                Palette.CactusGreen, Upright), ribs);
            Ball("Hand" + suffix, pivot, new Vector3(ElbowX * side, Depth, topZ), Vector3.One * Thick, Palette.CactusGreen);
        }

        var flower = new Vector3(0, Depth + 0.05f, 0.32f);
        for (int i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart starting at 90, so the first points straight up.
            float a = (90 + i * 72) * MathF.PI / 180f;
            Ball("Petal", pivot, flower + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.048f, new Vector3(0.07f, 0.05f, 0.07f), Palette.Flower);
        }
        Ball("FlowerHeart", pivot, flower + new Vector3(0, 0.02f, 0), new Vector3(0.05f, 0.04f, 0.05f), Palette.Knob);

        // The y offsets stay close to the stem's radius of 0.17, which keeps the face at its front
        // surface.
        Eyes(pivot, new Vector3(0, Depth + 0.165f, 0.06f), 0.17f, 0.11f);
        Cheeks(pivot, new Vector3(0, Depth + 0.155f, -0.04f), 0.22f, 0.06f);
        Smile(pivot, new Vector3(0, Depth + 0.175f, -0.08f), 0.07f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
