/*
 * Build makes the mirrored wings and antennae in one loop, then the striped body, the sting and
 * the face, all under the pivot from Begin. The stripes are painted into the body's texture rather
 * than modelled, with Latitude turning heights on the ball into texture rows. Face positions
 * follow center and size; wings, antennae and sting are fixed numbers.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The bee: a round yellow body with two dark stripes and a sting, see-through wings and curled antennae.</summary>
public static class BeeModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Bee", out var pivot);
        var center = new Vector3(0, 0.27f, -0.05f);
        var size = new Vector3(0.6f, 0.5f, 0.68f);

        // One see-through material serves both wings.
        var wing = Shapes.Solid(Palette.WingWhite.WithAlpha(0.8f), transparent: true);
        // Side is −1 for left and 1 for right; multiplying x and the lean angle by it mirrors each
        // part.
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            var w = Ball("Wing" + suffix, pivot, new Vector3(0.23f * side, 0.1f, 0.17f), new Vector3(0.22f, 0.05f, 0.34f), Palette.WingWhite, Lean(38 * side));
            w.GetComponent<MeshRenderer>()!.sharedMaterial = wing;
            Rod("Antenna" + suffix, pivot, new Vector3(0.085f * side, 0.3f, 0.32f), new Vector3(0.022f, 0.12f, 0.022f), Palette.BeeBlack, UprightLean(25 * side));
            Ball("AntennaTip" + suffix, pivot, new Vector3(0.11f * side, 0.3f, 0.38f), Vector3.One * 0.055f, Palette.BeeBlack);
        }

        // Bands expects v, which runs evenly with the angle from pole to pole, not with height.
        // Height −0.4 becomes asin(−0.4) / π + 0.5, about 0.37. Heights must stay within −1 to 1,
        // or Asin yields NaN and the stripe is not painted.
        var stripes = CharacterTextures.Bands(Palette.BeeYellow, "bee_stripes",
            (Latitude(-0.62f), Latitude(-0.4f), Palette.BeeBlack), (Latitude(-0.22f), Latitude(-0.02f), Palette.BeeBlack));
        Tint(Ball("Body", pivot, center, new Vector3(size.X, size.Z, size.Y), Palette.BeeYellow, Upright), stripes);
        // Placed at the body's foot, z = −0.05 − 0.34 = −0.39.
        Cone("Sting", pivot, new Vector3(0, 0.27f, -0.39f), new Vector3(0.08f, 0.1f, 0.08f), Palette.BeeBlack, new Vector3(-90, 0, 0));

        Eyes(pivot, OnFront(center, size, 0, 0.12f, -0.02f), 0.24f, 0.13f);
        Cheeks(pivot, OnFront(center, size, 0, 0.02f, -0.03f), 0.36f, 0.08f);
        Smile(pivot, OnFront(center, size, 0, -0.005f, -0.005f), 0.09f, Palette.Mouth);
        return Finish(root, pivot);
    }

    /// <summary>The texture row (v) of an upright ball at a height from −1 (its foot) to 1 (its top).</summary>
    static float Latitude(float height) => MathF.Asin(height) / MathF.PI + 0.5f;
}
