/*
 * Makes the owl from one large body ball with parts set around and onto it, between Begin for the
 * root and pivot and Finish for the animator. Body and ear tufts are tinted with the same texture
 * and take the level's paint; wings, discs, belly, feet and beak are not.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The owl: a brown egg with ear tufts, pale discs round its very big eyes, a small beak, a pale belly and wings.</summary>
public static class OwlModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Owl", out var pivot);
        var center = new Vector3(0, 0.26f, -0.04f);
        var size = new Vector3(0.64f, 0.5f, 0.76f);
        var feathers = CharacterTextures.Soft(Palette.OwlBrown, "owl_feathers");

        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Tint(Cone("Tuft" + suffix, pivot, new Vector3(0.19f * side, 0.26f, 0.31f), new Vector3(0.13f, 0.16f, 0.08f), Palette.OwlBrown, UprightLean(35 * side)), feathers);
            Ball("Wing" + suffix, pivot, new Vector3(0.29f * side, 0.22f, -0.1f), new Vector3(0.12f, 0.26f, 0.4f), Palette.OwlWing, Lean(-15 * side));
            Ball("Foot" + suffix, pivot, new Vector3(0.1f * side, 0.3f, -0.41f), new Vector3(0.1f, 0.1f, 0.06f), Palette.BeakOrange);
            // At 0.3 wide and 0.24 apart the discs overlap in the middle. Half their 0.07 depth
            // less the 0.03 they are sunk leaves 0.005 in front of the body.
            Ball("Disc" + suffix, pivot, OnFront(center, size, 0.12f * side, 0.1f, -0.03f), new Vector3(0.3f, 0.07f, 0.31f), Palette.OwlDisc);
        }
        Tint(Ball("Body", pivot, center, size, Palette.OwlBrown), feathers);

        var bellyCenter = new Vector3(0, 0.3f, -0.2f);
        var bellySize = new Vector3(0.38f, 0.44f, 0.38f);
        // Its front at y = 0.52 stands about 0.03 beyond the body here, so the pale colour shows.
        Ball("Belly", pivot, bellyCenter, bellySize, Palette.OwlBelly);

        // Spacing 0.24 matches the discs' x = ±0.12. The positive lift puts the eye centres at y =
        // 0.497, clear of the disc fronts at 0.478.
        Eyes(pivot, OnFront(center, size, 0, 0.1f, 0.005f), 0.24f, 0.16f);
        Cone("Beak", pivot, new Vector3(0, 0.52f, -0.01f), new Vector3(0.08f, 0.1f, 0.06f), Palette.BeakOrange, new Vector3(-60, 0, 0));
        return Finish(root, pivot);
    }
}
