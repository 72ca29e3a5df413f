namespace Zindar.Authoring.Music;

/// <summary>A note of the lead that gets a row.</summary>
sealed record Cue(Passage Passage, RoadPlan Plan, WrittenNote Note)
{
    public ColType? Carpet { get; init; }

    public bool Sways { get; init; }

    public double Time => Passage.TimeOf(Note.Tick);

    public bool IsOnBeat => Passage.Meter.Stress(Note.Tick) > 0;

    public int Pitch => Note.Pitch + Passage.Section.Transpose;
}

/// <summary>
/// Chooses the notes that get a row: carpets first, then swaying towers, then the notes that a listener would tap
/// along to, the stressed and the long, for as long as there is room.
/// </summary>
static class CuePicker
{
    /// <summary>Seconds kept free around a swaying tower, which may be anywhere when the runner arrives.</summary>
    const double SwayRoom = 0.48;

    /// <summary>Keeps rounding from refusing two notes that are exactly the least gap apart.</summary>
    public const double Slack = 1e-6;

    public static List<Cue> Pick(Song song, LevelPlan level)
    {
        var candidates = song.Passages.SelectMany(Candidates)
            .OrderByDescending(cue => cue.Carpet is not null)
            .ThenByDescending(cue => cue.Sways)
            .ThenByDescending(Weight);
        var picked = new List<Cue>();
        foreach (var cue in candidates)
        {
            if (picked.All(other => other.Time < cue.Time ? Fits(other, cue, level) : Fits(cue, other, level)))
                picked.Add(cue);
        }

        return [.. picked.OrderBy(cue => cue.Time)];
    }

    static IEnumerable<Cue> Candidates(Passage passage)
    {
        if (passage.Section is not { Road: { } plan, Tune: var tune })
            return [];

        var cues = tune.Notes.Select(note => new Cue(passage, plan, note)).ToList();
        int bars = tune.Length / passage.Meter.Bar;
        foreach (var (index, colour) in plan.Carpets.Index())
            MarkFirstNoteOfBar(bars * index / plan.Carpets.Length, cue => cue with { Carpet = colour });
        for (int bar = plan.SwayEvery - 1; plan.SwayEvery > 0 && bar < bars; bar += plan.SwayEvery)
            MarkFirstNoteOfBar(bar, cue => cue with { Sways = true });
        return cues;

        void MarkFirstNoteOfBar(int bar, Func<Cue, Cue> mark)
        {
            int index = cues.FindIndex(cue => cue.Note.Tick >= bar * passage.Meter.Bar);
            if (index >= 0)
                cues[index] = mark(cues[index]);
        }
    }

    static int Weight(Cue cue)
    {
        var meter = cue.Passage.Meter;
        return meter.Stress(cue.Note.Tick) * meter.Beat + 2 * Math.Min(cue.Note.Length, meter.Beat);
    }

    static bool Fits(Cue earlier, Cue later, LevelPlan level)
    {
        double room = Math.Min(earlier.Passage.Seconds(earlier.Plan.Gap), later.Passage.Seconds(later.Plan.Gap));
        if (earlier.Sways || later.Sways)
            room = Math.Max(room, SwayRoom);
        if (earlier.Carpet is not null)
            room = Math.Max(room, level.Look);
        return later.Time - earlier.Time > room - Slack;
    }
}
