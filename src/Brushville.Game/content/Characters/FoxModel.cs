/*
 * Stacks the fox from tail and body up to a larger head, all under the pivot from Begin, before
 * Finish adds the animator. Tail, body, outer ears and head share one fur texture through Tint and
 * take the level's paint. The cream and dark parts are left untinted, so they keep their contrast.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The fox: an orange head with pointed ears and a cream muzzle on a small body, its bushy tail curling up beside it.</summary>
public static class FoxModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Fox", out var pivot);
        var fur = CharacterTextures.Soft(Palette.FoxOrange, "fox_fur");

        Tint(Ball("Tail", pivot, new Vector3(0.26f, 0.14f, -0.21f), new Vector3(0.18f, 0.22f, 0.38f), Palette.FoxOrange, Lean(35)), fur);
        // Lies up along the tail's 35 degree lean; changing that angle means moving this ball by
        // hand.
        Ball("TailTip", pivot, new Vector3(0.33f, 0.15f, -0.1f), new Vector3(0.11f, 0.2f, 0.13f), Palette.FoxCream, Lean(35));

        var bodyCenter = new Vector3(0, 0.24f, -0.25f);
        Tint(Ball("Body", pivot, bodyCenter, new Vector3(0.42f, 0.4f, 0.38f), Palette.FoxOrange), fur);
        // Its front is at y = 0.47 against the body's 0.44, so the cream shows through.
        Ball("Belly", pivot, new Vector3(0, 0.3f, -0.28f), new Vector3(0.2f, 0.34f, 0.22f), Palette.FoxCream);
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "FootLeft" : "FootRight", pivot, new Vector3(0.11f * side, 0.3f, -0.41f), new Vector3(0.13f, 0.14f, 0.08f), Palette.FoxDark);

        // The head reaches down to z = -0.15 and the body up to -0.06, so they overlap and need no
        // neck.
        var headCenter = new Vector3(0, 0.3f, 0.08f);
        var headSize = new Vector3(0.6f, 0.46f, 0.46f);
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Tint(Cone("Ear" + suffix, pivot, new Vector3(0.18f * side, 0.28f, 0.31f), new Vector3(0.2f, 0.2f, 0.12f), Palette.FoxOrange, UprightLean(22 * side)), fur);
            // Same lean as the outer ear but 0.05 nearer the player, so it shows on the ear's
            // front.
            Cone("EarInside" + suffix, pivot, new Vector3(0.175f * side, 0.33f, 0.3f), new Vector3(0.1f, 0.12f, 0.04f), Palette.FoxDark, UprightLean(22 * side));
        }
        Tint(Ball("Head", pivot, headCenter, headSize, Palette.FoxOrange), fur);
        var maskCenter = new Vector3(0, 0.37f, -0.02f);
        var maskSize = new Vector3(0.42f, 0.32f, 0.2f);
        Ball("Mask", pivot, maskCenter, maskSize, Palette.FoxCream);
        // Nose and mouth are measured on the mask, which stands about 0.02 in front of the head;
        // the eyes use the head because the mask ends at z = 0.08, below their centres.
        Ball("Nose", pivot, OnFront(maskCenter, maskSize, 0, 0.01f, -0.01f), new Vector3(0.08f, 0.05f, 0.06f), Palette.Nose);

        Eyes(pivot, OnFront(headCenter, headSize, 0, 0.15f, -0.01f), 0.26f, 0.13f);
        Smile(pivot, OnFront(maskCenter, maskSize, 0, -0.06f, -0.004f), 0.08f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
