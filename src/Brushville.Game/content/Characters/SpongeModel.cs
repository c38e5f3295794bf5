/*
 * Assembles the sponge character from plain shapes: body and face hang on a pivot that is handed
 * to the painter motions, while the glint hangs on the root and is driven by ShineSweep.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Characters;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.Characters;

/// <summary>
/// The sponge painter: a soft block with pores, big eyes and a smile, tinted by a 4 × 4 atlas of paint colours,
/// with a shine ("Spongue") that sweeps over it while it rests.
/// </summary>
public static class SpongeModel
{
    public static GameObject Build()
    {
        var root = new GameObject("Character_Sponge");
        var colors = root.AddComponent<CharacterColorController>();
        var pivot = Shapes.Group("Pivot", root);
        var body = Shapes.Box("Body", pivot, new Vector3(0, 0.26f, 0), new Vector3(0.78f, 0.46f, 0.62f), Palette.White);
        body.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { color = Color.white, mainTexture = SpongeAtlas.Texture };
        // The colour controller gets the body alone, so eyes, smile and glint stay out of its
        // list.
        colors.materials.Add(body);

        var face = Shapes.Group("Face", pivot, new Vector3(0, 0.5f, 0.04f));
        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.Ball(side < 0 ? "EyeLeft" : "EyeRight", face, new Vector3(0.16f * side, 0, 0.06f), new Vector3(0.2f, 0.06f, 0.22f), Palette.White);
            // Lies 0.03 higher than the white, level with its top, because a pupil at the same
            // height would be buried inside it.
            Shapes.Ball(side < 0 ? "PupilLeft" : "PupilRight", face, new Vector3(0.16f * side, 0.03f, 0.04f), new Vector3(0.09f, 0.03f, 0.1f), Palette.Ink);
        }
        Shapes.Box("Smile", face, new Vector3(0, 0, -0.14f), new Vector3(0.22f, 0.03f, 0.04f), Palette.Ink);

        var shine = Shapes.Box("Spongue", root, new Vector3(-0.22f, 0.5f, 0.2f), new Vector3(0.12f, 0.02f, 0.16f), Palette.White);
        var shineMaterial = new Material { color = new Color(1, 1, 1, 0.85f), transparent = true };
        // ShineSweep reads this value every update and hides the glint below 0.5, so the sweep
        // starts switched on. Its travel of 0.44 carries the glint from x = -0.22 to 0.22.
        shineMaterial.SetFloat("_BlikActivated", 1f);
        shine.GetComponent<MeshRenderer>()!.sharedMaterial = shineMaterial;
        shine.AddComponent<ShineSweep>();

        PainterMotions.AddTo(root.AddComponent<Animator>(), pivot);
        return root;
    }
}
