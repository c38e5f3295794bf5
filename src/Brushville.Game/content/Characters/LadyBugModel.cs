/*
 * Layers the ladybug from legs and shell to head and face, inside the usual Begin and Finish pair
 * that supplies the root, pivot and animator. Only the shell is tinted, so the black parts keep
 * their colour whatever paint the level gives. Marks on the shell are derived from shellCenter and
 * shellSize and follow a change to either.
 */
using System.Numerics;
using Brushville.Engine;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.Characters;

/// <summary>The ladybug: a round red shell split down the middle and dotted black, a black head with antennae, little legs.</summary>
public static class LadyBugModel
{
    public static GameObject Build()
    {
        var root = Begin("Character_LadyBug", out var pivot);
        var shellCenter = new Vector3(0, 0.24f, -0.08f);
        var shellSize = new Vector3(0.72f, 0.46f, 0.7f);

        foreach (var side in new[] { -1f, 1f })
            foreach (var z in new[] { -0.03f, -0.17f, -0.31f })
                Ball("Leg", pivot, new Vector3(0.31f * side, 0.14f, z), new Vector3(0.12f, 0.06f, 0.05f), Palette.LadyBlack, Lean(-20 * side));

        Tint(Ball("Shell", pivot, shellCenter, shellSize, Palette.LadyRed), CharacterTextures.Soft(Palette.LadyRed, "ladybug_shell"));
        // A thin ball in the same place as the shell: 0.01 further out at the front so it shows as
        // a line, but 0.005 shorter at top and bottom so its ends stay inside.
        Ball("Split", pivot, shellCenter, new Vector3(0.025f, shellSize.Y + 0.02f, shellSize.Z - 0.01f), Palette.LadyBlack);
        // Three spots mirrored to six. Each is 0.05 deep and sunk by 0.018, so 0.007 stands out at
        // its middle; the first lands at y = 0.24 + 0.18 - 0.018 = 0.402.
        foreach (var side in new[] { -1f, 1f })
            foreach (var (x, z, s) in new[] { (0.2f, 0.02f, 0.12f), (0.23f, -0.19f, 0.13f), (0.11f, -0.32f, 0.1f) })
                Ball("Spot", pivot, OnFront(shellCenter, shellSize, x * side, z, -0.018f), new Vector3(s, 0.05f, s), Palette.LadyBlack);

        var headCenter = new Vector3(0, 0.34f, 0.19f);
        var headSize = new Vector3(0.44f, 0.34f, 0.28f);
        foreach (var side in new[] { -1f, 1f })
        {
            string suffix = side < 0 ? "Left" : "Right";
            Rod("Antenna" + suffix, pivot, new Vector3(0.1f * side, 0.3f, 0.35f), new Vector3(0.025f, 0.12f, 0.025f), Palette.LadyBlack, UprightLean(28 * side));
            // Sits on the antenna's line: 0.055 higher at a 28 degree lean is about 0.03 further
            // out. Change the lean and this must move too.
            Ball("AntennaTip" + suffix, pivot, new Vector3(0.13f * side, 0.3f, 0.405f), Vector3.One * 0.06f, Palette.LadyBlack);
        }
        Ball("Head", pivot, headCenter, headSize, Palette.LadyBlack);

        Eyes(pivot, OnFront(headCenter, headSize, 0, 0.22f, -0.02f), 0.2f, 0.12f);
        // The lift is positive, keeping the mouth just in front of the black head.
        Smile(pivot, OnFront(headCenter, headSize, 0, 0.1f, 0.004f), 0.08f, Palette.Tongue);
        return Finish(root, pivot);
    }
}
