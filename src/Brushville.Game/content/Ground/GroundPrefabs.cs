using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Content.Roofs;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;
using Brushville.Game.State;

namespace Brushville.Game.Content.Ground;

/// <summary>
/// The grounds the house stands on: a round lawn whose top lies 0.55 above its origin, with darker rings, soft
/// mounds, bushes on its far part, a haze that melts its edge into the backdrop, a wider fainter haze and the
/// backdrop all around. The normal ground is coloured by <see cref="GroundController.setBackground"/>; the epic
/// ground wears its own violet look with golden lights.
/// </summary>
public static class GroundPrefabs
{
    public const string GroundPath = "Ground/Ground";
    public const string EpicGroundPath = "Ground/Ground_Epic";
    public const float BackdropRadius = 150f;
    /// <summary>Where the backdrop's picture ends, and how high its sky goes on above that (within the camera's far side).</summary>
    public const float BackdropTop = 70f, BackdropSkyTop = 320f;

    static readonly Color Gold = Color.FromHex("#FFD45C");

    public static void Register()
    {
        Resources.Register(GroundPath, () =>
        {
            var ground = Build("Ground", GroundController.BackgroundTexturePath(BACKGROUND_COLOR.YELLOW), GroundController.BushTexturePath(BACKGROUND_COLOR.YELLOW));
            // Has to follow Build, which adds the controller and fills its lists of rings, mounds
            // and bushes.
            ground.GetComponent<GroundController>()!.setBackground(BACKGROUND_COLOR.YELLOW);
            return ground;
        });
        Resources.Register(EpicGroundPath, BuildEpic);
    }

    static GameObject BuildEpic()
    {
        var ground = Build("Ground_Epic", BackgroundTextures.EpicBackgroundPath, BackgroundTextures.EpicBushPath);
        var c = GroundController.getGroundColor(BACKGROUND_COLOR.EPIC_VIOLET, false);
        var d = GroundController.getGroundColor(BACKGROUND_COLOR.EPIC_VIOLET, true);
        var controller = ground.GetComponent<GroundController>()!;
        Paint(ground, c);
        foreach (var line in controller.groundDarkerLines) Paint(line!, d);
        foreach (var mound in controller.groundBrighterLines) Paint(mound!, c);
        Paint(controller.gradient!, c);
        Paint(controller.gradientBig!, c);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI * 2 / 12;
            var light = Shapes.Ball("Light" + i, ground, new Vector3(MathF.Sin(a) * 10.5f, GroundController.TopHeight + 0.15f, MathF.Cos(a) * 10.5f), new Vector3(0.35f), Gold);
            light.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("EpicLight") { color = Gold, unlit = true };
        }
        return ground;
    }

    /// <summary>Every piece of a ground has a material of its own, so the prefab's colours can be set in place.</summary>
    static void Paint(GameObject target, Color color) => target.GetComponent<MeshRenderer>()!.sharedMaterial!.color = color;

    static GameObject Build(string name, string backdropPath, string bushPath)
    {
        var ground = new GameObject(name);
        var controller = ground.AddComponent<GroundController>();
        var lawn = ground.AddComponent<MeshRenderer>();
        lawn.mesh = GroundMeshes.Disc(GroundController.Radius, GroundController.TopHeight);
        lawn.sharedMaterial = new Material("Lawn");

        foreach (var (inner, outer) in new[] { (7.2f, 7.6f), (16f, 16.3f) })
        {
            var ring = RoofPieces.Piece("Line", ground, GroundMeshes.Ring(inner, outer), new Material("Line"));
            ring.transform.localPosition = new Vector3(0, GroundController.TopHeight + 0.006f, 0);
            controller.groundDarkerLines.Add(ring);
        }

        for (int i = 0; i < 9; i++)
        {
            float a = (i + 0.3f) * MathF.PI * 2 / 9;
            float r = 27f + 5f * ProceduralTexture.Hash(i, 1, 4);
            var size = new Vector3(6f + 3f * ProceduralTexture.Hash(i, 2, 4), 0.8f + 0.4f * ProceduralTexture.Hash(i, 3, 4), 5f + 2.5f * ProceduralTexture.Hash(i, 4, 4));
            var mound = RoofPieces.Piece("Mound", ground, Mesh.Primitive(PrimitiveType.Sphere), new Material("Mound"));
            mound.transform.localPosition = new Vector3(MathF.Sin(a) * r, GroundController.TopHeight, MathF.Cos(a) * r);
            mound.transform.localScale = size;
            mound.transform.localEulerAngles = new Vector3(0, a * Mathf.Rad2Deg, 0);
            controller.groundBrighterLines.Add(mound);
        }

        var bushTexture = Resources.Load<Texture2D>(bushPath);
        for (int i = 0; i < 20; i++)
        {
            float a = (i + 0.5f * ProceduralTexture.Hash(i, 5, 4)) * MathF.PI * 2 / 20;
            float r = 23f + 12f * ProceduralTexture.Hash(i, 6, 4);
            float h = 2.2f + 1.8f * ProceduralTexture.Hash(i, 7, 4);
            var bush = RoofPieces.Piece("Bush", ground, Mesh.Primitive(PrimitiveType.Quad), new Material("Bush") { unlit = true, mainTexture = bushTexture });
            bush.transform.localPosition = new Vector3(MathF.Sin(a) * r, GroundController.TopHeight + h * 0.5f - 0.1f, MathF.Cos(a) * r);
            bush.transform.localScale = new Vector3(h * 1.5f, h, 1);
            bush.transform.localEulerAngles = new Vector3(0, a * Mathf.Rad2Deg, 0);
            controller.bushes.Add(bush);
        }

        controller.gradient = Haze("Gradient", ground, GroundController.Radius - 0.5f, GroundController.TopHeight - 0.05f, 4.5f, 1f);
        controller.gradientBig = Haze("GradientBig", ground, 120f, -6f, 16f, 0.55f);

        var backdrop = RoofPieces.Piece("Background", ground, GroundMeshes.SkyBand(BackdropRadius, -20f, BackdropTop, BackdropSkyTop, 8, BackgroundTextures.TopRowV),
            new Material("Background") { unlit = true, backdrop = true, mainTexture = Resources.Load<Texture2D>(backdropPath) });
        controller.bg = backdrop;
        return ground;
    }

    /// <summary>A band around the centre that fades from opaque at its foot to clear at its top.</summary>
    static GameObject Haze(string name, GameObject ground, float radius, float bottom, float height, float strength)
    {
        // White, so that the material's colour alone tints the haze. Alpha equals strength at the
        // foot and 0 at the top; the wide haze therefore starts at 0.55, not fully opaque. Nothing
        // varies along u, so four pixels of width are enough.
        var ramp = ProceduralTexture.Paint(4, 64, "haze", (u, v) => Color.white.WithAlpha(strength * (1 - ProceduralTexture.SmoothStep(0, 1, v))));
        return RoofPieces.Piece(name, ground, GroundMeshes.Band(radius, bottom, bottom + height, 1),
            new Material(name) { unlit = true, transparent = true, mainTexture = ramp });
    }
}
