/*
 * Builds the monkey's head around overlapping balls, with Begin supplying the root and pivot and
 * Finish the animator. Head, outer ears and curl share one fur texture through Tint and take the
 * level's paint. The face, inner ears and features are untinted and keep their palette colours.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The monkey: a brown head with round ears, a pale face shaped like a heart, and a little curl of hair on top.</summary>
public static class MonkeyModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Monkey", out var pivot);
        var center = new Vector3(0, 0.26f, 0f);
        var size = new Vector3(0.6f, 0.5f, 0.58f);
        var fur = CharacterTextures.Soft(Palette.MonkeyBrown, "monkey_fur");

        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Tint(Ball("Ear" + suffix, pivot, new Vector3(0.31f * side, 0.22f, 0.04f), new Vector3(0.2f, 0.12f, 0.2f), Palette.MonkeyBrown), fur);
            // Centred at y = 0.28, just where the outer ear's front ends, so half its thickness
            // shows.
            Ball("EarInside" + suffix, pivot, new Vector3(0.32f * side, 0.28f, 0.04f), new Vector3(0.12f, 0.03f, 0.12f), Palette.MonkeyFace);
        }
        Tint(Ball("Head", pivot, center, size, Palette.MonkeyBrown), fur);
        Tint(Ball("Curl", pivot, new Vector3(0.03f, 0.26f, 0.3f), new Vector3(0.07f, 0.07f, 0.11f), Palette.MonkeyBrown, Lean(30)), fur);

        // The two balls are 0.17 apart and 0.22 wide, so they join in the middle and leave a notch
        // above. With the muzzle overlapping them from below, they form the heart.
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "BrowLeft" : "BrowRight", pivot, new Vector3(0.085f * side, 0.38f, 0.08f), new Vector3(0.22f, 0.28f, 0.22f), Palette.MonkeyFace);
        var muzzleCenter = new Vector3(0, 0.41f, -0.1f);
        var muzzleSize = new Vector3(0.36f, 0.26f, 0.22f);
        Ball("Muzzle", pivot, muzzleCenter, muzzleSize, Palette.MonkeyFace);
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "NostrilLeft" : "NostrilRight", pivot, OnFront(muzzleCenter, muzzleSize, 0.025f * side, -0.05f, -0.004f),
                new Vector3(0.03f, 0.02f, 0.03f), Palette.Nose);
        Smile(pivot, OnFront(muzzleCenter, muzzleSize, 0, -0.16f, -0.004f), 0.14f, Palette.Mouth);

        // The eyes sit on the brows, not on the head, so their depth is given directly: fronts at
        // y = 0.537 against the brows' 0.52. Spacing 0.16 puts them near the brow centres, and
        // they have to move along with the brows.
        Eyes(pivot, new Vector3(0, 0.51f, 0.09f), 0.16f, 0.12f);
        return Finish(root, pivot);
    }
}
