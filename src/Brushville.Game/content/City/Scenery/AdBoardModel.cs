using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>
/// A roadside board about 3.2 wide and 2.9 high on two posts, its picture (two bold brush strokes over a sky with a
/// sun) facing the viewer (−z), with a row of bulbs on top that twinkle in turn ("Board_Lights").
/// </summary>
public static class AdBoardModel
{
    public const string LightsState = "Board_Lights";
    public const int Bulbs = 7;

    public static GameObject Build()
    {
        var root = new GameObject("AdBoard");
        var rig = root.AddComponent<SceneryRig>();
        foreach (var x in new[] { -1.1f, 1.1f })
            Block("Post", root, new Vector3(x, 0.7f, 0.06f), new Vector3(0.14f, 1.4f, 0.14f), SceneryColors.BoardPost);
        Block("Frame", root, new Vector3(0, 1.95f, 0), new Vector3(3.2f, 1.7f, 0.12f), SceneryColors.BoardFrame);
        Block("Picture", root, new Vector3(0, 1.95f, -0.04f), new Vector3(2.96f, 1.46f, 0.08f), SceneryColors.BoardSky);
        Ball("Sun", root, new Vector3(0.95f, 2.3f, -0.09f), new Vector3(0.5f, 0.5f, 0.04f), SceneryColors.BoardStrokeSecond);
        Ball("Stroke", root, new Vector3(-0.3f, 1.75f, -0.1f), new Vector3(2.1f, 0.34f, 0.04f), SceneryColors.BoardStroke, new Vector3(0, 0, 12));
        Ball("SecondStroke", root, new Vector3(0.1f, 1.45f, -0.11f), new Vector3(1.7f, 0.26f, 0.04f), SceneryColors.CarSky, new Vector3(0, 0, -6));
        var glow = new Material("Board bulb") { color = SceneryColors.BoardBulb, unlit = true };
        for (int i = 0; i < Bulbs; i++)
        {
            float x = -1.35f + i * 2.7f / (Bulbs - 1);
            var bulb = Ball("Bulb", root, new Vector3(x, 2.88f, -0.02f), new Vector3(0.16f), SceneryColors.BoardBulb);
            bulb.GetComponent<MeshRenderer>()!.sharedMaterial = glow;
            rig.parts.Add(bulb);
        }
        root.AddComponent<Animator>().AddState(LightsState, new AnimationClip(LightsState, 1.4f, true, Twinkle));
        root.AddComponent<AnimatedCityElementsScript>().animationName = LightsState;
        return root;
    }

    /// <summary>A swell runs along the bulbs from left to right.</summary>
    static void Twinkle(GameObject board, float t)
    {
        for (int i = 0; i < Bulbs; i++)
        {
            if (SceneryRig.Part(board, i) is not { } bulb) continue;
            float wave = 0.5f + 0.5f * MathF.Cos((t - i / (float)Bulbs) * 2 * MathF.PI);
            bulb.localScale = new Vector3(0.12f + 0.08f * wave);
        }
    }
}
