namespace Zindar.Game.Framework;

public static class QuixLogTag
{
    public const string TAG_ACTOR = "TAG_ACTOR";
}

/// <summary>
/// A log by tags, which is silenced in the game: it remembers the open tags, and writes for none of them.
/// </summary>
public static class QuixLog
{
    static readonly HashSet<string> mLogSets = [];

    public static void Open(string tag) => mLogSets.Add(tag);

    public static void D(string tag, object? obj) { }

    public static void G(string tag, object? obj) { }

    public static void W(string tag, object? obj) { }

    public static void E(string tag, object? obj) { }
}
