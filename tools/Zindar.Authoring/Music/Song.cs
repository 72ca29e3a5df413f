namespace Zindar.Authoring.Music;

/// <summary>A score laid out in time: the one clock that both the sound and the road are made from.</summary>
public sealed class Song
{
    /// <summary>Seconds that a level's last chord rings, while the stack is paid out and the result appears.</summary>
    public const double RingOut = 2;

    /// <summary>Seconds for which one background track overlaps the next.</summary>
    const double Overlap = 6;

    public Song(Score score)
    {
        Score = score;
        var passages = new List<Passage>();
        foreach (var section in score.Sections)
            passages.Add(new Passage(section, score.Meter, passages.Count == 0 ? 0 : passages[^1].End));
        Passages = passages;
    }

    public Score Score { get; }

    public string Title => Score.Title;

    public IReadOnlyList<Passage> Passages { get; }

    /// <summary>Seconds to the lead's last note, on which the runner crosses the finish line.</summary>
    public double LastNote => Passages[^1].TimeOf(Passages[^1].Section.Tune.Notes[^1].Tick);

    /// <summary>Seconds of sound.</summary>
    public double Length => LastNote + (Score.Level is null ? Overlap : RingOut);
}

/// <summary>A section in its place in the song, which it starts <paramref name="Start"/> seconds into.</summary>
public sealed record Passage(Section Section, Meter Meter, double Start)
{
    public double End => TimeOf(Section.Tune.Length);

    public double TimeOf(int tick) => Start + Seconds(tick);

    public double Seconds(int ticks) => ticks * 60 / (Section.Tempo * Meter.Beat);
}
