/*
 * Assembles a street lamp from simple shapes and sets its lantern pulsing. Build puts the lantern
 * into the rig as part 0, and the looping clip calls Glow, which finds it there through the
 * animated object and rescales it.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>A street lamp about 2.6 high with a round warm lantern whose light breathes ("Lamp_Glow").</summary>
public static class StreetLampModel
{
    public const string GlowState = "Lamp_Glow";

    public static GameObject Build()
    {
        var root = new GameObject("StreetLamp");
        var rig = root.AddComponent<SceneryRig>();
        Rod("Foot", root, new Vector3(0, 0.08f, 0), new Vector3(0.34f, 0.16f, 0.34f), SceneryColors.LampPole);
        Rod("Pole", root, new Vector3(0, 1.2f, 0), new Vector3(0.1f, 2.2f, 0.1f), SceneryColors.LampPole);
        Ball("Knob", root, new Vector3(0, 2.32f, 0), new Vector3(0.16f), SceneryColors.LampPole);
        Cone("Hat", root, new Vector3(0, 2.72f, 0), new Vector3(0.5f, 0.24f, 0.5f), SceneryColors.LampPole);
        var glow = Ball("Lantern", root, new Vector3(0, 2.5f, 0), new Vector3(0.36f), SceneryColors.LampGlow);
        // Replaces the lantern's material with an unlit one of its own, so scene lighting does not
        // darken the glow.
        glow.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Lantern") { color = SceneryColors.LampGlow, unlit = true };
        rig.parts.Add(glow);
        root.AddComponent<Animator>().AddState(GlowState, new AnimationClip(GlowState, 2.4f, true, Glow));
        root.AddComponent<AnimatedCityElementsScript>().animationName = GlowState;
        return root;
    }

    static void Glow(GameObject lamp, float t)
    {
        // The size swings 8% around 0.36, from about 0.331 to 0.389. That 0.36 repeats the
        // lantern's size in Build, so change both together.
        if (SceneryRig.Part(lamp, 0) is { } lantern)
            lantern.localScale = new Vector3(0.36f * (1f + 0.08f * MathF.Sin(t * 2 * MathF.PI)));
    }
}
