using System.Globalization;
using System.Text;

namespace Zindar.Game.Framework;

/// <summary>The game's lasting state: a table of typed values in memory, read once and written whole.</summary>
public sealed class SaveFile
{
    const string FileName = "/PlayerPrefs.txt";

    /// <summary>The encrypted form of the file, which we neither read nor write.</summary>
    const string EncryptedFileName = "/AdvancedPlayerPrefs.txt";

    const string ByteOrderMark = "\uFEFF";

    readonly Dictionary<string, object> table = [];
    readonly string folder;
    readonly SaveSlot slot;

    /// <summary>Never cleared: after the first change of a run, every flush writes.</summary>
    bool hasChanged;

    /// <summary>
    /// Reads what can be read of the folder's save file. What could not be used is told, and mended at the first flush,
    /// which keeps it aside.
    /// </summary>
    public SaveFile(string folder)
    {
        this.folder = folder;
        slot = new SaveSlot(FilePath);
        var widened = new List<SaveFileFormat.TooWide>();
        if (slot.Read() is { } content
            && !SaveFileFormat.Read(new StreamReader(new MemoryStream(content)).ReadToEnd(), table, widened))
            slot.Damaged();
        foreach (var (key, text, typeName, nearest) in widened)
            slot.Changed(key, $"{text} ({typeName})", SaveFileFormat.TextOf(nearest), $"a number too wide for {typeName}");

        if (slot.MustSetAside)
            Log.Warning($"Could not read all of {FilePath}");
        hasChanged = slot.MustSetAside;
    }

    /// <summary>The one in the app's data folder.</summary>
    public static SaveFile Shared => field ??= new SaveFile(App.DataFolder);

    /// <summary>
    /// Called at the start of each flush, before the file is written: it drops from the table what no save needs any
    /// more, such as what another save now holds.
    /// </summary>
    public Action? BeforeFlush { get; set; }

    /// <summary>How many times this run wrote the file.</summary>
    public int Writes { get; private set; }

    /// <summary>Why the latest flush could not write the file; null once one has.</summary>
    public Exception? Failure { get; private set; }

    public string FilePath => folder + FileName;

    public bool HasKey(string key) => table.ContainsKey(key);

    public IEnumerable<string> Keys => table.Keys;

    /// <summary>
    /// The key's value, of the default's type. A missing key is given the default. Any value can be read as text, and a
    /// whole number as one of the other width; otherwise one of another type gives the default, as does a default of a
    /// type that cannot be stored.
    /// </summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (defaultValue is not (bool or int or long or float or double or string))
            return defaultValue;

        if (!table.TryGetValue(key, out var stored))
        {
            Set(key, defaultValue);
            return defaultValue;
        }

        return (T)(defaultValue switch
        {
            string => SaveFileFormat.TextOf(stored),
            double when double.TryParse(SaveFileFormat.TextOf(stored), CultureInfo.InvariantCulture, out var number) =>
                number,
            _ when stored.GetType() == defaultValue.GetType() => stored,
            long when stored is int number => (long)number,
            int when stored is long number => Narrowed(key, number),
            _ => defaultValue,
        });
    }

    /// <summary>
    /// As <see cref="Get"/>, for a key that the game alone writes, and always with this type: a value of another type is
    /// damage. A text that holds a whole number is read as that number, and anything else as the default.
    /// </summary>
    public T GetOwn<T>(string key, T defaultValue) where T : struct
    {
        if (table.GetValueOrDefault(key) is not { } stored || stored is T
            || (defaultValue is int or long && stored is int or long))
            return Get(key, defaultValue);

        object nearest = defaultValue is int or long && stored is string text
            && long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
                ? (defaultValue is int ? (object)int.CreateSaturating(number) : number)
                : defaultValue;
        Repaired(key, stored, nearest, $"a value of {typeof(T).FullName} is stored as {stored.GetType().FullName}");
        return (T)nearest;
    }

    /// <summary>A whole number stored as 64 bits and read as 32: one too wide for them is damage, read as the nearest.</summary>
    int Narrowed(string key, long number)
    {
        var nearest = int.CreateSaturating(number);
        if (nearest != number)
            Repaired(key, number, nearest, $"a number too wide for {typeof(int).FullName}");
        return nearest;
    }

    /// <summary>The key's value as it was read or stored, of whichever type; null when there is none.</summary>
    public object? Stored(string key) => table.GetValueOrDefault(key);

    /// <summary>Drops the key until the next flush.</summary>
    public void Remove(string key) => hasChanged |= table.Remove(key);

    /// <summary>Drops a key that means nothing any more: the file loses it at the next write that happens anyway.</summary>
    public void Forget(string key) => table.Remove(key);

    /// <summary>
    /// Records that a value read from the file had to change, as for damage: the file as it is now is kept beside it
    /// at the next flush, and crash.log says why.
    /// </summary>
    public void Repaired(string key, object? original, object corrected, string why)
    {
        Set(key, corrected);
        slot.Changed(key, Described(original), SaveFileFormat.TextOf(corrected), why);
    }

    /// <summary>
    /// Drops a value read from the file that cannot stand for what it names, as damage: the file as it is now is kept
    /// beside it at the next flush, and crash.log says why.
    /// </summary>
    public void Dropped(string key, string why)
    {
        var was = Described(table.GetValueOrDefault(key));
        Remove(key);
        slot.Removed(key, was, why);
    }

    /// <summary>A stored value as crash.log quotes it: its text and its type.</summary>
    static string Described(object? value) =>
        value is null ? "nothing" : $"{SaveFileFormat.TextOf(value)} ({value.GetType().FullName})";

    /// <summary>
    /// Stores a boolean, an int, a long, a float or a text until the next flush. A double or a string builder is
    /// stored as its text; anything else is ignored.
    /// </summary>
    public void Set<T>(string key, T value)
    {
        if (value is not (bool or int or long or float or double or string or StringBuilder))
            return;

        table[key] = value is double or StringBuilder ? SaveFileFormat.TextOf(value) : value;
        hasChanged = true;
    }

    /// <summary>
    /// Writes the file if anything changed in this run, or if its folder was made again. A failure leaves the old file
    /// and is reported; the next flush tries again.
    /// </summary>
    public void Flush()
    {
        BeforeFlush?.Invoke();
        if (!hasChanged && !slot.IsBehind)
            return;

        // A reader skips one byte-order mark, which must not be the first key's own first character.
        var text = SaveFileFormat.Write(table);
        if (text.StartsWith(ByteOrderMark, StringComparison.Ordinal))
            text = ByteOrderMark + text;

        try
        {
            slot.Write(stream => stream.Write(Encoding.UTF8.GetBytes(text)));
            File.Delete(folder + EncryptedFileName);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not write {FilePath}: {failure.Message}");
            Failure = failure;
            SaveProblems.WriteFailed(FilePath, failure, Flush);
            return;
        }

        (Writes, Failure) = (Writes + 1, null);
        SaveProblems.Written(FilePath);
    }
}
