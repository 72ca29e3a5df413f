namespace Zindar.StandIns;

/// <summary>Answers for a phone's effect player, and makes no sound.</summary>
sealed class SilentSoundPool : ISoundPool
{
    int lastId;

    public int Load(string path) => ++lastId;

    public void Play(int id, float leftVolume, float rightVolume, int priority, int repeats, float rate) { }

    public void Unload(int id) { }
}
