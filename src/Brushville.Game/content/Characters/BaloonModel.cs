/*
 * Build hangs each part on the pivot between Begin and Finish. Gloss and face are placed by
 * OnFront from the balloon's center and size and follow it when it changes, while knot and string
 * have fixed positions that must be moved by hand.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The balloon: a glossy rose balloon with a knot, floating on a curling string.</summary>
public static class BaloonModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Baloon", out var pivot);
        var center = new Vector3(0, 0.3f, 0.1f);
        var size = new Vector3(0.6f, 0.5f, 0.66f);
        Tint(Ball("Balloon", pivot, center, size, Palette.BalloonRose), CharacterTextures.Soft(Palette.BalloonRose, "balloon_skin"));
        var gloss = Ball("Gloss", pivot, OnFront(center, size, -0.17f, 0.24f, -0.012f), new Vector3(0.05f, 0.03f, 0.11f), Palette.White, Lean(-35));
        // Replaces the material Ball gave the gloss, since its white must be see-through.
        gloss.GetComponent<MeshRenderer>()!.sharedMaterial = Shapes.Solid(Palette.White.WithAlpha(0.7f), transparent: true);
        Cone("Knot", pivot, new Vector3(0, 0.3f, -0.245f), new Vector3(0.09f, 0.07f, 0.06f), Palette.BalloonRose, Upright);
        // The arc has radius 1 and is scaled by 0.25, so the wanted tube radius 0.012 is divided
        // by 0.25 first. Its middle, at 180 degrees, lies 0.25 left of the arc's centre, hence x =
        // 0.25 to bring the string back to x = 0.
        Shaped("String", pivot, CharacterMeshes.Arc(160, 200, 0.012f / 0.25f), new Vector3(0.25f, 0.3f, -0.348f), Vector3.One * 0.25f, Palette.StringGrey);

        Eyes(pivot, OnFront(center, size, 0, 0.15f, -0.02f), 0.24f, 0.13f);
        Cheeks(pivot, OnFront(center, size, 0, 0.02f, -0.03f), 0.36f, 0.08f);
        Smile(pivot, OnFront(center, size, 0, -0.01f, -0.005f), 0.1f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
