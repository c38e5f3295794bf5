using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;
using Brushville.Game.State;

namespace Brushville.Game.Content.Roofs;

/// <summary>
/// The double-slope roofs: the tall one with its ridge along the front, the same turned a quarter (ridge from front
/// to back) and the low one of special houses. The whole roof stretches over the house (it starts stretching at
/// size 0); only its height stays. Slopes, gables, eave boards and ridge take the skin textures "roof_a" to "roof_d".
/// </summary>
public static class GableRoofPrefabs
{
    public const float TallHeight = 2.2f;
    public const float LowHeight = 1.3f;
    const float Overhang = 0.05f;
    const float Thickness = 0.14f;

    public static void Register()
    {
        Resources.Register(Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_1), () => Build("Duble_Slope_Roof", TallHeight, false));
        Resources.Register(Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_ROTATED), () => Build("Duble_Slope_Roof_rotated", TallHeight, true));
        Resources.Register(Var.getRoofTemplateName(ROOF_TYPE.TRIANGLE_SMALL), () => Build("Duble_Slope_Roof_Small", LowHeight, false));
    }

    /// <summary>
    /// The house assembly turns the roof with its ridge from front to back by −90°; its stretchable part sits under
    /// a holder turned back by +90°, so that it stretches along the house's own width and depth.
    /// </summary>
    static GameObject Build(string name, float height, bool ridgeAlongZ)
    {
        var root = new GameObject(name);
        var roof = root.AddComponent<RoofScript>();
        var holder = root;
        if (ridgeAlongZ)
        {
            holder = Shapes.Group("Turn", root);
            holder.transform.localEulerAngles = new Vector3(0, 90, 0);
        }
        var scaler = Shapes.Group("Scaler", holder);
        roof.scaler = scaler;
        var g = new GableGeometry(height, Overhang, Thickness, ridgeAlongZ);

        var tiles = RoofSkinTextures.Build("roof_a", 0);
        var tileMaterial = RoofPieces.Textured("RoofTiles", tiles);
        var front = RoofPieces.Piece("SlopeFront", scaler, g.Slope(-1), tileMaterial);
        var back = RoofPieces.Piece("SlopeBack", scaler, g.Slope(1), tileMaterial);
        RoofPieces.Tiled(front, tiles);
        RoofPieces.Tiled(back, tiles);

        var boards = RoofPieces.Textured("Gable", RoofSkinTextures.Build("roof_b", 0));
        var left = RoofPieces.Piece("GableLeft", scaler, g.Gable(-1), boards);
        var right = RoofPieces.Piece("GableRight", scaler, g.Gable(1), boards);

        var trim = RoofPieces.Textured("Eave", RoofSkinTextures.Build("roof_c", 0));
        var (frontEaveAt, frontEaveSize) = g.Eave(-1);
        var (backEaveAt, backEaveSize) = g.Eave(1);
        var eaveFront = RoofPieces.Box("EaveFront", scaler, frontEaveAt, frontEaveSize, trim);
        var eaveBack = RoofPieces.Box("EaveBack", scaler, backEaveAt, backEaveSize, trim);

        var (ridgeAt, ridgeSize) = g.Ridge();
        var ridge = RoofPieces.Box("Ridge", scaler, ridgeAt, ridgeSize, RoofPieces.Textured("Ridge", RoofSkinTextures.Build("roof_d", 0)));

        roof.foor_parts_a = new GameObject?[] { front, back };
        roof.foor_parts_b = new GameObject?[] { left, right };
        roof.foor_parts_c = new GameObject?[] { eaveFront, eaveBack };
        roof.foor_parts_d = new GameObject?[] { ridge };
        return root;
    }
}
