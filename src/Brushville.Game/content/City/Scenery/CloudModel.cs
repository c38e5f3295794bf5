/*
 * Builds a cloud from a single textured quad under a root whose Billboard turns it.
 */
using System.Numerics;
using Brushville.Engine;
using Brushville.Game.City.Scenery;
using Brushville.Game.Shell.Models;

namespace Brushville.Game.Content.City.Scenery;

/// <summary>A flat fluffy cloud about 4 × 2 that always shows its face to the city camera.</summary>
public static class CloudModel
{
    /// <summary>
    /// Made by the first Build and reused by later ones, so a change to it shows on all clouds
    /// built here. The slight transparency comes from its 0.92 alpha.
    /// </summary>
    static Material? material;

    public static GameObject Build()
    {
        var root = new GameObject("Cloud");
        var picture = Shapes.Part("Picture", root, PrimitiveType.Quad, Vector3.Zero, new Vector3(4f, 2f, 1f), SceneryColors.Cloud);
        picture.GetComponent<MeshRenderer>()!.sharedMaterial = material ??= new Material("Cloud")
        {
            color = SceneryColors.Cloud.WithAlpha(0.92f), unlit = true, transparent = true, mainTexture = SceneryTextures.Cloud,
        };
        root.AddComponent<Billboard>();
        return root;
    }
}
