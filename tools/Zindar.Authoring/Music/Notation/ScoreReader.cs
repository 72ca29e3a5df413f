/*
 * Turns a score's text into a Score in one pass from top to bottom. Statement.Split cuts the text
 * into statements, and each one either sets the running title, meter, key, tempo or level, or adds
 * a voice, tune, groove or section under its name. Later statements look those names up and use
 * the settings in force at that point, so the order of the lines matters. A reader keeps this
 * state for a single score, which is why the static Read makes a new one each time.
 */
namespace Zindar.Authoring.Music;

/// <summary>Reads the text of a score. Everything is defined above the line that uses it.</summary>
public sealed class ScoreReader
{
    const string DrummerName = "drums";

    readonly Dictionary<string, Voice> voices = [];
    readonly Dictionary<string, Tune> tunes = [];
    readonly Dictionary<string, GrooveLine[]> grooves = [];
    readonly List<Section> sections = [];
    string title = "";
    string key = "C";
    /// <summary>
    /// The running tempo, set by a time statement and by any play statement that names one;
    /// sections without their own take it over.
    /// </summary>
    double tempo = 120;
    Meter meter = new(4, 2);
    LevelPlan? level;

    ScoreReader()
    {
    }

    /// <param name="fileName">Named, with the line, in the message of any mistake.</param>
    public static Score Read(string text, string fileName)
    {
        var reader = new ScoreReader();
        foreach (var statement in Statement.Split(text))
        {
            try
            {
                // Reading removes each option it uses, so whatever is left afterwards is unknown
                // to that keyword. The check must come second.
                reader.Read(statement);
                statement.RejectUnreadOptions();
            }
            catch (AuthoringException mistake)
            {
                // The line is that of the statement's keyword, even when the mistake stands in one
                // of the indented lines below it.
                throw new AuthoringException($"{fileName}({statement.LineNumber}): {mistake.Message}");
            }
        }

        return new Score(reader.title, reader.meter, [.. reader.voices.Values], reader.sections, reader.level);
    }

    void Read(Statement statement)
    {
        switch (statement.Keyword)
        {
            case "title":
                title = string.Join(' ', statement.Words);
                break;
            case "time":
                meter = new Meter(statement.Whole("beats"), statement.Whole("units"));
                tempo = statement.Number("tempo");
                key = statement.Text("key");
                break;
            case "level":
                level = LevelPlan.Read(statement);
                break;
            case "voice":
                voices[statement.Word(0)] = ReadVoice(statement);
                break;
            case "tune":
                // The body's lines are joined first, so a bar may run over a line end. A key= here
                // holds for this tune only and leaves the running key alone.
                tunes[statement.Word(0)] =
                    TuneReader.Read(string.Join(' ', statement.Body), meter, statement.Text("key", key));
                break;
            case "groove":
                grooves[statement.Word(0)] = [.. statement.Body.Select(ReadGrooveLine)];
                break;
            case "play":
                sections.Add(ReadSection(statement));
                break;
            // Belongs to the play statement last read, whose section is replaced by a copy with
            // the road. Before any play the guard fails and the statement is rejected as
            // unexpected.
            case "road" when sections.Count > 0:
                sections[^1] = sections[^1] with { Road = RoadPlan.Read(statement) };
                break;
            default:
                throw new AuthoringException($"unexpected {statement.Keyword}");
        }
    }

    static Voice ReadVoice(Statement statement) => new(
        statement.Word(0),
        Statement.Choice<Instrument>(statement.Word(1)),
        statement.Whole("octave", 0),
        statement.Number("db", 0),
        statement.Number("pan", 0),
        statement.Number("gate", 0.92),
        statement.Number("reverb", 0.4));

    GrooveLine ReadGrooveLine(string line)
    {
        string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string steps = string.Concat(parts.Skip(1));
        // Steps must fall on whole ticks. In 4 beats of 2 units a bar is 96 ticks, so 16 steps of
        // 6 ticks pass and 7 steps are refused.
        if (steps.Length == 0 || meter.Bar % steps.Length != 0)
            throw new AuthoringException($"the steps of {parts[0]} do not divide the bar");

        // Voices are tried first, so a voice with a drum's name hides that drum. Any other name
        // must be a drum, played by the voice called drums, which has to be defined by then.
        return voices.TryGetValue(parts[0], out var voice)
            ? new GrooveLine(voice, null, steps)
            : new GrooveLine(VoiceNamed(DrummerName), Statement.Choice<Drum>(parts[0]), steps);
    }

    /// <summary>
    /// Assigning the running tempo here carries it on to later sections, while transpose falls back
    /// to 0 each time. A counter lists its voice first and then its tunes, as in counter=flute,a,b.
    /// </summary>
    Section ReadSection(Statement statement) => new()
    {
        Tune = Join(statement.Words),
        Tempo = tempo = statement.Number("tempo", tempo),
        Transpose = statement.Whole("transpose", 0),
        Lead = [.. statement.List("lead").Select(VoiceNamed)],
        Harmony = [.. statement.List("harmony").Select(VoiceNamed)],
        Counter = statement.List("counter") is [var voice, .. var names] ? (VoiceNamed(voice), Join(names)) : null,
        Groove = GroovesNamed(statement.List("groove")),
        Fill = GroovesNamed(statement.List("fill")),
    };

    /// <summary>
    /// Adds each tune at the length reached so far: after a tune of 384 ticks, a note at tick -24
    /// of the next lands at 360, inside the last bar.
    /// </summary>
    Tune Join(IEnumerable<string> names) =>
        names.Aggregate(new Tune([], [], 0), (whole, name) => whole.Then(Find(tunes, name)));

    Voice VoiceNamed(string name) => Find(voices, name);

    GrooveLine[] GroovesNamed(string[] names) => [.. names.SelectMany(name => Find(grooves, name))];

    static T Find<T>(Dictionary<string, T> defined, string name) =>
        defined.TryGetValue(name, out var found) ? found : throw new AuthoringException($"{name} is not defined");
}
