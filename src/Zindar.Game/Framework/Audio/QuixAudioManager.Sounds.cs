namespace Zindar.Game.Framework;

// Pooled voices, and sounds that come from a place.
public partial class QuixAudioManager
{
    /// <summary>Seconds that a voice stays in use after its clip has ended.</summary>
    const float VoiceTail = 0.1f;

    const float DopplerLevel = 0.5f;

    /// <summary>Every source but the music's, for the sound settings to reach.</summary>
    readonly List<SoundSource> m_ObjectAudioSourceList = [];

    readonly Queue<AudioData> m_SoundAudioSourceQueue = [];
    readonly List<AudioData> m_UsingAudioSources = [];

    /// <summary>Plays on a pooled voice, muted while sounds are off. A looping one lasts until it is stopped.</summary>
    /// <returns>The voice, or null when the path has no clip.</returns>
    public AudioData? PlaySound(string? soundPath, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (QuixResourceManager.Instance.Load<SoundClip>(soundPath) is not { } clip)
            return null;

        var voice = m_SoundAudioSourceQueue.TryDequeue(out var idle) ? idle : NewVoice();
        var source = voice.source;
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, SoundAudioVolume * volume, pitch, loop);
        source.Play();
        voice.remainTime = loop ? float.MaxValue : clip.Length + VoiceTail;
        m_UsingAudioSources.Add(voice);
        return voice;
    }

    /// <summary>Gives a voice back to the pool. One that is idle already is ignored.</summary>
    public void StopSound(AudioData? audioData)
    {
        if (audioData is null || !m_UsingAudioSources.Remove(audioData))
            return;

        audioData.source.Volume = 0;
        audioData.source.Clip = null;
        audioData.source.Stop();
        m_SoundAudioSourceQueue.Enqueue(audioData);
    }

    /// <summary>Plays once at a world position, beyond the reach of the pool and of later changes of settings.</summary>
    public void PlayClipAtPoint(string? soundPath, Vector3 pos)
    {
        if (SoundAudioActive && QuixResourceManager.Instance.Load<SoundClip>(soundPath) is { } clip)
            SoundSource.PlayAt(clip, pos);
    }

    /// <summary>
    /// Sets up the source at "Sounds/<paramref name="audioName"/>" under an object, making what is missing. With both
    /// distances at zero it is heard the same everywhere.
    /// </summary>
    public SoundSource NewAudioSource(
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished)
    {
        var source = QuixTools.GET<SoundSource>(ChildOf(ChildOf(go.Transform, "Sounds"), audioName));
        (source.Transform.Position, source.Transform.Rotation) = (go.Transform.Position, go.Transform.Rotation);
        (source.MinDistance, source.MaxDistance) = (minDistance, maxDistance);
        (source.Clip, source.Volume, source.Loop) = (audioClip, SoundAudioVolume * volume, loop);
        source.DopplerLevel = DopplerLevel;
        source.Mute = !SoundAudioActive;
        source.SpatialBlend = QuixTools.IsZero(minDistance) && QuixTools.IsZero(maxDistance) ? 0 : 1;
        source.PlayOnAwake = playNow;
        if (playNow)
            source.Play();
        if (destroyAfterFinished)
            source.SceneObject.DestroyAfter(audioClip?.Length ?? 0);

        if (!m_ObjectAudioSourceList.Contains(source))
            m_ObjectAudioSourceList.Add(source);
        return source;
    }

    /// <summary>Takes a source out of the reach of the sound settings.</summary>
    public void DelAudioSource(SoundSource? audioSource)
    {
        if (audioSource is not null)
            m_ObjectAudioSourceList.Remove(audioSource);
    }

    /// <param name="freq">The cutoff, in hertz.</param>
    /// <param name="level">The resonance.</param>
    public void NewHighPassFilter(SoundSource? source, float freq, float level) =>
        source?.SceneObject.Add(new HighPassFilter { CutoffFrequency = freq, Resonance = level });

    protected override void Update()
    {
        for (var i = m_UsingAudioSources.Count - 1; i >= 0; i--)
        {
            var voice = m_UsingAudioSources[i];
            voice.remainTime -= Time.Delta;
            if (voice.remainTime <= 0)
                StopSound(voice);
        }
    }

    static Transform ChildOf(Transform parent, string name) =>
        parent.Children.FirstOrDefault(child => child.SceneObject.Name == name)
        ?? new SceneObject(name, parent).Transform;

    AudioData NewVoice()
    {
        var source = new SceneObject("AudioSource", Transform).Add(new SoundSource { Mute = !SoundAudioActive });
        m_ObjectAudioSourceList.Add(source);
        return new AudioData(source);
    }
}
