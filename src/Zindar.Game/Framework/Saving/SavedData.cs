namespace Zindar.Game.Framework;

public static class SavedData
{
    /// <summary>
    /// Writes the save file and the engine's key-value store now, so that a result or a purchase outlives a crash.
    /// It waits for the disk: keep it out of a run.
    /// </summary>
    public static void WriteToDisk()
    {
        AdvancedPlayerPrefs.Flush();
        KeyValueStore.Save();
    }
}
