namespace Zindar.Game.Framework;

public static class SavedData
{
    /// <summary>Long enough to read two short lines.</summary>
    const double NoticeSeconds = 4;

    /// <summary>
    /// Writes the save file and the engine's key-value store now, so that a result or a purchase outlives a crash.
    /// It waits for the disk: keep it out of a run.
    /// </summary>
    public static void WriteToDisk()
    {
        // Skins are in the store and coins in the file: a crash between the two must not keep the price alone.
        KeyValueStore.Save();
        AdvancedPlayerPrefs.Flush();
    }

    /// <summary>Tells the player, in a toast, of a save that failed or of saved progress that could not be read.</summary>
    public static void ShowProblems()
    {
        if (SaveProblems.TakeNotice() is { } notice)
            AmbryToast.Instance.ShowToast(notice, NoticeSeconds, AmbryToastPosition.Top);
    }
}
