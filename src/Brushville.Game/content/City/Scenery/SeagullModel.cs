using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Models;
using static Brushville.Game.Content.Characters.ModelKit;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>
/// A seagull gliding toward +x: a round white body, an orange beak, grey wings with dark tips about 6 across.
/// The flock scales the bird some twenty times into the ground's units; its body hangs under "Model", which a street
/// whose units are not a hundredth of the world's scales to match. "Sigle_Fly" flaps the wings without end.
/// </summary>
public static class SeagullModel
{
    public const string Path = "City/Scenery/Seagull";
    public const string FlyState = CityGroundScript.SeagullFlyState;

    public const string ModelName = "Model";

    /// <summary>How much bigger the bird is drawn than the numbers of its parts, so that a flock reads from afar.</summary>
    public const float Size = 1.8f;

    /// <summary>Seconds of one wing beat.</summary>
    public const float BeatSeconds = 0.9f;

    public static GameObject Build()
    {
        var root = new GameObject("Seagull");
        var rig = root.AddComponent<SceneryRig>();
        var model = Shapes.Group(ModelName, root);
        Ball("Body", model, Vector3.Zero, new Vector3(1.3f, 0.5f, 0.5f), SceneryColors.GullWhite);
        Ball("Head", model, new Vector3(0.62f, 0.16f, 0), new Vector3(0.42f, 0.4f, 0.38f), SceneryColors.GullWhite);
        Cone("Beak", model, new Vector3(0.9f, 0.13f, 0), new Vector3(0.12f, 0.26f, 0.12f), SceneryColors.GullBeak, new Vector3(0, 0, -90));
        foreach (var z in new[] { 0.1f, -0.1f })
            Ball("Eye", model, new Vector3(0.74f, 0.22f, z * 1.3f), new Vector3(0.07f), Palette.Pupil);
        Block("Tail", model, new Vector3(-0.68f, 0.04f, 0), new Vector3(0.36f, 0.06f, 0.3f), SceneryColors.GullGrey, new Vector3(0, 0, 10));
        rig.parts.Add(Wing(model, 1));
        rig.parts.Add(Wing(model, -1));
        foreach (var part in model.transform.children)
        {
            part.localPosition *= Size;
            part.localScale *= Size;
        }
        root.AddComponent<Animator>().AddState(FlyState, new AnimationClip(FlyState, BeatSeconds, true, Flap));
        return root;
    }

    /// <summary>Wings up and down about the shoulders, a little longer in the down stroke.</summary>
    static void Flap(GameObject bird, float t)
    {
        float angle = 28f * MathF.Sin(t * 2 * MathF.PI) + 6f;
        if (SceneryRig.Part(bird, 0) is { } left) left.localEulerAngles = new Vector3(angle, 0, 0);
        if (SceneryRig.Part(bird, 1) is { } right) right.localEulerAngles = new Vector3(-angle, 0, 0);
    }

    static GameObject Wing(GameObject model, float side)
    {
        var shoulder = Shapes.Group(side > 0 ? "WingLeft" : "WingRight", model, new Vector3(0.05f, 0.12f, 0.2f * side));
        Ball("Arm", shoulder, new Vector3(0, 0, 0.7f * side), new Vector3(0.62f, 0.08f, 1.45f), SceneryColors.GullGrey, new Vector3(0, 12 * side, 0));
        Ball("Tip", shoulder, new Vector3(-0.12f, 0, 1.38f * side), new Vector3(0.4f, 0.06f, 0.5f), SceneryColors.GullTip, new Vector3(0, 20 * side, 0));
        return shoulder;
    }
}
