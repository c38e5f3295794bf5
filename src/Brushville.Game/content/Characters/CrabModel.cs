/*
 * Puts the crab together under the pivot that Begin returns, then lets Finish add the animator.
 * The side loop mirrors limbs by multiplying x positions and outward leans by -1 or 1. Shell and
 * pincers share one texture through Tint and take the level's paint; legs, arms and stalks stay
 * CrabDark.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The crab: a wide red shell, eyes on stalks, two raised pincers and three little legs on each side.</summary>
public static class CrabModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Crab", out var pivot);
        var center = new Vector3(0, 0.22f, -0.1f);
        var size = new Vector3(0.64f, 0.42f, 0.42f);
        var shell = CharacterTextures.Soft(Palette.CrabRed, "crab_shell");

        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            // The legs step down the wall from z = -0.13 to -0.28 and turn further each time, by
            // 20, 34 and 48 degrees, which fans them out.
            for (int i = 0; i < 3; i++)
                Rod("Leg" + suffix, pivot, new Vector3(0.32f * side, 0.2f, -0.13f - i * 0.075f), new Vector3(0.04f, 0.15f, 0.04f), Palette.CrabDark,
                    new Vector3(0, (20 + i * 14) * side, 90));
            Rod("Arm" + suffix, pivot, new Vector3(0.3f * side, 0.22f, 0.07f), new Vector3(0.05f, 0.22f, 0.05f), Palette.CrabDark, UprightLean(12 * side));
            // The lean follows finger, not side, so both claws open upward in the same V.
            foreach (var finger in new[] { -1f, 1f })
                Tint(Ball("Pincer" + suffix, pivot, new Vector3(0.33f * side + 0.036f * finger, 0.23f, 0.27f), new Vector3(0.1f, 0.14f, 0.2f), Palette.CrabRed,
                    Lean(16 * finger)), shell);
            Rod("Stalk" + suffix, pivot, new Vector3(0.1f * side, 0.3f, 0.14f), new Vector3(0.035f, 0.14f, 0.035f), Palette.CrabDark, Upright);
        }
        Tint(Ball("Shell", pivot, center, size, Palette.CrabRed), shell);

        // These sit above the shell, whose top is z = 0.11, so OnFront has no surface to find
        // here. Spacing 0.2 puts them at x = ±0.1, in line with the stalks.
        Eyes(pivot, new Vector3(0, 0.32f, 0.25f), 0.2f, 0.14f);
        Cheeks(pivot, OnFront(center, size, 0, -0.08f, -0.03f), 0.36f, 0.08f);
        Smile(pivot, OnFront(center, size, 0, -0.14f, -0.005f), 0.12f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
