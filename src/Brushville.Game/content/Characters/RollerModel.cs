/*
 * Builds the roller character in one pass: Begin supplies root and pivot, the parts and the face
 * hang on the pivot, and what Finish makes of the two is returned.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The paint roller: a fluffy roller with a face, held by a bent wire frame on a red handle.</summary>
public static class RollerModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Roller", out var pivot);
        const float Depth = 0.26f, RollerZ = 0.17f;

        Tint(Rod("Roller", pivot, new Vector3(0, Depth, RollerZ), new Vector3(0.34f, 0.72f, 0.34f), Palette.RollerFur, Across),
            CharacterTextures.Fuzz(Palette.RollerFur, Palette.White, "roller_fur"));
        foreach (var side in new[] { -1f, 1f })
            Rod(side < 0 ? "CapLeft" : "CapRight", pivot, new Vector3(0.37f * side, Depth, RollerZ), new Vector3(0.28f, 0.03f, 0.28f), Palette.Metal, Across);

        // Runs in z from the roller's axis at 0.17 (0.035 + 0.135) back to the crossbar at -0.1,
        // so a new RollerZ also needs a new centre and length here.
        Block("FrameUp", pivot, new Vector3(0.405f, Depth, 0.035f), new Vector3(0.03f, 0.03f, 0.27f), Palette.MetalDark);
        // The centre is half the arm's x of 0.405 and the width is 0.405 plus one wire thickness
        // of 0.03, so the bar links the handle's line at x = 0 to the arm.
        Block("FrameAcross", pivot, new Vector3(0.2025f, Depth, -0.1f), new Vector3(0.435f, 0.03f, 0.03f), Palette.MetalDark);
        Ball("FrameBend", pivot, new Vector3(0.405f, Depth, -0.1f), Vector3.One * 0.045f, Palette.MetalDark);
        Rod("Neck", pivot, new Vector3(0, Depth, -0.14f), new Vector3(0.05f, 0.08f, 0.05f), Palette.Metal, Upright);
        Rod("Handle", pivot, new Vector3(0, Depth, -0.28f), new Vector3(0.11f, 0.24f, 0.11f), Palette.HandleRed, Upright);
        Ball("HandleEnd", pivot, new Vector3(0, Depth, -0.395f), new Vector3(0.11f, 0.11f, 0.1f), Palette.HandleRed);

        Eyes(pivot, new Vector3(0, 0.42f, 0.2f), 0.22f, 0.13f);
        Cheeks(pivot, new Vector3(0, 0.4f, 0.1f), 0.34f, 0.07f);
        Smile(pivot, new Vector3(0, 0.405f, 0.07f), 0.09f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
