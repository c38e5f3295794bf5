using System.Numerics;
using Brushville.Engine;

namespace Brushville.Game.Puzzle;

/// <summary>
/// Keeps the texture of a stretched roof or house part at a steady size: the tiling follows the part's world
/// scale, so a wider roof shows more tiles instead of wider ones. A part may also carry its default material,
/// which <see cref="updateMaterial"/> puts back.
/// </summary>
public sealed class TextureTilingController : Component
{
    /// <summary>The texture whose pixel size sets the aspect; without one, the material's texture (else square).</summary>
    public Texture2D? texture;
    public float textureToMeshX = 2f;
    public float textureToMeshY = 2f;
    public Material? default_material;
    public bool updateMaterialOnStart;

    public Vector3 prevScale;
    public float prevTextureToMeshX;
    public float prevTextureToMeshY;

    public override void Start()
    {
        Remember();
        if (Application.isPlaying)
        {
            UpdateTiling();
            if (updateMaterialOnStart) updateMaterial();
        }
        else updateMaterial();
    }

    public override void Update()
    {
        if (transform.lossyScale != prevScale || textureToMeshX != prevTextureToMeshX || textureToMeshY != prevTextureToMeshY)
            UpdateTiling();
        Remember();
    }

    void Remember()
    {
        prevScale = transform.lossyScale;
        prevTextureToMeshX = textureToMeshX;
        prevTextureToMeshY = textureToMeshY;
    }

    /// <summary>Sets the main texture's scale from the world scale: (z × 10, x × 10) over (factor × aspect).</summary>
    public void UpdateTiling()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer?.sharedMaterial == null) return;
        var aspectSource = texture ?? renderer.sharedMaterial.mainTexture;
        float aspect = aspectSource != null ? (float)aspectSource.width / aspectSource.height : 1f;
        var s = transform.lossyScale;
        renderer.material.mainTextureScale = new Vector2(s.Z * 10f / (textureToMeshX * aspect), s.X * 10f / (textureToMeshY * aspect));
    }

    /// <summary>Puts the part's default material back on its renderer, when it has one and wears another.</summary>
    public void updateMaterial()
    {
        if (default_material == null) return;
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null && renderer.sharedMaterial != default_material) renderer.sharedMaterial = default_material;
    }
}
