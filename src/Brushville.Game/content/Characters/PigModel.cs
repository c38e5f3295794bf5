/*
 * Builds the pig's head under Begin's pivot and finishes it with the shared motions. Only the head
 * is tinted with the level's paint; ears, snout and nostrils keep palette colours. Eyes, cheeks
 * and mouth are measured on the head's surface.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The pig: a round pink head, ears folded forward, and a big snout with two nostrils.</summary>
public static class PigModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Pig", out var pivot);
        var center = new Vector3(0, 0.27f, -0.03f);
        var size = new Vector3(0.72f, 0.5f, 0.62f);

        // An upright cone would be turned 90 degrees; stopping at 55 tips the ears out toward the
        // player.
        foreach (var side in new[] { -1f, 1f })
            Cone(side < 0 ? "EarLeft" : "EarRight", pivot, new Vector3(0.2f * side, 0.34f, 0.25f), new Vector3(0.2f, 0.2f, 0.08f), Palette.PigSnout,
                new Vector3(55, 32 * side, 0));
        Tint(Ball("Head", pivot, center, size, Palette.PigPink), CharacterTextures.Soft(Palette.PigPink, "pig_skin"));

        // Left unturned, the cylinder's axis points out of the wall, so its flat end faces the
        // player.
        Rod("Snout", pivot, new Vector3(0, 0.5f, -0.1f), new Vector3(0.26f, 0.1f, 0.18f), Palette.PigSnout);
        // OnFront only fits ellipsoids, so the depth on this flat end is set by hand and must
        // follow the snout.
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "NostrilLeft" : "NostrilRight", pivot, new Vector3(0.05f * side, 0.553f, -0.1f), new Vector3(0.05f, 0.02f, 0.075f), Palette.PigDark);

        Eyes(pivot, OnFront(center, size, 0, 0.1f, -0.015f), 0.3f, 0.13f);
        Cheeks(pivot, OnFront(center, size, 0, -0.09f, -0.02f), 0.46f, 0.1f);
        Smile(pivot, OnFront(center, size, 0, -0.235f, -0.005f), 0.1f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
