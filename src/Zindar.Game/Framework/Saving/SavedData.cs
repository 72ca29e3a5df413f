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
    /// The save file goes first: it carries the whole of a purchase, with copies of the settings that the purchase
    /// changed (<see cref="SettingsCopies"/>). A store written without it is set right at the next launch.
    /// </remarks>
    public static void WriteToDisk()
    {
        AdvancedPlayerPrefs.Flush();
        KeyValueStore.Save();
    }

    /// <summary>
    /// Reads the save file, if that has not happened yet, and with it the settings that it vouches for. Whoever reads
    /// those settings from the key-value store calls this first.
    /// </summary>
    public static void Load() => _ = SaveFile.Shared;

    /// <summary>Tells the player, in a toast, of a save that failed or of saved progress that could not be read.</summary>
    public static void ShowProblems()
    {
        if (SaveProblems.TakeNotice() is { } notice)
            AmbryToast.Instance.ShowToast(notice, NoticeSeconds, AmbryToastPosition.Top);
    }
}
