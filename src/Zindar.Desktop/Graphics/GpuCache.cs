using System.Diagnostics;

namespace Zindar.Desktop.Graphics;

/// <summary>The graphics card's copies of meshes or textures: made on first use, freed once they go unused.</summary>
/// <param name="secondsBetweenSweeps">
/// A copy that no frame used since the last sweep is freed at the next, so it lives on unused for between one and two
/// of these spans. They are counted in real time, so that a slow machine, which draws fewer frames, keeps no more.
/// </param>
public abstract class GpuCache<TSource, TCopy>(double secondsBetweenSweeps) where TSource : class
{
    readonly Dictionary<TSource, Entry> entries = [];
    long lastSweep = Stopwatch.GetTimestamp();

    /// <summary>What has a copy now.</summary>
    internal IEnumerable<TSource> Sources => entries.Keys;

    public void EndFrame()
    {
        if (Stopwatch.GetElapsedTime(lastSweep).TotalSeconds < secondsBetweenSweeps)
            return;

        lastSweep = Stopwatch.GetTimestamp();
        foreach (var (source, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                Free(entry.Copy);
                entries.Remove(source);
            }
            entry.WasUsed = false;
        }
    }

    /// <summary>Binds the copy of <paramref name="source"/>, brought up to <paramref name="version"/>.</summary>
    protected void Use(TSource source, int version)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new Entry(Create(source));

        entry.WasUsed = true;
        Select(entry.Copy);
        if (entry.Version != version)
            Upload(source, entry.Copy);
        entry.Version = version;
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Select(TCopy copy);

    protected abstract void Upload(TSource source, TCopy copy);

    protected abstract void Free(TCopy copy);

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int? Version { get; set; }
        public bool WasUsed { get; set; }
    }
}
