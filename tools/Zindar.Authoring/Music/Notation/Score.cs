namespace Zindar.Authoring.Music;

/// <summary>One piece as it is written down; Scores/README.md describes the text form.</summary>
/// <param name="Level">What the road needs beyond the notes; null for a background track.</param>
public sealed record Score(
    string Title,
    Meter Meter,
    IReadOnlyList<Voice> Voices,
    IReadOnlyList<Section> Sections,
    LevelPlan? Level);

/// <summary>How a bar divides. A unit is the length of a note written without a number.</summary>
public sealed record Meter(int BeatsPerBar, int UnitsPerBeat)
{
    /// <summary>Enough for halves, thirds and quarters of a unit.</summary>
    public const int TicksPerUnit = 12;

    public int Beat => UnitsPerBeat * TicksPerUnit;

    public int Bar => BeatsPerBar * Beat;

    /// <summary>3 on a bar line, 2 in the middle of a bar, 1 on another beat, 0 between beats.</summary>
    public int Stress(int tick) =>
        tick % Bar == 0 ? 3
        : tick % Beat != 0 ? 0
        : tick * 2 % Bar == 0 ? 2
        : 1;
}

/// <summary>One player of the band.</summary>
/// <param name="Loudness">Decibels above the nominal lead, while the voice sounds.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Gate">The share of a note's written length that is held.</param>
/// <param name="Reverb">From 0, dry, to 1.</param>
public sealed record Voice(
    string Name,
    Instrument Instrument,
    int Octave,
    double Loudness,
    double Pan,
    double Gate,
    double Reverb);

/// <summary>One line of an accompaniment: a bar of evenly spaced steps, for a pitched voice or for one drum.</summary>
public sealed record GrooveLine(Voice Voice, Drum? Drum, string Steps);

/// <summary>A stretch of the piece with one tempo, one line-up and one kind of road.</summary>
public sealed record Section
{
    public required Tune Tune { get; init; }

    /// <summary>Beats per minute.</summary>
    public required double Tempo { get; init; }

    /// <summary>Semitones by which everything in the section is raised.</summary>
    public required int Transpose { get; init; }

    public required IReadOnlyList<Voice> Lead { get; init; }

    /// <summary>Voices that shadow the lead on the chord's next note below it.</summary>
    public required IReadOnlyList<Voice> Harmony { get; init; }

    /// <summary>A second written melody and who plays it.</summary>
    public required (Voice Voice, Tune Tune)? Counter { get; init; }

    public required IReadOnlyList<GrooveLine> Groove { get; init; }

    /// <summary>Drums that replace the groove's in the last bar; a cymbal then opens the next section.</summary>
    public required IReadOnlyList<GrooveLine> Fill { get; init; }

    /// <summary>Null where the road is empty.</summary>
    public RoadPlan? Road { get; init; }
}
