using System.Collections;

namespace Zindar.Game.Screens;

/// <summary>The background music of the menus. The songs of play belong to <see cref="QuixAudioManager"/>.</summary>
public sealed partial class TovelSoundPlayer : MonoSingleton<TovelSoundPlayer>
{
    const string MusicSwitchKey = "CanPlayBGM";
    const float FadeOutSeconds = 0.5f;

    /// <summary>The next track starts so many seconds before this one's end.</summary>
    const float TrackOverlap = 6;

    /// <summary>Seconds given to a track that is missing, or shorter than the overlap.</summary>
    const float FallbackTrackSeconds = 88;

    static readonly string[] m_MusicList = ["TovelBGM", "TovelBGM_2"];

    static Routine? backgroundLoop;

    public static bool CanPlayBGM
    {
        get => KeyValueStore.GetInt(MusicSwitchKey, 1) > 0;
        set => SaveSwitch(MusicSwitchKey, value);
    }

    /// <summary>Starts the tracks from the first, in place of a loop that is running.</summary>
    public static void PlayBGM()
    {
        if (!CanPlayBGM)
            return;

        backgroundLoop?.Stop();
        backgroundLoop = DelayInvokeUtils.Instance.StartRoutine(PlayTracksInTurn());
    }

    /// <param name="fade">True is a quick fade; false leaves each track its own.</param>
    public static void StopBGM(bool fade)
    {
        backgroundLoop?.Stop();
        backgroundLoop = null;
        SoundDesk.StopMusic(fade ? FadeOutSeconds : null);
    }

    static IEnumerator PlayTracksInTurn()
    {
        for (var i = 0; ; i = (i + 1) % m_MusicList.Length)
        {
            var track = SoundDesk.Find(HQSound.PlayMusic(m_MusicList[i], volume: 1, loop: false, atTime: 0));
            var seconds = (track?.Clip.Length ?? 0) - TrackOverlap;
            yield return Wait.Seconds(seconds < 0 ? FallbackTrackSeconds : seconds);
        }
    }

    static void SaveSwitch(string key, bool isOn)
    {
        KeyValueStore.SetInt(key, isOn ? 1 : 0);
        KeyValueStore.Save();
    }
}
