/*
 * Build stacks handle, pail, rim and paint around one shared Depth, the y of the bucket's axis,
 * then adds drips, hinges and face. The parts are sized to nest: the pail's top is 0.56 × 1.14 =
 * 0.64 wide, the paint band 0.655 and the rim 0.68, so a wider pail needs wider rings too.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The paint bucket: a pail a little wider at the top, paint dripping over its rim, and a wire handle with a red grip.</summary>
public static class BuckedModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Bucked", out var pivot);
        const float Depth = 0.27f;

        // Tube radius 0.024 is divided by the scale 0.3 that later multiplies it. The arc's top
        // reaches z = 0.09 + 0.3 = 0.39, where the grip sits.
        Shaped("Handle", pivot, CharacterMeshes.Arc(8, 172, 0.024f / 0.3f), new Vector3(0, Depth, 0.09f), Vector3.One * 0.3f, Palette.MetalDark);
        Rod("Grip", pivot, new Vector3(0, Depth, 0.39f), new Vector3(0.07f, 0.17f, 0.07f), Palette.HandleRed, Across);

        var pail = Shaped("Pail", pivot, CharacterMeshes.Frustum(1.14f), new Vector3(0, Depth, -0.15f), new Vector3(0.56f, 0.54f, 0.46f),
            Palette.BucketBlue, Upright);
        Tint(pail, CharacterTextures.Soft(Palette.BucketBlue, "bucket_tin"));
        Rod("Rim", pivot, new Vector3(0, Depth, 0.13f), new Vector3(0.68f, 0.05f, 0.535f), Palette.Metal, Upright);
        Rod("PaintBand", pivot, new Vector3(0, Depth, 0.06f), new Vector3(0.655f, 0.09f, 0.53f), Palette.BucketPaint, Upright);
        foreach (var (x, length) in new[] { (-0.23f, 0.1f), (-0.01f, 0.06f), (0.21f, 0.12f) })
        {
            // Follows the oval front of the pail: at x = 0.21 the root is about 0.74, so front is
            // 0.27 + 0.19 = 0.46. Max keeps the root from turning NaN for a drip placed beyond
            // 0.31.
            float front = Depth + 0.262f * MathF.Sqrt(MathF.Max(0, 1 - x * x / (0.31f * 0.31f)));
            // Centring the rod half its length below 0.03 starts every drip at the same height,
            // inside the paint band, whatever its length.
            Rod("Drip", pivot, new Vector3(x, front, 0.03f - length * 0.5f), new Vector3(0.06f, length, 0.04f), Palette.BucketPaint, Upright);
            Ball("DripEnd", pivot, new Vector3(x, front, 0.03f - length), new Vector3(0.07f, 0.05f, 0.075f), Palette.BucketPaint);
        }
        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "HingeLeft" : "HingeRight", pivot, new Vector3(0.3f * side, Depth, 0.12f), Vector3.One * 0.06f, Palette.MetalDark);

        Eyes(pivot, new Vector3(0, 0.5f, -0.13f), 0.24f, 0.13f);
        Cheeks(pivot, new Vector3(0, 0.49f, -0.24f), 0.36f, 0.08f);
        Smile(pivot, new Vector3(0, 0.51f, -0.3f), 0.1f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
