namespace Zindar.Game.Services;

/// <summary>Saved marks for things that happen once per installation.</summary>
static class OnceKey
{
    /// <returns>True the first time only. The mark is on the disk before this returns.</returns>
    public static bool Claim(string key)
    {
        if (KeyValueStore.GetInt(key) == 1)
            return false;

        KeyValueStore.SetInt(key, 1);
        KeyValueStore.Save();
        return true;
    }
}
