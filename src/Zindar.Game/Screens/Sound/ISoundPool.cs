namespace Zindar.Game.Screens;

/// <summary>A phone's own low-latency player of short effects.</summary>
public interface ISoundPool
{
    /// <summary>Makes a pool that can play so many sounds at once. Null on a machine without one.</summary>
    static Func<int, ISoundPool>? Create { get; set; }

    /// <returns>The id that the sound is played and unloaded by.</returns>
    int Load(string path);

    /// <param name="repeats">How often the sound plays again after the first time.</param>
    /// <param name="rate">The speed; 1 is as recorded.</param>
    void Play(int id, float leftVolume, float rightVolume, int priority, int repeats, float rate);

    void Unload(int id);
}
