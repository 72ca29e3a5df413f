using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zindar.Engine.Storage;

/// <summary>The file in the data folder where what went wrong is kept, since the log is off in a release build.</summary>
public static class CrashLog
{
    public const string FileName = "crash.log";

    const string SetAside = $"What stood at the name of {FileName} was not the data folder's own file (a link, or a file "
        + "with a name elsewhere too, or no file at all), and is kept beside it under a name ending in .damaged.";

    /// <summary>Besides the control characters, what some readers take for the end of a line.</summary>
    const string Breaks = "\x7f\x85\u2028\u2029";

    static readonly Lock Writing = new();

    /// <summary>The latest entry of this run, where it starts in the file, and how many times over it came.</summary>
    static (string Text, long Start, int Count) latest = ("", -1, 0);

    static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// Adds an entry whose every quoted value is escaped, so that nothing read from a file or a disk can make a line of
    /// its own: a line break in a value is written as \n, and so on.
    /// </summary>
    /// <returns>False when the file could not be written.</returns>
    public static bool Append(ref Entry entry) => Write(entry.ToStringAndClear());

    /// <summary>Adds an entry of one line, escaped whole, as a value quoted in it would be.</summary>
    /// <returns>False when the file could not be written.</returns>
    public static bool Append(string line) => Write(Escape(line));

    /// <summary>
    /// Adds a fault's report: its type, message and stack, and then those of each fault that caused it. A message may
    /// quote anything, and is escaped as a quoted value is.
    /// </summary>
    /// <param name="mask">Hides in a message what must not be kept, such as a secret.</param>
    /// <returns>False when the file could not be written.</returns>
    public static bool Append(Exception fault, Func<string, string>? mask = null)
    {
        var report = new StringBuilder();
        Describe(fault, report, mask ?? (message => message));
        return Write(report.ToString());
    }

    /// <summary>
    /// Adds an entry from any thread. The same entry again, with none between, is folded into the one before, which
    /// then tells how many times it came. Nothing that stands at the file's name can make it wait, and nothing but the
    /// folder's own file is written: a link, or a file with a name elsewhere too, is set aside, as any other odd file,
    /// and a new log begun.
    /// </summary>
    static bool Write(string entry)
    {
        lock (Writing)
        {
            try
            {
                using var file = Open(out var isNew, out var isSetAside);
                if (isSetAside)
                    RandomAccess.Write(file, Encoding.UTF8.GetBytes(Framed(SetAside, 1)), 0);
                var (start, count) = latest.Text == entry && latest.Start >= 0 && !isNew ? (latest.Start, latest.Count + 1)
                    : (RandomAccess.GetLength(file), 1);
                var text = Encoding.UTF8.GetBytes(Framed(entry, count));
                RandomAccess.SetLength(file, start);
                RandomAccess.Write(file, text, start);
                latest = (entry, start, count);
                return true;
            }
            catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
            {
                latest = ("", -1, 0);
                Log.Warning($"Could not write {FileName}: {failure.Message}");
                return false;
            }
        }
    }

    /// <summary>Text escaped for one line: line breaks and other control characters, by the C# rules.</summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('\0', '\x1f') && !text.AsSpan().ContainsAny(Breaks))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (char character in text)
        {
            escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                < ' ' or '\x7f' or '\x85' or '\u2028' or '\u2029' => $@"\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    static void Describe(Exception fault, StringBuilder report, Func<string, string> mask)
    {
        report.Append(fault.GetType().FullName).Append(": ").Append(Escape(mask(fault.Message)));
        if (fault.StackTrace is { } stack)
            report.Append('\n').Append(stack.ReplaceLineEndings("\n"));
        IEnumerable<Exception> causes = fault is AggregateException all ? all.InnerExceptions
            : fault.InnerException is { } inner ? [inner] : [];
        foreach (var cause in causes)
        {
            report.Append("\n ---> ");
            Describe(cause, report, mask);
        }
    }

    static string Framed(string text, int count) =>
        $"{Time.Clock.GetUtcNow():u} Zindar {App.Version}{(count == 1 ? "" : $" (×{count})")}\n{text}\n\n";

    static SafeFileHandle Open(out bool isNew, out bool isSetAside)
    {
        var path = FilePath;
        (isNew, isSetAside) = (true, false);
        try
        {
            // A new file never opens what stands at its name.
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        }
        catch (IOException) when (Path.Exists(path) || AtomicFile.IsLink(path))
        {
        }

        if (PosixFiles.OpenOwnToWrite(path) is { } file)
        {
            isNew = false;
            return file;
        }

        AtomicFile.MoveAside(path);
        isSetAside = true;
        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }

    /// <summary>An entry being written, whose quoted values are escaped.</summary>
    [InterpolatedStringHandler]
    public ref struct Entry(int literalLength, int formattedCount)
    {
        DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture);

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => AppendFormatted(value, null);

        public void AppendFormatted<T>(T value, string? format) =>
            text.AppendLiteral(Escape(value is IFormattable formattable
                ? formattable.ToString(format, System.Globalization.CultureInfo.InvariantCulture)
                : value?.ToString() ?? ""));

        public string ToStringAndClear() => text.ToStringAndClear();
    }
}
