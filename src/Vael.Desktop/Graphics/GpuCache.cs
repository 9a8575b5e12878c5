namespace Vael.Desktop.Graphics;

/// <summary>The driver's copies of assets, made on first use and freed once they have gone undrawn for a while.</summary>
internal abstract class GpuCache<TAsset, TCopy> where TAsset : class
{
    private readonly Dictionary<TAsset, Entry> entries = [];

    /// <summary>Frees whatever has not been used since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (asset, entry) in entries)
        {
            if (!entry.Used)
            {
                Free(entry.Copy);
                entries.Remove(asset);
            }

            entry.Used = false;
        }
    }

    protected TCopy CopyOf(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out var entry))
            entries[asset] = entry = new(Create(asset));
        entry.Used = true;
        return entry.Copy;
    }

    protected abstract TCopy Create(TAsset asset);

    protected abstract void Free(TCopy copy);

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public bool Used { get; set; }
    }
}
