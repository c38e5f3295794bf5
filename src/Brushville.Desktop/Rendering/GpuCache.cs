namespace Brushville.Desktop.Rendering;

/// <summary>
/// Copies of engine assets on the graphics card, made on first use, made again when the asset's version
/// changes, and released when they have not been drawn for a while.
/// </summary>
abstract class GpuCache<TAsset, TGpu> : IDisposable where TAsset : class
{
    const long IdleFrames = 600;

    sealed class Entry
    {
        public TGpu gpu = default!;
        public int version;
        public long lastUsed;
    }

    readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    readonly List<TAsset> idle = new();

    /// <summary>The card's copy of an asset, or false when the asset cannot be drawn.</summary>
    public bool TryGet(TAsset asset, long frame, out TGpu gpu)
    {
        if (entries.TryGetValue(asset, out var entry))
        {
            if (entry.version != VersionOf(asset))
            {
                if (!Refresh(asset, ref entry.gpu)) { entries.Remove(asset); gpu = default!; return false; }
                entry.version = VersionOf(asset);
            }
        }
        else
        {
            if (!TryUpload(asset, out var made)) { gpu = default!; return false; }
            entry = new Entry { gpu = made, version = VersionOf(asset) };
            entries[asset] = entry;
        }
        entry.lastUsed = frame;
        gpu = entry.gpu;
        return true;
    }

    /// <summary>Releases the copies not drawn in the last frames.</summary>
    public void ReleaseIdle(long frame)
    {
        idle.Clear();
        foreach (var (asset, entry) in entries)
            if (frame - entry.lastUsed > IdleFrames) idle.Add(asset);
        foreach (var asset in idle) Forget(asset, entries[asset]);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Release(entry.gpu);
        entries.Clear();
    }

    void Forget(TAsset asset, Entry entry)
    {
        Release(entry.gpu);
        entries.Remove(asset);
    }

    protected abstract int VersionOf(TAsset asset);
    protected abstract bool TryUpload(TAsset asset, out TGpu gpu);

    /// <summary>Brings the card's copy up to date; the default makes a new one.</summary>
    protected virtual bool Refresh(TAsset asset, ref TGpu gpu)
    {
        Release(gpu);
        gpu = default!;
        return TryUpload(asset, out gpu);
    }

    protected abstract void Release(TGpu gpu);
}
