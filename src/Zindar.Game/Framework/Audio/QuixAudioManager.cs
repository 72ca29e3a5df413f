namespace Zindar.Game.Framework;

/// <summary>The game's one music source and its pool of voices. Music does nothing until there is a root.</summary>
public partial class QuixAudioManager : QuixMonoSingleton<QuixAudioManager>
{
    const float FadeSeconds = 1;

    SoundSource? m_MusicAudioSource;

    public SoundSource? MusicAudioSource => m_MusicAudioSource;

    /// <summary>Moves under the parent and makes the music source.</summary>
    public override void SetRoot(Transform parent)
    {
        base.SetRoot(parent);
        m_MusicAudioSource = new SceneObject("MusicSource", Transform)
            .Add(new SoundSource { Loop = true, Mute = !MusicAudioActive, Volume = MusicAudioVolume });
    }

    /// <summary>Takes over from whatever is playing or fading out.</summary>
    /// <param name="time">Seconds into the clip.</param>
    public void PlayMusic(SoundClip? clip, bool loop = true, float time = 0)
    {
        if (m_MusicAudioSource is not { } music)
            return;

        Tweens.Kill(music);
        music.Clip = clip;
        music.Position = time;
        music.Loop = loop;
        music.Volume = MusicAudioVolume;
        music.Play();
    }

    public void PauseMusic() => m_MusicAudioSource?.Pause();

    public void UnPauseMusic() => m_MusicAudioSource?.Resume();

    /// <param name="duration">0 or less stops at once; anything more fades out over one second.</param>
    public void StopMusic(float duration = 0)
    {
        if (m_MusicAudioSource is not { } music)
            return;

        Tweens.Kill(music);
        if (duration > 0)
            Tweens.To(music, () => music.Volume, volume => music.Volume = volume, 0, FadeSeconds).OnComplete(music.Stop);
        else
            music.Stop();
    }
}
