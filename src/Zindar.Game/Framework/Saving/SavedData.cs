namespace Zindar.Game.Framework;

public static class SavedData
{
    /// <summary>Long enough to read two short lines.</summary>
    const double NoticeSeconds = 4;

    /// <summary>
    /// Writes the save file and the engine's key-value store now, so that a result or a purchase outlives a crash.
    /// It waits for the disk: keep it out of a run.
    /// </summary>
    /// <remarks>
    /// The save file goes first: it takes a purchase's price and records what was bought, and the store, which holds
    /// the goods, waits until that is on disk (<see cref="PurchaseRecords"/>).
    /// </remarks>
    public static void WriteToDisk()
    {
        AdvancedPlayerPrefs.Flush();
        KeyValueStore.Save();
    }

    /// <summary>
    /// Reads the save file, if that has not happened yet, and completes the purchases that it records. Whoever reads
    /// goods from the key-value store calls this first.
    /// </summary>
    public static void Load() => _ = SaveFile.Shared;

    /// <summary>Tells the player, in a toast, of a save that failed or of saved progress that could not be read.</summary>
    public static void ShowProblems()
    {
        if (SaveProblems.TakeNotice() is { } notice)
            AmbryToast.Instance.ShowToast(notice, NoticeSeconds, AmbryToastPosition.Top);
    }
}
