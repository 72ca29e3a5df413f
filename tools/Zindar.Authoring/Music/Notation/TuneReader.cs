/*
 * Parses a melody token by token into notes and chord changes, keeping a running tick that moves
 * on with each note or rest. ReadNote works out lengths, ties and pitches, and CloseBar checks
 * each bar's length and notes an upbeat. Ticks count from the first token while reading; only at
 * the end does Read shift them so that the first full bar starts at 0. One reader serves one tune.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zindar.Authoring.Music;

/// <summary>Reads a melody in a small subset of ABC notation, and insists that its bars add up.</summary>
public sealed partial class TuneReader
{
    const int MiddleC = 60;
    const string OrderOfSharps = "FCGDAEB";

    /// <summary>Sharps in each key's signature; flats are negative.</summary>
    static readonly Dictionary<string, int> Signatures = new()
    {
        ["F"] = -1,
        ["Dm"] = -1,
        ["C"] = 0,
        ["Am"] = 0,
        ["G"] = 1,
        ["Em"] = 1,
        ["D"] = 2,
        ["Bm"] = 2,
        ["A"] = 3,
        ["F#m"] = 3,
        ["E"] = 4,
    };

    readonly Meter meter;
    readonly int sharps;
    readonly List<WrittenNote> notes = [];
    readonly List<ChordChange> chords = [];
    /// <summary>
    /// Keyed by the unaltered pitch, so a sharp on F leaves the f an octave higher alone.
    /// </summary>
    readonly Dictionary<int, int> accidentalsOfBar = [];
    int tick;
    int barStart;
    int upbeat;
    bool tied;

    TuneReader(Meter meter, string key)
    {
        this.meter = meter;
        if (!Signatures.TryGetValue(key, out sharps))
            throw new AuthoringException($"unknown key {key}");
    }

    public static Tune Read(string text, Meter meter, string key) => new TuneReader(meter, key).Read(text);

    Tune Read(string text)
    {
        foreach (Match token in Token().Matches(text))
        {
            // A chord takes up no time: it starts at the tick of whatever note or rest follows it.
            if (token.Groups["chord"].Success)
                chords.Add(new ChordChange(tick, Chord.Parse(token.Groups["chord"].Value)));
            else if (token.Groups["letter"].Success)
                ReadNote(token.Groups);
            else if (token.Value == "|")
                CloseBar();
            else
                throw new AuthoringException($"unexpected {token.Value} in a tune");
        }

        if (tick != barStart)
            throw new AuthoringException("a tune ends with a bar line");

        // With an upbeat of 24 ticks the first note moves from 0 to -24. The length leaves the
        // upbeat out, so it is a whole number of bars.
        return new Tune(
            [.. notes.Select(note => note with { Tick = note.Tick - upbeat })],
            [.. chords.Select(change => change with { Tick = change.Tick - upbeat })],
            tick - upbeat);
    }

    void ReadNote(GroupCollection parts)
    {
        // Multiplying before dividing keeps ticks whole: A3/2 is 12 * 3 / 2 = 18, and a bare slash
        // halves. The pattern admits only 2, 3 and 4 as divisors, and each divides 12.
        int length = Meter.TicksPerUnit * Number(parts["times"], otherwise: 1);
        if (parts["slash"].Success)
            length /= Number(parts["divisor"], otherwise: 2);

        if (parts["letter"].Value != "z")
        {
            int pitch = PitchOf(parts["letter"].Value[0], parts["octave"].Value, parts["accidental"].Value);
            // A tied note only lengthens the one before and keeps its pitch, so a sharp carries
            // over a bar line without being written again.
            if (tied)
                notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
            else
                notes.Add(new WrittenNote(tick, length, pitch));
            tied = parts["tie"].Success;
        }

        tick += length;
    }

    int PitchOf(char letter, string octaveMarks, string accidental)
    {
        char name = char.ToUpperInvariant(letter);
        int octave = (char.IsLower(letter) ? 1 : 0) + octaveMarks.Sum(mark => mark == ',' ? -1 : 1);
        // C is 60, c is 72 and C with a comma is 48.
        int natural = MiddleC + 12 * octave + Chord.ClassOf(name);
        if (accidental != "")
            accidentalsOfBar[natural] = accidental switch { "^" => 1, "_" => -1, _ => 0 };

        int place = OrderOfSharps.IndexOf(name);
        // Sharps are taken from the front of the order and flats from its end. In D, F and C are
        // raised, so F gives 65 + 1 = 66; in F, with -1, only B at place 6 is lowered.
        int ofKey = place < sharps ? 1 : place >= OrderOfSharps.Length + sharps ? -1 : 0;
        return natural + accidentalsOfBar.GetValueOrDefault(natural, ofKey);
    }

    void CloseBar()
    {
        int length = tick - barStart;
        // Only a short bar at the very start counts as an upbeat; later ones must be full. Bar
        // numbers in the message leave the upbeat out.
        if (barStart == 0 && length < meter.Bar)
            upbeat = length;
        else if (length != meter.Bar)
            throw new AuthoringException($"bar {(barStart - upbeat) / meter.Bar + 1} does not add up");

        barStart = tick;
        accidentalsOfBar.Clear();
    }

    static int Number(Group digits, int otherwise) =>
        digits.Success ? int.Parse(digits.Value, CultureInfo.InvariantCulture) : otherwise;

    /// <summary>
    /// The last alternative catches any other visible character, bar lines included, so that Read
    /// rejects strays which Matches would otherwise skip in silence.
    /// </summary>
    [GeneratedRegex(
        """
        "(?<chord>[^"]+)"
        | (?<accidental>[_=^])? (?<letter>[A-Ga-gz]) (?<octave>[,']*)
          (?<times>\d+)? ((?<slash>/)(?<divisor>[234])?)? (?<tie>-)?
        | \S
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token();
}
