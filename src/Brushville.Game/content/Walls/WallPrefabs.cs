/*
 * Registers builders for the tile and painter templates under the two paths that
 * WallTemplateLoader.Build loads, so Register has to run before a wall is built. The board then
 * instantiates the tile once per cell and the painter on its start cell.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.Walls;

/// <summary>The tile and painter templates every wall copies.</summary>
public static class WallPrefabs
{
    public static void Register()
    {
        Resources.Register(WallTemplateLoader.TilePath, BuildTile);
        Resources.Register(WallTemplateLoader.PainterPath, BuildPainter);
    }

    /// <summary>
    /// Cells stand one unit apart, so a face 0.94 wide leaves a 0.06 gap between neighbours.
    /// </summary>
    static GameObject BuildTile()
    {
        var tile = new GameObject("Tile");
        tile.AddComponent<TileController>();
        var look = Shapes.Box("Face", tile, Vector3.Zero, new Vector3(0.94f, 0.04f, 0.94f), Palette.Tile);
        look.GetComponent<MeshRenderer>()!.sharedMaterial = new Material { color = Palette.Tile };
        return tile;
    }

    /// <summary>
    /// The TileController holds the painter's cell on the grid; the PainterController's parts are
    /// wired here because the board only looks the component up on its copy.
    /// </summary>
    static GameObject BuildPainter()
    {
        var painter = new GameObject("Painter");
        painter.AddComponent<TileController>();
        var controller = painter.AddComponent<PainterController>();
        var puddle = Shapes.Part("Puddle", painter, PrimitiveType.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.8f, 0.02f, 0.8f), Palette.White);
        controller.paintMesh = puddle.GetComponent<MeshRenderer>();
        controller.rotator = Shapes.Group("Rotator", painter);
        var spray = Shapes.Group("PaintParticles", painter, new Vector3(0, 0.1f, 0));
        controller.paintParticles = ParticlePresets.PaintSpray(spray, Palette.White);
        return painter;
    }
}
