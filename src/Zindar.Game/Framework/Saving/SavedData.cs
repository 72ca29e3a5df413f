namespace Zindar.Game.Framework;

public static class SavedData
{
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
}
