using System.Diagnostics;

namespace Zindar.Desktop.Graphics;

/// <summary>The graphics card's copies of meshes or textures: made on first use, freed once they go unused.</summary>
/// <param name="secondsKeptUnused">
/// How long a copy that no frame uses lives on. It is counted in real time, so that a slow machine, which draws fewer
/// frames, keeps no more.
/// </param>
public abstract class GpuCache<TSource, TCopy>(double secondsKeptUnused) where TSource : class
{
    readonly Dictionary<TSource, Entry> entries = [];
    int frame;

    /// <summary>What has a copy now.</summary>
    internal IEnumerable<TSource> Sources => entries.Keys;

    public void EndFrame()
    {
        FreeUnused(secondsKeptUnused, frames: 0);
        frame++;
    }

    /// <summary>Binds the copy of <paramref name="source"/>, brought up to <paramref name="version"/>.</summary>
    protected void Use(TSource source, int version)
    {
        if (!entries.TryGetValue(source, out var entry))
        {
            BeforeCreate();
            entries[source] = entry = new Entry(Create(source));
        }

        (entry.LastUsed, entry.LastFrame) = (Stopwatch.GetTimestamp(), frame);
        Select(entry.Copy);
        if (entry.Version != version)
            Upload(source, entry.Copy);
        entry.Version = version;
    }

    protected bool HasCopy(TSource source) => entries.ContainsKey(source);

    /// <summary>
    /// Frees the copies that no frame used for that long, nor this frame or the given number before it, but for those
    /// that <paramref name="keep"/> names.
    /// </summary>
    protected void FreeUnused(double seconds, int frames, Func<TSource, bool>? keep = null)
    {
        var now = Stopwatch.GetTimestamp();
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastFrame > frames && Stopwatch.GetElapsedTime(entry.LastUsed, now).TotalSeconds >= seconds
                && keep?.Invoke(source) != true)
            {
                Free(entry.Copy);
                entries.Remove(source);
            }
        }
    }

    /// <summary>Runs before each copy is made.</summary>
    protected virtual void BeforeCreate()
    {
    }

    protected abstract TCopy Create(TSource source);

    protected abstract void Select(TCopy copy);

    protected abstract void Upload(TSource source, TCopy copy);

    protected abstract void Free(TCopy copy);

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public int? Version { get; set; }
        public long LastUsed { get; set; }
        public int LastFrame { get; set; }
    }
}
