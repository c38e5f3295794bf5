using Raylib_cs;
using EngineTexture = Brushville.Engine.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace Brushville.Desktop.Ui;

/// <summary>
/// The GPU copies of the engine's textures shown on the UI, one per texture object, uploaded again when its
/// version changes. A copy not drawn for a while is let go, so textures the game dropped do not pile up.
/// </summary>
sealed class UiTextures
{
    /// <summary>Frames a texture may go undrawn before its GPU copy is unloaded.</summary>
    const int IdleFramesBeforeUnload = 600;

    sealed class Entry
    {
        public GpuTexture gpu;
        public int version;
        public int lastUsedFrame;
    }

    readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<EngineTexture> idle = new();
    int frame;

    /// <summary>The GPU texture id of an engine texture, uploading or refreshing it first when needed.</summary>
    public uint Get(EngineTexture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry { gpu = Upload(texture), version = texture.version };
            entries[texture] = entry;
        }
        else if (entry.version != texture.version)
        {
            Refresh(entry.gpu, texture);
            entry.version = texture.version;
        }
        entry.lastUsedFrame = frame;
        return entry.gpu.Id;
    }

    /// <summary>Ends a drawn frame: unloads the copies that have not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        idle.Clear();
        foreach (var (texture, entry) in entries)
            if (frame - entry.lastUsedFrame > IdleFramesBeforeUnload) idle.Add(texture);
        foreach (var texture in idle)
        {
            Raylib.UnloadTexture(entries[texture].gpu);
            entries.Remove(texture);
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.gpu);
        entries.Clear();
    }

    /// <summary>
    /// Uploads the pixels as they are: the engine's row 0 (the bottom) becomes the first row in GPU memory,
    /// where texture coordinate v = 0 reads, so the UI's coordinates (v = 0 at the bottom) need no flip.
    /// </summary>
    static unsafe GpuTexture Upload(EngineTexture texture)
    {
        GpuTexture gpu;
        fixed (byte* pixels = texture.pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.width, Height = texture.height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.filterMode == EngineTexture.Filter.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.wrapMode == EngineTexture.Wrap.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        return gpu;
    }

    static unsafe void Refresh(GpuTexture gpu, EngineTexture texture)
    {
        fixed (byte* pixels = texture.pixels) Raylib.UpdateTexture(gpu, pixels);
    }
}
