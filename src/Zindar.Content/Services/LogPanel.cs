/*
 * Subscribes to the log while enabled and shows a sliding window of its lines, rewriting the whole
 * text for each new one.
 */
namespace Zindar.Content;

/// <summary>Switches the log on and shows its last lines.</summary>
sealed class LogPanel : Component
{
    const int MostLines = 8;
    const int LongestLine = 190;

    readonly Queue<string> lines = [];
    Text text = null!;

    public static LogPanel Build() => Ui.Widget<LogPanel>(0, 0, panel =>
    [
        Ui.Well(0, 0, Ui.Frame(Palette.Plain, 4, 36)).Stretched(),
        panel.text = Ui.Paragraph("The log appears here.", 0, 0, 38).Stretched(40)
            .Set(text => text.Alignment = TextAlignment.Left),
    ]);

    protected override void OnEnable()
    {
        Log.Enabled = true;
        Log.Written += Append;
    }

    /// <summary>
    /// Only the subscription ends here; the log itself stays switched on.
    /// </summary>
    protected override void OnDisable() => Log.Written -= Append;

    void Append(LogLevel level, string line)
    {
        // A line of 200 characters keeps its first 190 and gets three dots.
        lines.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "..." : line);
        // Each call adds one line, so dropping one is enough to keep the limit.
        if (lines.Count > MostLines)
            lines.Dequeue();
        text.Value = string.Join("\n\n", lines);
    }
}
