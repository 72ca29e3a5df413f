using System.Text.RegularExpressions;

namespace Zindar.Authoring.Music;

/// <summary>A chord symbol. Its notes are pitch classes (0 is C): root, third, fifth, then any others.</summary>
public sealed partial record Chord(int Bass, IReadOnlyList<int> Notes)
{
    static readonly Dictionary<string, int[]> Intervals = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 0, 7],
        ["7"] = [0, 4, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public int Third => Notes[1];

    public int Fifth => Notes[2];

    /// <summary>Reads a symbol such as F#m, G7 or D/A.</summary>
    public static Chord Parse(string symbol)
    {
        var parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !Intervals.TryGetValue(parts["kind"].Value, out var intervals))
            throw new AuthoringException($"unknown chord {symbol}");

        int root = ClassOf(parts["root"].Value);
        int bass = parts["bass"].Success ? ClassOf(parts["bass"].Value) : root;
        return new Chord(bass, [.. intervals.Select(interval => (root + interval) % 12)]);
    }

    /// <summary>Semitones from C up to a capital note letter.</summary>
    public static int ClassOf(char letter) => "C D EF G A B".IndexOf(letter);

    /// <summary>The first pitch of a class at or above a floor.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    public bool Holds(int pitch) => Notes.Contains(pitch % 12);

    /// <summary>
    /// The chord within the octave above a floor, lowest note first. Keeping every chord to the same octave
    /// makes the parts move by small steps.
    /// </summary>
    public int[] Voicing(int floor) => [.. Notes.Select(note => Above(floor, note)).Distinct().Order()];

    static int ClassOf(string name) => (ClassOf(name[0]) + name[1..] switch { "#" => 1, "b" => 11, _ => 0 }) % 12;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
