/*
 * Assembles the cow's head between Begin, which supplies the root and pivot, and Finish, which
 * attaches the motions. Only the head ball goes through Tint, so the level's paint changes the
 * hide but not the patches, horns, ears or muzzle. Face details are placed with OnFront on
 * whichever ball they sit on, head or muzzle, so they follow its centre and size.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The cow: a white head with dark patches, little horns, ears out to the sides and a wide pink muzzle.</summary>
public static class CowModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Cow", out var pivot);
        var center = new Vector3(0, 0.26f, 0.03f);
        var size = new Vector3(0.62f, 0.5f, 0.56f);

        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Cone("Horn" + suffix, pivot, new Vector3(0.16f * side, 0.24f, 0.33f), new Vector3(0.08f, 0.13f, 0.06f), Palette.Horn, UprightLean(30 * side));
            Ball("Ear" + suffix, pivot, new Vector3(0.33f * side, 0.24f, 0.15f), new Vector3(0.2f, 0.08f, 0.1f), Palette.CowPatch, Lean(20 * side));
        }
        Tint(Ball("Head", pivot, center, size, Palette.CowWhite), CharacterTextures.Soft(Palette.CowWhite, "cow_hide"));
        // Each patch is 0.05 deep and sunk by 0.02, so its middle stands 0.005 proud of the hide.
        // The patch at (0.2, 0.2) gets depth factor 0.46 and y = 0.26 + 0.116 - 0.02 = 0.356.
        foreach (var (x, z, w, h) in new[] { (-0.12f, 0.13f, 0.2f, 0.2f), (0.2f, 0.2f, 0.13f, 0.1f), (0.22f, -0.05f, 0.1f, 0.11f) })
            Ball("Patch", pivot, OnFront(center, size, x, z, -0.02f), new Vector3(w, 0.05f, h), Palette.CowPatch);

        var muzzleCenter = new Vector3(0, 0.42f, -0.13f);
        var muzzleSize = new Vector3(0.46f, 0.26f, 0.28f);
        Ball("Muzzle", pivot, muzzleCenter, muzzleSize, Palette.CowMuzzle);
        // Measured on the muzzle, since a point on the head's surface would be buried inside it; z
        // is still a pivot coordinate, not an offset from the muzzle's centre.
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "NostrilLeft" : "NostrilRight", pivot, OnFront(muzzleCenter, muzzleSize, 0.08f * side, -0.11f, -0.005f),
                new Vector3(0.05f, 0.02f, 0.07f), Palette.PigDark);
        Smile(pivot, OnFront(muzzleCenter, muzzleSize, 0, -0.225f, -0.004f), 0.1f, Palette.Mouth);

        Eyes(pivot, OnFront(center, size, 0, 0.12f, -0.03f), 0.24f, 0.13f);
        return Finish(root, pivot);
    }
}
