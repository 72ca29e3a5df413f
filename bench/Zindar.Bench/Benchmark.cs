namespace Zindar.Bench;

/// <param name="Source">The measurements that the value comes from.</param>
sealed record Figure(string Key, double Value, double AtMost, string Source);

/// <summary>Megabytes resident at the end of each stretch of frames.</summary>
sealed record MemoryPart(string Name, double Song, double Endless, double Empty);

sealed record Results(Figure[] Figures, MemoryPart[] Memory);

/// <summary>Runs the probes one after another and sets the game's figures against the empty window's.</summary>
static class Benchmark
{
    public const int FrameRate = 60;

    /// <summary>The median of this many counts, so a cold disk or shader cache does not.</summary>
    const int Starts = 7;

    public static Results Run()
    {
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Empty: StartTime(ProbeKind.EmptyStart), Game: StartTime(ProbeKind.GameStart)))
            .ToList();
        var emptyStart = FrameLog.Percentile(starts.Select(start => start.Empty), 50);
        var gameStart = FrameLog.Percentile(starts.Select(start => start.Game), 50);

        // The empty window before, between and after the game's stretches, so that a busy spell of the machine
        // moves the yardstick less: the figures over it are only as steady as it is.
        var empties = new List<Dictionary<string, double>> { Probe.Run(ProbeKind.EmptyFrames) };
        var song = Probe.Run(ProbeKind.Song);
        empties.Add(Probe.Run(ProbeKind.EmptyFrames));
        var endless = Probe.Run(ProbeKind.Endless);
        empties.Add(Probe.Run(ProbeKind.EmptyFrames));
        var empty = empties[0].Keys.ToDictionary(
            key => key, key => FrameLog.Percentile(empties.Select(frames => frames[key]), 50));
        var heap = Probe.Run(ProbeKind.Heap);
        var (early, late) = (heap[GameProbes.EarlyHeap], heap[GameProbes.LateHeap]);

        Figure[] figures =
        [
            OverEmpty("step_over_empty", 0.4, FrameLog.Step, FrameLog.Frame, "ms"),
            OverEmpty("frame_over_empty", 6, FrameLog.Frame, FrameLog.Frame, "ms"),
            new("start_over_empty", gameStart / emptyStart, 2, $"game {gameStart:0} ms, empty {emptyStart:0} ms"),
            OverEmpty("memory_over_empty", 1.6, FrameLog.Memory, FrameLog.Memory, "MB"),
            new("draw_calls", Worst(FrameLog.DrawCalls), 60, Both(FrameLog.DrawCalls)),
            new("quiet_frame_bytes", Worst(FrameLog.Bytes), 0, Both(FrameLog.Bytes)),
            new("full_collections", song[GameProbes.Collections], 0, "song"),
            new("heap_growth", late / early, 1.1, $"{early:0.##} MB, then {late:0.##} MB"),
            new("hit_frame_bytes", song[FrameLog.HitBytes], 16_384,
                $"song, the largest of {song[FrameLog.HitFrames]} frames with a hit; {song[FrameLog.AllocatingHitFrames]} allocated"),
            new("song_bytes", song[GameProbes.SongBytes], 65_536, "song, all threads, first row to last"),
        ];
        MemoryPart[] memory =
        [
            .. ResidentMemory.Parts.Select(part => ResidentMemory.Key(part)).Zip(ResidentMemory.Parts,
                (key, part) => new MemoryPart(part, song[key], endless[key], empty[key])),
        ];
        return new Results(figures, memory);

        double Worst(string name) => Math.Max(song[name], endless[name]);

        string Both(string name) => $"song {song[name]:0.##}, endless {endless[name]:0.##}";

        Figure OverEmpty(string key, double atMost, string name, string emptyName, string unit) =>
            new(key, Worst(name) / empty[emptyName], atMost, $"{Both(name)}, empty {empty[emptyName]:0.##} {unit}");
    }

    static double StartTime(ProbeKind kind) => Probe.Run(kind)[Probe.FirstAnswer] * 1000;
}
