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
    /// The save file goes first: a purchase's price and what it bought are recorded there, and the store, which holds
    /// the goods, may be told to wait until that is on disk (<see cref="KeyValueStore.WaitsFor"/>).
    /// </remarks>
    public static void WriteToDisk()
    {
        AdvancedPlayerPrefs.Flush();
        KeyValueStore.Save();
    }

    /// <summary>Tells the player, in a toast, of a save that failed or of saved progress that could not be read.</summary>
    public static void ShowProblems()
    {
        if (SaveProblems.TakeNotice() is { } notice)
            AmbryToast.Instance.ShowToast(notice, NoticeSeconds, AmbryToastPosition.Top);
    }
}
