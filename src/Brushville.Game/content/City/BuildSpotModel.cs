/*
 * Adds the pieces of an empty building plot straight under the given object, using fixed
 * positions; nothing is cleared first, so a second call on the same object would double them.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.City;

/// <summary>The build spot: a dashed outline of the coming house on the lawn, a little sign with a plus, and a heap of bricks.</summary>
public static class BuildSpotModel
{
    static readonly Color Outline = Color.FromHex("#FFFFFF");
    static readonly Color Soil = Color.FromHex("#C9A27E");
    static readonly Color Post = Color.FromHex("#A0704B");
    static readonly Color Board = Color.FromHex("#FFB347");
    static readonly Color Plus = Color.FromHex("#FFFFFF");
    static readonly Color Brick = Color.FromHex("#EE8A72");

    /// <summary>Builds the spot's look under <paramref name="spot"/>, in plot units.</summary>
    public static void Dress(GameObject spot)
    {
        Shapes.Box("Soil", spot, new Vector3(0f, 0.02f, 0f), new Vector3(3.2f, 0.04f, 3.2f), Soil);
        for (int i = 0; i < 5; i++)
        {
            // Gives -1.2, -0.6, 0, 0.6 and 1.2. Dashes 0.36 long leave gaps of 0.24, and the
            // outermost end at ±1.38, so the corners at ±1.6 stay open.
            float t = -1.6f + 0.4f + i * 0.6f;
            Shapes.Box("Dash", spot, new Vector3(t, 0.05f, -1.6f), new Vector3(0.36f, 0.03f, 0.1f), Outline);
            Shapes.Box("Dash", spot, new Vector3(t, 0.05f, 1.6f), new Vector3(0.36f, 0.03f, 0.1f), Outline);
            Shapes.Box("Dash", spot, new Vector3(-1.6f, 0.05f, t), new Vector3(0.1f, 0.03f, 0.36f), Outline);
            Shapes.Box("Dash", spot, new Vector3(1.6f, 0.05f, t), new Vector3(0.1f, 0.03f, 0.36f), Outline);
        }
        Shapes.Part("SignPost", spot, PrimitiveType.Cylinder, new Vector3(-1.2f, 0.7f, -2.2f), new Vector3(0.12f, 0.7f, 0.12f), Post);
        Shapes.Box("SignBoard", spot, new Vector3(-1.2f, 1.55f, -2.2f), new Vector3(1.1f, 0.9f, 0.12f), Board);
        // The board's front face is at z = -2.2 - 0.06 = -2.26, and a bar 0.04 thick centred at
        // -2.28 rests exactly on it; a thicker board would bury the plus.
        Shapes.Box("PlusA", spot, new Vector3(-1.2f, 1.55f, -2.28f), new Vector3(0.6f, 0.16f, 0.04f), Plus);
        Shapes.Box("PlusB", spot, new Vector3(-1.2f, 1.55f, -2.28f), new Vector3(0.16f, 0.6f, 0.04f), Plus);
        for (int i = 0; i < 3; i++)
            Shapes.Box("Brick", spot, new Vector3(0.6f + i * 0.34f, 0.12f, 0.4f), new Vector3(0.3f, 0.16f, 0.5f), Brick);
        // The second layer: x = 0.77 is midway between the first two bricks (0.6 and 0.94), and y
        // = 0.28 is one brick height of 0.16 above them.
        Shapes.Box("Brick", spot, new Vector3(0.77f, 0.28f, 0.4f), new Vector3(0.3f, 0.16f, 0.5f), Brick);
    }
}
