namespace Zindar.Authoring.Music;

/// <summary>A note as it is played; times are in seconds, pitch and velocity as in MIDI.</summary>
public readonly record struct PlayedNote(Voice Voice, double Start, double Length, int Pitch, int Velocity);

/// <summary>Writes out every player's part from a song's tunes, chords and grooves.</summary>
public sealed class Arranger
{
    // The lowest pitches of the accompaniment, before a voice's own octave: F3 for chords and A1 for the bass.
    const int ChordFloor = 53;
    const int BassFloor = 33;

    const int MelodyVelocity = 92;
    const int BackingVelocity = 80;
    const int VelocityPerStress = 4;

    /// <summary>Seconds taken off every note, so that its release cannot cut off a repeat of the same pitch.</summary>
    const double Breath = 0.002;

    readonly List<PlayedNote> notes = [];
    readonly Passage passage;

    Arranger(Passage passage) => this.passage = passage;

    Section Section => passage.Section;

    Meter Meter => passage.Meter;

    public static List<PlayedNote> Arrange(Song song) =>
        [.. song.Passages.SelectMany(passage => new Arranger(passage).Arrange())];

    List<PlayedNote> Arrange()
    {
        foreach (var voice in Section.Lead)
            PlayMelody(voice, Section.Tune.Notes);
        foreach (var voice in Section.Harmony)
            PlayMelody(voice, SecondPart());
        if (Section.Counter is var (player, tune))
            PlayMelody(player, tune.Notes);

        for (int bar = 0; bar < Section.Tune.Length; bar += Meter.Bar)
        {
            bool fills = Section.Fill.Count > 0 && bar + Meter.Bar == Section.Tune.Length;
            var lines = fills ? Section.Groove.Where(line => line.Drum is null).Concat(Section.Fill) : Section.Groove;
            foreach (var line in lines)
                PlayBar(line, bar);
        }

        if (Section.Fill is [var first, ..])
            Strike(first.Voice, Drum.Crash, Section.Tune.Length, 'X');
        return notes;
    }

    void PlayMelody(Voice voice, IEnumerable<WrittenNote> melody)
    {
        foreach (var note in melody)
            Play(voice, note.Tick, note.Length, note.Pitch, MelodyVelocity);
    }

    /// <summary>A third to a sixth below the lead, resting on the lead's passing notes.</summary>
    IEnumerable<WrittenNote> SecondPart()
    {
        foreach (var note in Section.Tune.Notes)
        {
            if (Section.Tune.ChordAt(note.Tick)?.Chord is { } chord && chord.Holds(note.Pitch))
                yield return note with { Pitch = Enumerable.Range(note.Pitch - 12, 10).Last(chord.Holds) };
        }
    }

    void PlayBar(GrooveLine line, int bar)
    {
        int stepLength = Meter.Bar / line.Steps.Length;
        foreach (var (index, step) in line.Steps.Index())
        {
            if (step is '.' or '-')
                continue;

            int start = bar + index * stepLength;
            int heldSteps = 1 + line.Steps.Skip(index + 1).TakeWhile(next => next == '-').Count();
            if (line.Drum is { } drum)
                Strike(line.Voice, drum, start, step);
            else
                Accompany(line.Voice, step, start, start + heldSteps * stepLength);
        }
    }

    /// <summary>Plays one step; held across a change of chord, it is struck again on the new chord.</summary>
    void Accompany(Voice voice, char step, int start, int end)
    {
        int[] changes = [.. Section.Tune.Chords.Select(change => change.Tick).Where(at => at > start && at < end)];
        foreach (var (from, to) in changes.Prepend(start).Zip(changes.Append(end)))
        {
            if (Section.Tune.ChordAt(from) is not { } change)
                continue;

            foreach (int pitch in Pitches(step, change.Chord, isNewChord: change.Tick == from))
                Play(voice, from, to - from, pitch, BackingVelocity);
        }
    }

    static int[] Pitches(char step, Chord chord, bool isNewChord)
    {
        int[] voicing = chord.Voicing(ChordFloor);
        int bass = Chord.Above(BassFloor, chord.Bass);
        int fifth = Chord.Above(bass, chord.Fifth);
        return step switch
        {
            'x' => voicing,
            'p' => [bass, fifth, bass + 12],
            >= 'a' and <= 'f' => [voicing[(step - 'a') % voicing.Length] + (step - 'a') / voicing.Length * 12],
            // Whatever the pattern, the bass states a new chord by its lowest note.
            '3' or '5' or 'v' or 't' when isNewChord => [bass],
            '1' => [bass],
            '3' => [Chord.Above(bass, chord.Third)],
            '5' => [fifth],
            '8' => [bass + 12],
            't' => [Chord.Above(bass, chord.Third) + 12],
            'v' => [fifth - 12 >= BassFloor - 2 ? fifth - 12 : fifth],
            _ => throw new AuthoringException($"unknown step {step} in a groove"),
        };
    }

    void Play(Voice voice, int tick, int length, int pitch, int velocity) => notes.Add(new PlayedNote(
        voice,
        Early(tick, Touch.Anticipation(voice.Instrument)),
        passage.Seconds(length) * voice.Gate - Breath,
        pitch + Section.Transpose + 12 * voice.Octave,
        velocity + VelocityPerStress * Meter.Stress(tick)));

    void Strike(Voice kit, Drum drum, int tick, char step)
    {
        int velocity = step switch
        {
            'X' => 116,
            'x' => 92,
            'o' => 66,
            _ => throw new AuthoringException($"unknown step {step} for a drum"),
        };
        double start = Early(tick, Touch.Anticipation(drum));
        notes.Add(new PlayedNote(kit, start, Length: 0, (int)drum, (int)(velocity * Touch.Weight(drum))));
    }

    double Early(int tick, double seconds) => Math.Max(0, passage.TimeOf(tick) - seconds);
}
