namespace Zindar.Authoring.Music;

/// <summary>A written note. Ticks count from the tune's first full bar, so an upbeat's are negative.</summary>
public readonly record struct WrittenNote(int Tick, int Length, int Pitch);

public readonly record struct ChordChange(int Tick, Chord Chord);

/// <summary>A melody and its chords, a whole number of bars long.</summary>
public sealed record Tune(IReadOnlyList<WrittenNote> Notes, IReadOnlyList<ChordChange> Chords, int Length)
{
    /// <summary>This tune followed by another, whose upbeat falls into this one's last bar.</summary>
    public Tune Then(Tune next) => new(
        [.. Notes, .. next.Notes.Select(note => note with { Tick = note.Tick + Length })],
        [.. Chords, .. next.Chords.Select(change => change with { Tick = change.Tick + Length })],
        Length + next.Length);

    /// <summary>The change in force at a tick; null before the first.</summary>
    public ChordChange? ChordAt(int tick) =>
        Chords.Where(change => change.Tick <= tick).Cast<ChordChange?>().LastOrDefault();
}
