/*
 * Builds the lion in layers that rise towards the viewer along y: mane and tufts lowest, then ears
 * and head, then muzzle, nose and mouth, with Begin and Finish framing the work as in the other
 * ModelKit characters.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The lion: a golden face with round ears and a cream muzzle, framed by a full orange mane.</summary>
public static class TigerModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Tiger", out var pivot);
        var mane = CharacterTextures.Soft(Palette.LionMane, "lion_mane");

        var maneCenter = new Vector3(0, 0.19f, 0.01f);
        Tint(Rod("Mane", pivot, maneCenter, new Vector3(0.66f, 0.2f, 0.66f), Palette.LionMane), mane);
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30° close the circle, starting at +z. Neighbouring tufts stand about
            // 0.16 apart (2 × 0.31 × sin 15°) and are 0.19 wide, so they overlap without gaps.
            float a = (90 + i * 30) * MathF.PI / 180f;
            Ball("Tuft", pivot, maneCenter + new Vector3(MathF.Cos(a) * 0.31f, -0.04f, MathF.Sin(a) * 0.31f), new Vector3(0.19f, 0.2f, 0.19f), Palette.LionMane);
        }

        var center = new Vector3(0, 0.3f, 0f);
        var size = new Vector3(0.5f, 0.44f, 0.46f);
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            // The ear's centre falls just outside the head's oval, (0.17 / 0.25)² + (0.19 / 0.23)²
            // ≈ 1.14, so a wider head would swallow the ears.
            Ball("Ear" + suffix, pivot, new Vector3(0.17f * side, 0.3f, 0.19f), new Vector3(0.13f, 0.1f, 0.13f), Palette.LionGold);
            Ball("EarInside" + suffix, pivot, new Vector3(0.17f * side, 0.35f, 0.19f), new Vector3(0.07f, 0.02f, 0.07f), Palette.LionMane);
        }
        Tint(Ball("Head", pivot, center, size, Palette.LionGold), CharacterTextures.Soft(Palette.LionGold, "lion_fur"));

        foreach (var side in new[] { -1f, 1f })
            Ball(side < 0 ? "PadLeft" : "PadRight", pivot, new Vector3(0.055f * side, 0.44f, -0.1f), new Vector3(0.16f, 0.18f, 0.14f), Palette.LionMuzzle);
        Ball("Nose", pivot, new Vector3(0, 0.535f, -0.04f), new Vector3(0.1f, 0.05f, 0.065f), Palette.Nose);
        Smile(pivot, new Vector3(0, 0.535f, -0.14f), 0.08f, Palette.Mouth);

        // Placed from the head's own centre and size, so the eyes follow when those change; pads,
        // nose and mouth have fixed positions and do not.
        Eyes(pivot, OnFront(center, size, 0, 0.07f, -0.02f), 0.2f, 0.12f);
        return Finish(root, pivot);
    }
}
