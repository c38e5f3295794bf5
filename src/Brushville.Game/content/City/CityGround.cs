using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.City;

/// <summary>
/// The ground of the street, in plot units with the plots' ground at y = 0 and plot k's centre at x = 7.68 k: lawns
/// behind and before the street, the pavement with its kerb along the plots, the street with its dashed middle line,
/// a turning circle after the last plot, then the beach and the sea. The
/// street's moving life and furniture stand beside it under the same container.
/// </summary>
public static class CityGround
{
    public const float PlotSpacing = 7.68f;
    /// <summary>The street ends in a turning circle after the tenth plot; the beach and the sea follow.</summary>
    public const float StreetEnd = PlotSpacing * 9f + 5f, BeachEnd = StreetEnd + 8f;
    public const float PavementFront = -4.6f, StreetFront = -8.8f;
    /// <summary>The street comes in from far before the first plot.</summary>
    public const float StreetStart = -60f;
    const float StreetMid = (StreetStart + StreetEnd) / 2f, StreetLength = StreetEnd - StreetStart;

    static readonly Color Grass = Color.FromHex("#86CE73");
    static readonly Color FarGrass = Color.FromHex("#7BC56B");
    static readonly Color Pavement = Color.FromHex("#E8E2D6");
    static readonly Color Kerb = Color.FromHex("#CFC7B8");
    static readonly Color Asphalt = Color.FromHex("#8D95A6");
    static readonly Color Lines = Color.FromHex("#FFF4C9");
    static readonly Color Sand = Color.FromHex("#F6DFA6");
    static readonly Color Sea = Color.FromHex("#4FB7E8");
    static readonly Color Foam = Color.FromHex("#DDF4FF");

    public static GameObject Build(GameObject parent)
    {
        var ground = Shapes.Group("CityGround", parent);
        BuildBase(ground);
        Shapes.Box("Lawn", ground, new Vector3(-24f, -0.25f, 40f), new Vector3(200f, 0.5f, 88f), Grass);
        Shapes.Box("FrontLawn", ground, new Vector3(-24f, -0.25f, StreetFront - 40f), new Vector3(200f, 0.5f, 80f), FarGrass);
        Shapes.Box("Pavement", ground, new Vector3(StreetMid, 0.02f, (PavementFront - 3.4f) / 2f),
            new Vector3(StreetLength, 0.08f, 3.4f - (-PavementFront) + 2.4f), Pavement);
        Shapes.Box("Kerb", ground, new Vector3(StreetMid, 0.03f, PavementFront + 0.1f), new Vector3(StreetLength, 0.12f, 0.25f), Kerb);
        float streetMid = (PavementFront + StreetFront) / 2f;
        Shapes.Box("Street", ground, new Vector3(StreetMid, -0.02f, streetMid), new Vector3(StreetLength, 0.06f, PavementFront - StreetFront), Asphalt);
        for (float x = StreetStart + 1f; x < StreetEnd - 2f; x += 3f)
            Shapes.Box("Line", ground, new Vector3(x, 0.015f, streetMid), new Vector3(1.6f, 0.02f, 0.18f), Lines);
        Shapes.Box("FarPavement", ground, new Vector3(StreetMid, 0.02f, StreetFront - 0.7f), new Vector3(StreetLength, 0.08f, 1.4f), Pavement);
        Shapes.Part("TurningCircle", ground, PrimitiveType.Cylinder, new Vector3(StreetEnd, -0.02f, streetMid), new Vector3(7f, 0.03f, 7f), Asphalt);

        Shapes.Box("Beach", ground, new Vector3((StreetEnd + 4f + BeachEnd) / 2f, -0.1f, 0f), new Vector3(BeachEnd - StreetEnd - 4f + 6f, 0.3f, 2f * BeachHalfDepth), Sand);
        Shapes.Box("Foam", ground, new Vector3(BeachEnd + 1.2f, -0.2f, 0f), new Vector3(1.2f, 0.2f, 2f * BeachHalfDepth), Foam);
        Shapes.Box("Sea", ground, new Vector3(BeachEnd + 100f, -0.35f, 0f), new Vector3(200f, 0.3f, 300f), Sea);

        return ground;
    }

    /// <summary>
    /// The grass under everything shows only where nothing else lies, so it is drawn last of the solid pieces. It is
    /// a frame round the stretch that the lawns, the street, the beach and the sea cover whole (their own edges
    /// <see cref="BaseHiddenMargin"/> inside it, which hides it from the camera's slant), so that the
    /// window's pixels over the street are not filled a second time with grass nobody sees.
    /// </summary>
    static void BuildBase(GameObject ground)
    {
        var material = new Material("City base") { color = FarGrass, backdrop = true };
        float west = StreetStart + BaseHiddenMargin, side = BeachHalfDepth - BaseHiddenMargin;
        BasePiece("Base", ground, -BaseHalfWidth, west, -BaseHalfWidth, BaseHalfWidth, material);
        BasePiece("BaseFar", ground, west, BaseHalfWidth, side, BaseHalfWidth, material);
        BasePiece("BaseNear", ground, west, BaseHalfWidth, -BaseHalfWidth, -side, material);
    }

    static void BasePiece(string name, GameObject ground, float xMin, float xMax, float zMin, float zMax, Material material) =>
        Shapes.Box(name, ground, new Vector3((xMin + xMax) / 2f, BaseCentreY, (zMin + zMax) / 2f), new Vector3(xMax - xMin, BaseThickness, zMax - zMin), FarGrass)
            .GetComponent<MeshRenderer>()!.sharedMaterial = material;

    const float BaseHalfWidth = 200f, BaseCentreY = -0.8f, BaseThickness = 0.5f;
    /// <summary>The beach and the sea reach this far before and behind the street's line.</summary>
    const float BeachHalfDepth = 80f;
    /// <summary>How far inside the covering pieces' edges the grass under them is left out: more than their height over it seen at the camera's 30° slant.</summary>
    const float BaseHiddenMargin = 2f;
}
