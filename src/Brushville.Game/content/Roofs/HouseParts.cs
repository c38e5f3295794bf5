using System.Numerics;
using Brushville.Engine;
using Brushville.Game.House;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.Roofs;

/// <summary>
/// The house box the walls stand on, the base under it, the soft shadow around the base and the chimney. The box
/// is a unit cube a hair smaller than the house, so that flattened wall decorations and the painted walls lie just
/// in front of it.
/// </summary>
public static class HouseParts
{
    public const string HousePath = "Prefabs/House";
    public const float BoxInset = 0.99f;
    public const float ChimneySize = 0.6f;

    static readonly Color BaseStone = Color.FromHex("#D9CCBC");
    static readonly Color BaseTop = Color.FromHex("#F2EBE1");
    static readonly Color BaseFoot = Color.FromHex("#C4B29E");
    static readonly Color Brick = Color.FromHex("#EE8A72");
    static readonly Color BrickBand = Color.FromHex("#FFF7EE");
    static readonly Color ChimneyCap = Color.FromHex("#F6E3D3");
    static readonly Color Soot = Color.FromHex("#6B5656");

    public static void Register()
    {
        Resources.Register(HousePath, BuildHouse);
        Resources.Register(HouseAssembly.BasePath, BuildBase);
        Resources.Register(HouseAssembly.ShadowPath, BuildShadow);
        Resources.Register(HouseAssembly.ChimneyPath, BuildChimney);
    }

    static GameObject BuildHouse()
    {
        var house = new GameObject("House");
        house.AddComponent<HouseController>();
        var renderer = house.AddComponent<MeshRenderer>();
        renderer.mesh = InsetCube();
        renderer.sharedMaterial = new Material("House") { color = Palette.WallBacking };
        return house;
    }

    static Mesh InsetCube()
    {
        var cube = Mesh.Primitive(PrimitiveType.Cube);
        return new Mesh("HouseBox")
        {
            vertices = cube.vertices.Select(v => v * BoxInset).ToArray(),
            normals = (Vector3[])cube.normals.Clone(),
            uv = (Vector2[])cube.uv.Clone(),
            triangles = (int[])cube.triangles.Clone(),
        };
    }

    /// <summary>A stone plinth half a tile high; the house assembly widens it to the house and a quarter tile more.</summary>
    static GameObject BuildBase()
    {
        var plinth = new GameObject("HouseBase");
        plinth.transform.localScale = new Vector3(1, 0.5f, 1);
        var renderer = plinth.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(PrimitiveType.Cube);
        renderer.sharedMaterial = Shapes.Solid(BaseStone);
        Shapes.Box("Top", plinth, new Vector3(0, 0.42f, 0), new Vector3(1.012f, 0.16f, 1.012f), BaseTop);
        Shapes.Box("Foot", plinth, new Vector3(0, -0.4f, 0), new Vector3(1.02f, 0.2f, 1.02f), BaseFoot);
        return plinth;
    }

    /// <summary>A soft-edged patch on the ground around the base; the assembly gives it the ground's darker colour.</summary>
    static GameObject BuildShadow()
    {
        var shadow = new GameObject("HouseBaseShadow");
        var renderer = shadow.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.Primitive(PrimitiveType.Plane);
        renderer.sharedMaterial = new Material("HouseBaseShadow") { transparent = true, mainTexture = SoftPatch() };
        return shadow;
    }

    static Texture2D SoftPatch() => ProceduralTexture.Paint(64, 64, "house_shadow", (u, v) =>
    {
        float dx = MathF.Max(MathF.Abs(u - 0.5f) - 0.4f, 0), dz = MathF.Max(MathF.Abs(v - 0.5f) - 0.4f, 0);
        float outside = MathF.Sqrt(dx * dx + dz * dz);
        return Color.white.WithAlpha(1 - ProceduralTexture.SmoothStep(0.04f, 0.1f, outside));
    });

    /// <summary>
    /// A brick chimney whose origin is the corner of its top face toward +x and +z, so that the assembly's places keep
    /// it inside the roof; it reaches well below its origin so that it always rises out of the roof.
    /// </summary>
    static GameObject BuildChimney()
    {
        var chimney = new GameObject("Chimney");
        chimney.transform.localScale = new Vector3(ChimneySize);
        Shapes.Box("Body", chimney, new Vector3(-0.5f, -0.3f, -0.5f), new Vector3(1, 4.6f, 1), Brick);
        Shapes.Box("Band", chimney, new Vector3(-0.5f, 1.55f, -0.5f), new Vector3(1.05f, 0.2f, 1.05f), BrickBand);
        Shapes.Box("Cap", chimney, new Vector3(-0.5f, 2.12f, -0.5f), new Vector3(1.3f, 0.24f, 1.3f), ChimneyCap);
        Shapes.Box("Flue", chimney, new Vector3(-0.5f, 2.245f, -0.5f), new Vector3(0.7f, 0.02f, 0.7f), Soot);
        return chimney;
    }
}
