using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zindar.Desktop.Graphics;

/// <summary>The graphics card's copies of meshes or textures: made on first use, freed once they go unused.</summary>
/// <param name="secondsKeptUnused">
/// How long a copy that no frame uses lives on. It is counted in real time, so that a slow machine, which draws fewer
/// frames, keeps no more.
/// </param>
public abstract class GpuCache<TSource, TCopy>(double secondsKeptUnused) where TSource : class
{
    /// <summary>Room for more copies than a song uses, so that one more than ever before allocates nothing.</summary>
    const int Room = 256;

    readonly Dictionary<TSource, Entry> entries = new(Room);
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
        if (!entries.ContainsKey(source))
        {
            BeforeCreate();
            entries[source] = new Entry { Copy = Create(source) };
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, source);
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

    /// <summary>Held in the table itself, so that a copy made again, as a hit's effect brings back its picture, allocates nothing.</summary>
    struct Entry
    {
        public TCopy Copy;
        public int? Version;
        public long LastUsed;
        public int LastFrame;
    }
}
