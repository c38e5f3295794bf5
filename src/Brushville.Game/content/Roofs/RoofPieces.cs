using System.Numerics;
using Brushville.Engine;
using Brushville.Game.Puzzle;

namespace Brushville.Game.Content.Roofs;

/// <summary>Small builders shared by the roofs: a piece with its own mesh and material, and a tiled piece.</summary>
public static class RoofPieces
{
    public static GameObject Piece(string name, GameObject parent, Mesh mesh, Material material)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
        return go;
    }

    /// <summary>A box whose material is its own, so that a skin can dress it alone.</summary>
    public static GameObject Box(string name, GameObject parent, Vector3 position, Vector3 size, Material material)
    {
        var go = Piece(name, parent, Mesh.Primitive(PrimitiveType.Cube), material);
        go.transform.localPosition = position;
        go.transform.localScale = size;
        return go;
    }

    /// <summary>A white material showing a texture, optionally see-through.</summary>
    public static Material Textured(string name, Texture2D texture) => new(name) { color = Color.white, mainTexture = texture };

    /// <summary>Adds the tiling that keeps <paramref name="texture"/> at a steady size however far the piece is stretched.</summary>
    public static TextureTilingController Tiled(GameObject piece, Texture2D texture, Material? defaultMaterial = null)
    {
        var tiling = piece.AddComponent<TextureTilingController>();
        tiling.texture = texture;
        tiling.default_material = defaultMaterial;
        return tiling;
    }
}
