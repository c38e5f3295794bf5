/*
 * Builds the tomato from one ball, a crown of leaves and a stem, and places the whole face from
 * the ball's centre and size, so that reshaping the fruit carries the face along.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The tomato: a plump red tomato with a leafy green crown and a short stem.</summary>
public static class TomatoModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Tomato", out var pivot);
        var center = new Vector3(0, 0.28f, -0.05f);
        var size = new Vector3(0.76f, 0.52f, 0.64f);

        Tint(Ball("Tomato", pivot, center, size, Palette.TomatoRed), CharacterTextures.Soft(Palette.TomatoRed, "tomato_skin"));

        var crown = new Vector3(0, 0.3f, 0.25f);
        // The angles mirror each other about the z axis (-28 with 208, 12 with 168) and 90 is the
        // middle leaf, whose centre lands at z = 0.25 + 0.1 = 0.35. Each angle sets both the
        // leaf's place and its Lean.
        foreach (var degrees in new[] { -28f, 12f, 168f, 208f, 90f })
        {
            float a = degrees * MathF.PI / 180f;
            Ball("Leaf", pivot, crown + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 0.1f, new Vector3(0.2f, 0.12f, 0.07f), Palette.TomatoLeaf, Lean(-degrees));
        }
        Rod("Stem", pivot, new Vector3(0, 0.3f, 0.34f), new Vector3(0.045f, 0.09f, 0.045f), Palette.LeafDark, UprightLean(10));

        Eyes(pivot, OnFront(center, size, 0, 0.05f, -0.02f), 0.28f, 0.14f);
        Cheeks(pivot, OnFront(center, size, 0, -0.08f, -0.03f), 0.44f, 0.1f);
        Smile(pivot, OnFront(center, size, 0, -0.13f, -0.005f), 0.11f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
