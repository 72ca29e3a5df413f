namespace Zindar.Engine.Audio;

/// <summary>A clip on the <see cref="SoundDesk"/>. It has a scene object only while it sounds.</summary>
public sealed class SoundTrack(SoundClip clip, SoundChannel channel, bool loop)
{
    const float MusicFadeOutSeconds = 1;

    Playing? playing;

    public SoundClip Clip => clip;

    public SoundChannel Channel => channel;

    /// <summary>The track's own share; the desk's volumes and a fade multiply it.</summary>
    public float Volume { get; set; }

    /// <summary>Null once the track has ended.</summary>
    public SoundSource? Source => playing is { IsAlive: true, Source.IsPlaying: true } ? playing.Source : null;

    /// <summary>Starts the track anew. Music takes over from other music, which fades out.</summary>
    public void Play(float volume, float from = 0)
    {
        Stop(0);
        if (channel == SoundChannel.Music)
            SoundDesk.StopMusic();

        Volume = volume;
        var host = new SceneObject(clip.Name);
        playing = host.Add(new Playing(this, host.Add(new SoundSource { Clip = clip, Loop = loop, Position = from })));
    }

    /// <param name="fadeSeconds">Null is a second for music and at once for the rest.</param>
    public void Stop(float? fadeSeconds = null) =>
        playing?.FadeOut(fadeSeconds ?? (channel == SoundChannel.Music ? MusicFadeOutSeconds : 0));

    sealed class Playing(SoundTrack track, SoundSource source) : Component
    {
        float fade = 1;
        float fadePerSecond;

        public SoundSource Source => source;

        public void FadeOut(float seconds)
        {
            if (seconds > 0)
                fadePerSecond = 1 / seconds;
            else
                source.Stop();
        }

        protected override void Awake()
        {
            ApplyVolume();
            source.Play();
        }

        protected override void LateUpdate()
        {
            fade -= fadePerSecond * Time.UnscaledDelta;
            ApplyVolume();
            if (fade <= 0 || !source.IsPlaying)
                SceneObject.Destroy();
        }

        void ApplyVolume() => source.Volume = track.Volume * fade * SoundDesk.VolumeOf(track.Channel);
    }
}
