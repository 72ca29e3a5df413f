namespace Zindar.Game.Framework;

// The player's four settings: each is read from the key-value store once and written through to it.
public partial class QuixAudioManager
{
    const string MusicActiveKey = "MusicAudioActive";
    const string SoundActiveKey = "SoundAudioActive";
    const string MusicVolumeKey = "MusicAudioVolume";
    const string SoundVolumeKey = "SoundAudioVolume";

    bool? m_MusicAudioActive;
    bool? m_SoundAudioActive;
    float? m_MusicAudioVolume;
    float? m_SoundAudioVolume;

    /// <summary>While off, the music plays on muted, so it keeps its place.</summary>
    public bool MusicAudioActive
    {
        get => m_MusicAudioActive ??= ReadSwitch(MusicActiveKey);
        set
        {
            m_MusicAudioActive = value;
            m_MusicAudioSource?.Mute = !value;
            WriteSwitch(MusicActiveKey, value);
        }
    }

    public float MusicAudioVolume
    {
        get => m_MusicAudioVolume ??= KeyValueStore.GetFloat(MusicVolumeKey, 1);
        set
        {
            m_MusicAudioVolume = value;
            m_MusicAudioSource?.Volume = value;
            KeyValueStore.SetFloat(MusicVolumeKey, value);
        }
    }

    public bool SoundAudioActive
    {
        get => m_SoundAudioActive ??= ReadSwitch(SoundActiveKey);
        set
        {
            m_SoundAudioActive = value;
            ForEachSound(source => source.Mute = !value);
            WriteSwitch(SoundActiveKey, value);
        }
    }

    /// <summary>Setting it gives every sound exactly this volume, whatever factor it was started with.</summary>
    public float SoundAudioVolume
    {
        get => m_SoundAudioVolume ??= KeyValueStore.GetFloat(SoundVolumeKey, 1);
        set
        {
            m_SoundAudioVolume = value;
            ForEachSound(source => source.Volume = value);
            KeyValueStore.SetFloat(SoundVolumeKey, value);
        }
    }

    static bool ReadSwitch(string key) => KeyValueStore.GetInt(key, 1) == 1;

    static void WriteSwitch(string key, bool on) => KeyValueStore.SetInt(key, on ? 1 : 0);

    void ForEachSound(Action<SoundSource> apply)
    {
        m_ObjectAudioSourceList.RemoveAll(source => !source.IsAlive);
        m_ObjectAudioSourceList.ForEach(apply);
    }
}
