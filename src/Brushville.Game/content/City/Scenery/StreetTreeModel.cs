/*
 * Builds a tree whose trunk and bed stand still while the crown, the one piece in its rig, is
 * moved by a looping clip. The state name links the Animator to AnimatedCityElementsScript, so
 * both take it from SwayState.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Models;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>A round street tree about 2.6 high whose crown sways in the breeze ("Tree_Sway").</summary>
public static class StreetTreeModel
{
    public const string SwayState = "Tree_Sway";

    public static GameObject Build()
    {
        var root = new GameObject("StreetTree");
        var rig = root.AddComponent<SceneryRig>();
        Rod("Trunk", root, new Vector3(0, 0.6f, 0), new Vector3(0.22f, 1.2f, 0.22f), SceneryColors.Trunk);
        Rod("Bed", root, new Vector3(0, 0.04f, 0), new Vector3(0.7f, 0.08f, 0.7f), Palette.WoodDark);
        // The group's origin lies just below the trunk's top at 1.2, so the crown tilts about the
        // place where it joins the trunk.
        var crown = Shapes.Group("Crown", root, new Vector3(0, 1.1f, 0));
        Ball("Middle", crown, new Vector3(0, 0.75f, 0), new Vector3(1.3f, 1.2f, 1.3f), SceneryColors.Crown);
        Ball("Left", crown, new Vector3(-0.42f, 0.45f, 0.12f), new Vector3(0.8f), SceneryColors.CrownDark);
        Ball("Right", crown, new Vector3(0.4f, 0.5f, -0.15f), new Vector3(0.78f), SceneryColors.CrownLight);
        Ball("Top", crown, new Vector3(0.05f, 1.3f, 0), new Vector3(0.66f), SceneryColors.CrownLight);
        rig.parts.Add(crown);
        root.AddComponent<Animator>().AddState(SwayState, new AnimationClip(SwayState, 3.2f, true, Sway));
        root.AddComponent<AnimatedCityElementsScript>().animationName = SwayState;
        return root;
    }

    /// <summary>
    /// Tilt and stretch share one wave: at t = 0.25 the crown leans 3.5 degrees, 1.02 wide and 0.98
    /// high; at t = 0.75 all three reverse. Without a crown in the rig it does nothing.
    /// </summary>
    static void Sway(GameObject tree, float t)
    {
        if (SceneryRig.Part(tree, 0) is not { } crown) return;
        float wave = MathF.Sin(t * 2 * MathF.PI);
        crown.localEulerAngles = new Vector3(0, 0, 3.5f * wave);
        crown.localScale = new Vector3(1f + 0.02f * wave, 1f - 0.02f * wave, 1f);
    }
}
