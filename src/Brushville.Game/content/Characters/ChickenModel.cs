/*
 * Builds a new hen on each call. Begin makes the root with its colour controller and the pivot,
 * the parts hang under the pivot, and Finish adds the animator that moves it. Body and wings pass
 * through Tint with one shared texture and so take the level's paint, while comb, feet and beak
 * keep their palette colours.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The chicken: a plump white hen with a red comb, an orange beak, little wings and feet.</summary>
public static class ChickenModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Chicken", out var pivot);
        var center = new Vector3(0, 0.27f, -0.06f);
        var size = new Vector3(0.62f, 0.5f, 0.64f);
        var feathers = CharacterTextures.Soft(Palette.ChickenWhite, "chicken_feathers");

        // Steps of 0.075 are smaller than the balls, so they merge into one comb: the middle peaks
        // at z = 0.36, the outer two at 0.31.
        foreach (var (x, z, s) in new[] { (-0.075f, 0.26f, 0.1f), (0f, 0.3f, 0.12f), (0.075f, 0.26f, 0.1f) })
            Ball("Comb", pivot, new Vector3(x, 0.3f, z), new Vector3(s, 0.12f, s), Palette.CombRed);
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Ball("Foot" + suffix, pivot, new Vector3(0.1f * side, 0.27f, -0.39f), new Vector3(0.13f, 0.14f, 0.08f), Palette.BeakOrange);
            Tint(Ball("Wing" + suffix, pivot, new Vector3(0.29f * side, 0.26f, -0.12f), new Vector3(0.14f, 0.3f, 0.28f), Palette.ChickenWhite, Lean(-25 * side)), feathers);
        }
        Tint(Ball("Body", pivot, center, size, Palette.ChickenWhite), feathers);

        // Turning by -60 degrees points the tip down the wall and partly out toward the player.
        Cone("Beak", pivot, new Vector3(0, 0.52f, -0.03f), new Vector3(0.13f, 0.13f, 0.1f), Palette.BeakOrange, new Vector3(-60, 0, 0));

        Eyes(pivot, OnFront(center, size, 0, 0.1f, -0.02f), 0.26f, 0.13f);
        Cheeks(pivot, OnFront(center, size, 0, -0.02f, -0.03f), 0.38f, 0.08f);
        return Finish(root, pivot);
    }
}
