/*
 * Builds the robot from boxes, rods and balls under Begin's pivot, then adds its motions with
 * Finish. Only the body and head blocks are tinted, sharing one steel texture, so the level's
 * paint leaves the fittings and face panel alone. The front faces are flat, so depths are plain
 * offsets instead of OnFront results.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The robot: a steel-blue box head with a pale face panel, ear bolts and a lamp on its antenna, over a small boxy body.</summary>
public static class RobotModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_Robot", out var pivot);
        // The y of the middle plane. Every part is placed from it, so changing it shifts the whole
        // robot toward or away from the wall.
        const float Depth = 0.25f;
        var steel = CharacterTextures.Soft(Palette.RobotSteel, "robot_steel");

        Tint(Block("Body", pivot, new Vector3(0, Depth, -0.31f), new Vector3(0.4f, 0.34f, 0.22f), Palette.RobotSteel), steel);
        // Offset by half the body's 0.34 depth, which centres the light on the front face.
        Rod("ChestLight", pivot, new Vector3(0, Depth + 0.17f, -0.31f), new Vector3(0.08f, 0.02f, 0.08f), Palette.Warning);
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Rod("Arm" + suffix, pivot, new Vector3(0.225f * side, Depth, -0.3f), new Vector3(0.05f, 0.06f, 0.05f), Palette.Metal, Across);
            Ball("Hand" + suffix, pivot, new Vector3(0.28f * side, Depth, -0.31f), Vector3.One * 0.1f, Palette.MetalDark);
            Rod("Ear" + suffix, pivot, new Vector3(0.325f * side, Depth, 0.06f), new Vector3(0.14f, 0.05f, 0.14f), Palette.MetalDark, Across);
            Ball("Bolt" + suffix, pivot, new Vector3(0.35f * side, Depth, 0.06f), Vector3.One * 0.06f, Palette.Metal);
        }

        // Bridges the gap between the body's top at z = -0.20 and the head's bottom at -0.16.
        Rod("Neck", pivot, new Vector3(0, Depth, -0.18f), new Vector3(0.14f, 0.06f, 0.14f), Palette.MetalDark, Upright);
        Tint(Block("Head", pivot, new Vector3(0, Depth, 0.06f), new Vector3(0.6f, 0.42f, 0.44f), Palette.RobotSteel), steel);
        Rod("Antenna", pivot, new Vector3(0, Depth, 0.33f), new Vector3(0.025f, 0.1f, 0.025f), Palette.MetalDark, Upright);
        Ball("Lamp", pivot, new Vector3(0, Depth, 0.39f), Vector3.One * 0.08f, Palette.RobotLamp);
        // The head's front is at Depth + 0.21, so the panel sinks in by 0.005 and stands out by
        // 0.015.
        Block("Panel", pivot, new Vector3(0, Depth + 0.215f, 0.05f), new Vector3(0.48f, 0.02f, 0.34f), Palette.RobotPanel);

        Eyes(pivot, new Vector3(0, Depth + 0.23f, 0.1f), 0.22f, 0.13f);
        // The panel's front is at Depth + 0.225; a smaller offset than that would hide the mouth
        // behind it.
        Smile(pivot, new Vector3(0, Depth + 0.235f, -0.06f), 0.12f, Palette.Mouth);
        return Finish(root, pivot);
    }
}
