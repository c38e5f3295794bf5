using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;
using Brushville.Game.State;

namespace Brushville.Game.Content.Roofs;

/// <summary>
/// The flat roof: a slab with a low rim. Its stretchable part takes the house's whole size, height included, so
/// its pieces are laid out in house units: x and z across the house, y in house heights above the wall tops.
/// </summary>
public static class FlatRoofPrefab
{
    static readonly Color SlabTop = Color.FromHex("#E4DDD5");
    static readonly Color Rim = Color.FromHex("#FFFFFF");
    static readonly Color Hatch = Color.FromHex("#B9C4CE");

    public static void Register() => Resources.Register(Var.getRoofTemplateName(ROOF_TYPE.FLAT), Build);

    static GameObject Build()
    {
        var root = new GameObject("FlatRoof");
        var roof = root.AddComponent<RoofScript>();
        var scaler = Shapes.Group("Scaler", root);
        roof.scaler = scaler;
        Shapes.Box("Slab", scaler, new Vector3(0, 0.0125f, 0), new Vector3(1.03f, 0.025f, 1.03f), SlabTop);
        Shapes.Box("RimFront", scaler, new Vector3(0, 0.035f, -0.505f), new Vector3(1.03f, 0.02f, 0.02f), Rim);
        Shapes.Box("RimBack", scaler, new Vector3(0, 0.035f, 0.505f), new Vector3(1.03f, 0.02f, 0.02f), Rim);
        Shapes.Box("RimLeft", scaler, new Vector3(-0.505f, 0.035f, 0), new Vector3(0.02f, 0.02f, 1.03f), Rim);
        Shapes.Box("RimRight", scaler, new Vector3(0.505f, 0.035f, 0), new Vector3(0.02f, 0.02f, 1.03f), Rim);
        Shapes.Box("Hatch", scaler, new Vector3(-0.22f, 0.03f, 0.18f), new Vector3(0.14f, 0.012f, 0.14f), Hatch);
        return root;
    }
}
