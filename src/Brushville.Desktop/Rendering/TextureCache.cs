/*
 * Supplies the steps GpuCache needs for textures: a version number, a first upload, an overwrite
 * in place and the unload, with upload and overwrite both ending in the same sampling setup.
 */
using Raylib_cs;
using GameTexture = Brushville.Engine.Texture2D;

namespace Brushville.Desktop.Rendering;

/// <summary>The game's textures on the graphics card; row 0 of a texture is its bottom, at texture coordinate v = 0.</summary>
sealed class TextureCache : GpuCache<GameTexture, Texture2D>
{
    protected override int VersionOf(GameTexture asset) => asset.version;

    protected override unsafe bool TryUpload(GameTexture asset, out Texture2D gpu)
    {
        // Pinned so the garbage collector cannot move the array while native code reads it.
        fixed (byte* pixels = asset.pixels)
        {
            uint id = Rlgl.LoadTexture(pixels, asset.width, asset.height, PixelFormat.UncompressedR8G8B8A8, 1);
            gpu = new Texture2D { Id = id, Width = asset.width, Height = asset.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        // Id 0 is rlgl's sign that no texture was created, so there is nothing to set sampling on.
        if (gpu.Id == 0) return false;
        ApplySampling(asset, gpu);
        return true;
    }

    protected override unsafe bool Refresh(GameTexture asset, ref Texture2D gpu)
    {
        // Overwrites the existing texture, which keeps its id and its uploaded size.
        fixed (byte* pixels = asset.pixels) Raylib.UpdateTexture(gpu, pixels);
        ApplySampling(asset, gpu);
        return true;
    }

    /// <summary>
    /// Any filter but Point becomes bilinear, and any wrap but Clamp repeats.
    /// </summary>
    static void ApplySampling(GameTexture asset, Texture2D gpu)
    {
        Raylib.SetTextureFilter(gpu, asset.filterMode == GameTexture.Filter.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, asset.wrapMode == GameTexture.Wrap.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
    }

    protected override void Release(Texture2D gpu) => Raylib.UnloadTexture(gpu);
}
