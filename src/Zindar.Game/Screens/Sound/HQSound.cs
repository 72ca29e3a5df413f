namespace Zindar.Game.Screens;

/// <summary>
/// Plays clips of "Sounds" by name on the <see cref="SoundDesk"/>, and lets a host application silence them. The
/// level's song is not among them. Placed in a scene, it also silences them while the app is in the background.
/// </summary>
public sealed class HQSound : Component
{
    /// <summary>A name that failed to play is kept too, and is not tried again.</summary>
    static readonly Dictionary<string, int> soundIDs = [];

    static HQSound()
    {
        Answer("PavaAmbryLaunch_IOSClientPauseAmbry", () => SetPlayable(false), "Sound Pause");
        Answer("PavaAmbryLaunch_IOSClientResumeAmbry", () => SetPlayable(true), "Sound Resume");
        Answer("SettingPage_ShutUpBGM", () => setMusicMute(true), "ShutUp BGM");
        Answer("SettingPage_PlayBGM", () => setMusicMute(false), "Play BGM");
    }

    public enum SoundType
    {
        Music,
        Sound,
        UISound,
    }

    public static void setMute(bool mute) => SoundDesk.Volume = mute ? 0 : 1;

    public static void setMusicMute(bool mute) => SoundDesk.MusicVolume = mute ? 0 : 1;

    public static void setSoundMute(bool mute) => SoundDesk.EffectVolume = mute ? 0 : 1;

    public static void SetPlayable(bool playable) => setMute(!playable);

    /// <summary>A name that has played before is replayed, with the type and the looping of that first time.</summary>
    /// <returns>The id of the desk's track, or -1.</returns>
    public static int PlaySound(string? name, SoundType type, float volume, bool loop, float atTime)
    {
        if (name is null)
            return SoundDesk.NoTrack;

        if (soundIDs.TryGetValue(name, out var id))
        {
            SoundDesk.Find(id)?.Play(volume, atTime);
            return id;
        }

        var clip = AssetUtils.Get<SoundClip>(name, "Sounds");
        return soundIDs[name] = type switch
        {
            SoundType.Music => SoundDesk.Play(clip, SoundChannel.Music, volume, loop, atTime),
            SoundType.Sound => SoundDesk.Play(clip, SoundChannel.Effect, volume, loop),
            SoundType.UISound => SoundDesk.Play(clip, SoundChannel.Interface, volume, loop: false),
            _ => SoundDesk.NoTrack,
        };
    }

    public static int PlaySound(string? name, float volume = 1, bool loop = false) =>
        PlaySound(name, SoundType.Sound, volume, loop, 0);

    public static int PlayMusic(string? name, float volume, bool loop, float atTime) =>
        PlaySound(name, SoundType.Music, volume, loop, atTime);

    public static int PlayUISound(string? name, float volume = 1) => PlaySound(name, SoundType.UISound, volume, false, 0);

    public static void PreloadSound(string name) => PlaySound(name, volume: 0);

    public static void PreloadMusic(string name) => PlayMusic(name, volume: 0, loop: true, atTime: 0);

    public static SoundTrack? GetAudio(string name) => SoundDesk.Find(soundIDs.GetValueOrDefault(name, SoundDesk.NoTrack));

    public static void StopAudio(string name) => GetAudio(name)?.Stop();

    public static void SetSingleAudioVolume(string name, float volume) => GetAudio(name)?.Volume = volume;

    public static void ResetSound()
    {
        SoundDesk.Reset();
        soundIDs.Clear();
    }

    protected override void OnAppPause(bool paused) => SetPlayable(!paused);

    static void Answer(string message, Action effect, string reply) =>
        MessageConnectAmbryClient.Instance.AddMessageReceiver(message, _ =>
        {
            effect();
            return reply;
        });
}
