using System.Globalization;

namespace Zindar.Engine.Storage;

/// <summary>
/// Saved settings: integers, floats and texts by key. Reading a key as another type gives the default.
/// The store is written on <see cref="Save"/>, when the app is paused, and when it quits.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "settings.jsonl";

    static readonly Dictionary<string, object> Values = [];

    /// <summary>The keys whose values, as the file held them, could not stand and were changed.</summary>
    static readonly HashSet<string> RepairedKeys = [];
    static bool hasChanges;
    static SaveSlot? slot;

    /// <summary>
    /// Set by the game: what the store has to wait for before it may be written, such as another save that must reach
    /// the disk first; null when it may be written now. A store that waits is tried again whenever any store is saved.
    /// </summary>
    public static Func<Exception?>? WaitsFor { get; set; }

    /// <summary>Whether the file read at launch held lines that could not be read, whose keys are missing now.</summary>
    public static bool HadDamage { get; private set; }

    /// <summary>Whether every change has reached the disk.</summary>
    public static bool IsSaved => !hasChanges;

    static SaveSlot Slot => slot ??= new SaveSlot(Path.Combine(App.DataFolder, FileName));

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Whether the key's value, as the file held it, could not stand and was changed, as a number too wide.</summary>
    public static bool WasRepaired(string key) => RepairedKeys.Contains(key);

    public static void Delete(string key) => hasChanges |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        hasChanges = true;
    }

    /// <summary>
    /// Records that a value read from the file had to change, as for damage: the file as it is now is kept beside it
    /// at the next save, and crash.log says why.
    /// </summary>
    public static void Repaired(string key, int corrected, string why) => Repaired(key, (object)corrected, why);

    /// <inheritdoc cref="Repaired(string, int, string)"/>
    public static void Repaired(string key, string corrected, string why) => Repaired(key, (object)corrected, why);

    static void Repaired(string key, object corrected, string why)
    {
        var was = Values.GetValueOrDefault(key) is { } original
            ? $"{Convert.ToString(original, CultureInfo.InvariantCulture)} ({original.GetType().FullName})"
            : "nothing";
        Values[key] = corrected;
        hasChanges = true;
        RepairedKeys.Add(key);
        Slot.Changed(key, was, Convert.ToString(corrected, CultureInfo.InvariantCulture)!, why);
    }

    /// <summary>
    /// Writes the store if it has changed, or if its folder was made again. A failure leaves the previous file, and
    /// keeps the changes for the next try.
    /// </summary>
    public static void Save()
    {
        if (!hasChanges && !Slot.IsBehind)
            return;

        if (WaitsFor?.Invoke() is { } wait)
        {
            Log.Warning($"The settings wait: {wait.Message}");
            SaveProblems.WriteFailed(Slot.Path, wait, Save);
            return;
        }

        // What it waited for may have saved it already, in trying again every store that failed.
        if (!hasChanges && !Slot.IsBehind)
            return;

        try
        {
            Slot.Write(stream => KeyValueFormat.Write(stream, Values));
            hasChanges = false;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning($"Could not save the settings: {failure.Message}");
            SaveProblems.WriteFailed(Slot.Path, failure, Save);
            return;
        }

        SaveProblems.Written(Slot.Path);
    }

    internal static void Load()
    {
        var widened = new List<(string Key, string Text)>();
        if (Slot.Read() is { } content && !KeyValueFormat.Read(content, Values, widened))
        {
            Log.Warning("Could not read all of the settings");
            HadDamage = true;
            Slot.Damaged();
        }

        foreach (var (key, text) in widened)
        {
            RepairedKeys.Add(key);
            var nearest = Convert.ToString(Values[key], CultureInfo.InvariantCulture)!;
            Slot.Changed(key, $"{text} (int)", nearest, "a number too wide for 32 bits");
        }

        hasChanges |= Slot.MustSetAside;
    }

    /// <summary>
    /// The key's value, or the fallback when it has none. Each reader reads its key with the type it writes, so a value
    /// of another type is damage: it is told, and read as the number that it holds, where a number is read and it holds
    /// one, or else as the fallback.
    /// </summary>
    static T Get<T>(string key, T fallback) where T : notnull
    {
        if (Values.GetValueOrDefault(key) is not { } stored)
            return fallback;
        if (stored is T value)
            return value;

        var read = Converted(stored) is T number ? number : fallback;
        Repaired(key, read, $"a value of {typeof(T).FullName} is stored as {stored.GetType().FullName}");
        return read;

        static object? Converted(object stored) => (typeof(T) == typeof(int), typeof(T) == typeof(float), stored) switch
        {
            (true, _, string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
                ? whole
                : WholeNumber.Nearest<int>(text),
            (true, _, float number) when float.IsInteger(number) => int.CreateSaturating(number),
            (_, true, int number) => (float)number,
            (_, true, string text) when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite(number) => number,
            _ => null,
        };
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        Values[key] = value;
        hasChanges = true;
    }
}
