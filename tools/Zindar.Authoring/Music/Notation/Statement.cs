/*
 * Breaks a score into lines of keyword, words and options, without knowing what any keyword means.
 * Split builds the statements and hangs indented lines on the one before; ScoreReader then asks
 * for words and options by position or name. Each option is removed as it is read, so that
 * RejectUnreadOptions, called last, can report the leftovers.
 */
using System.Globalization;

namespace Zindar.Authoring.Music;

/// <summary>One line of a score, "keyword words name=value", with the indented lines below it.</summary>
sealed class Statement
{
    /// <summary>
    /// Holds only options not yet asked for. Ask for each one once: a second request finds it gone
    /// and gets the fallback or an error.
    /// </summary>
    readonly Dictionary<string, string> unreadOptions = [];

    Statement(int lineNumber, string line)
    {
        LineNumber = lineNumber;
        string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = parts[0];
        Words = [.. parts.Skip(1).Where(part => !part.Contains('='))];
        // Cuts at the first equals sign only, so a value may contain more of them. If a name is
        // repeated, the last value wins.
        foreach (string[] option in parts.Where(part => part.Contains('=')).Select(part => part.Split('=', 2)))
            unreadOptions[option[0]] = option[1];
    }

    public int LineNumber { get; }

    public string Keyword { get; }

    public IReadOnlyList<string> Words { get; }

    public List<string> Body { get; } = [];

    /// <summary>Splits a score into statements, dropping empty lines and those that start with %.</summary>
    public static List<Statement> Split(string text)
    {
        var statements = new List<Statement>();
        // The index counts skipped lines too, which keeps the reported line numbers true to the
        // text.
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.TrimStart().StartsWith('%'))
                continue;

            // Only a leading space marks a body line; an indented line with no statement above it
            // starts one itself.
            if (line[0] == ' ' && statements.Count > 0)
                statements[^1].Body.Add(line.Trim());
            else
                statements.Add(new Statement(index + 1, line));
        }

        return statements;
    }

    public static T Choice<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value)
            ? value
            : throw new AuthoringException($"unknown {typeof(T).Name} {name}");

    public string Word(int index) =>
        index < Words.Count ? Words[index] : throw new AuthoringException($"{Keyword} lacks a word");

    /// <summary>An option's value; without a fallback the option is required.</summary>
    public string Text(string name, string? otherwise = null) =>
        unreadOptions.Remove(name, out string? value)
            ? value
            : otherwise ?? throw new AuthoringException($"{Keyword} needs {name}=");

    /// <summary>
    /// A missing option gives an empty array, never an error, and empty items are dropped: "a,,b"
    /// gives two names.
    /// </summary>
    public string[] List(string name) => Text(name, "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The fallback passes through text and back, so both ways use the invariant culture, with a
    /// point for decimals on any machine.
    /// </summary>
    public double Number(string name, double? otherwise = null) =>
        double.TryParse(Text(name, otherwise?.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture,
            out double value)
            ? value
            : throw new AuthoringException($"{name} is not a number");

    /// <summary>
    /// The cast drops any fraction: 2.9 becomes 2.
    /// </summary>
    public int Whole(string name, int? otherwise = null) => (int)Number(name, otherwise);

    /// <summary>Catches a misspelt option, which would otherwise silently do nothing.</summary>
    public void RejectUnreadOptions()
    {
        if (unreadOptions.Count > 0)
            throw new AuthoringException($"{Keyword} has no option {unreadOptions.Keys.First()}");
    }
}
