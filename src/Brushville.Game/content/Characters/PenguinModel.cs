/*
 * Hangs the penguin's parts under the pivot from Begin and hands the result to Finish for its
 * motions. Body and flippers share the coat texture through Tint, so they take the level's paint
 * while the white front, beak and feet do not. Features on the front have fixed depths, since they
 * sit over several overlapping balls.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The penguin: a navy egg with a white heart-shaped face and belly, an orange beak, flippers and feet.</summary>
public static class PenguinModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Penguin", out var pivot);
        var center = new Vector3(0, 0.26f, -0.03f);
        var size = new Vector3(0.6f, 0.5f, 0.76f);
        var coat = CharacterTextures.Soft(Palette.PenguinNavy, "penguin_coat");

        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Ball("Foot" + suffix, pivot, new Vector3(0.1f * side, 0.3f, -0.4f), new Vector3(0.15f, 0.14f, 0.07f), Palette.BeakOrange);
            // The lean is mirrored by side: flipper tops tilt inward and the lower ends spread.
            Tint(Ball("Flipper" + suffix, pivot, new Vector3(0.29f * side, 0.24f, -0.1f), new Vector3(0.1f, 0.22f, 0.32f), Palette.PenguinNavy, Lean(-22 * side)), coat);
        }
        Tint(Ball("Body", pivot, center, size, Palette.PenguinNavy), coat);
        // Belly and face balls share centre depth 0.3 and thickness 0.44, so their fronts all
        // reach y = 0.52 and read as one white shape, just beyond the body's 0.51.
        Ball("Belly", pivot, new Vector3(0, 0.3f, -0.12f), new Vector3(0.44f, 0.44f, 0.52f), Palette.PenguinBelly);
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "FaceLeft" : "FaceRight", pivot, new Vector3(0.085f * side, 0.3f, 0.12f), new Vector3(0.23f, 0.44f, 0.25f), Palette.PenguinBelly);

        Cone("Beak", pivot, new Vector3(0, 0.52f, 0.02f), new Vector3(0.1f, 0.11f, 0.07f), Palette.BeakOrange, new Vector3(-60, 0, 0));
        Eyes(pivot, new Vector3(0, 0.5f, 0.13f), 0.19f, 0.12f);
        Cheeks(pivot, new Vector3(0, 0.5f, 0.02f), 0.3f, 0.07f);
        return Finish(root, pivot);
    }
}
