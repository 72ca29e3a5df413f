/*
 * Runs the shared audio manager inside a test engine and checks volume, position and playing state
 * on the sources it hands out. StartMusic gives the manager a root and begins a ten-second clip
 * two seconds in, so positions in the tests count from 2. RegisterBeep has to run before Test/Beep
 * is played, because an unregistered path gives no voice. The clips hold only zeros, so the tests
 * judge state and elapsed time, not sound.
 */
namespace Zindar.Tests.Framework;

public class AudioManagerTests
{
    const string Beep = "Test/Beep";

    static QuixAudioManager Audio => QuixAudioManager.Instance;

    [Fact]
    public void Any_fade_takes_a_second_and_ends_in_a_stop() => Play.Engine(static host =>
    {
        // A linear ease makes the volume halfway through the fade exactly half, which the 0.5
        // below relies on.
        Tweens.DefaultEase = Ease.Linear;
        var music = StartMusic();

        // The argument is 5, yet the music is half faded after 0.5 s and stopped after 1.1 s.
        Audio.StopMusic(5);
        host.Pass(0.5);
        Assert.Equal(0.5, music.Volume, 0.05);
        Assert.Equal(2.5, music.Position, 0.05);
        host.Pass(0.6);
        Assert.Equal((0, false), (music.Volume, music.IsPlaying));
    });

    [Fact]
    public void Music_that_starts_during_a_fade_is_not_silenced_by_it() => Play.Engine(static host =>
    {
        var music = StartMusic();
        Audio.StopMusic(1);
        host.Pass(0.5);

        // The old fade is half done here. If it survived the restart it would pull the new music
        // down to zero.
        Audio.PlayMusic(music.Clip, loop: false, time: 1);
        host.Pass(1);
        Audio.PauseMusic();
        host.Pass(1);
        Audio.UnPauseMusic();

        Assert.Equal((1, true), (music.Volume, music.IsPlaying));
        // Started at 1 and played for one second. The paused second adds nothing, so the position
        // is 2.
        Assert.Equal(2, music.Position, 0.05);
    });

    [Fact]
    public void Settings_reach_what_is_playing_and_last_over_a_restart()
    {
        using var save = new SaveFolder();
        Play.Engine(save, static host =>
        {
            var music = StartMusic();
            var voice = Audio.PlaySound(RegisterBeep(), volume: 0.4f)!.source;
            Assert.False(music.Mute || voice.Mute || KeyValueStore.HasKey("MusicAudioActive"));

            (Audio.MusicAudioActive, Audio.MusicAudioVolume) = (false, 0.25f);
            (Audio.SoundAudioActive, Audio.SoundAudioVolume) = (false, 0.5f);
            // Setting the volume overwrites the 0.4 the voice was started with, whereas a voice
            // started later gets the product: 0.5 * 0.5 = 0.25 in the second run.
            Assert.Equal((true, 0.25f, true, 0.5f), (music.Mute, music.Volume, voice.Mute, voice.Volume));
            host.Quit();
        });

        Play.Engine(save, static _ =>
        {
            var music = StartMusic();
            var voice = Audio.PlaySound(RegisterBeep(), volume: 0.5f)!.source;
            Assert.Equal((true, 0.25f, true, 0.25f), (music.Mute, music.Volume, voice.Mute, voice.Volume));
        });
    }

    [Fact]
    public void A_finished_voice_is_reused_once_however_often_it_was_stopped() => Play.Engine(static host =>
    {
        Assert.Null(Audio.PlaySound("Test/None"));
        var (once, looping) = (Audio.PlaySound(RegisterBeep())!, Audio.PlaySound(Beep, loop: true)!);

        host.Pass(1.2);
        Assert.Equal((null, true), (once.source.Clip, looping.source.IsPlaying));
        // This voice has already ended by itself. If stopping it again freed it a second time, the
        // two PlaySound calls below would both receive it.
        Audio.StopSound(once);

        Assert.Same(once, Audio.PlaySound(Beep));
        Assert.DoesNotContain(Audio.PlaySound(Beep), new[] { once, looping });
    });

    [Fact]
    public void A_sound_on_an_object_keeps_its_source_and_can_remove_itself() => Play.Engine(static host =>
    {
        var cart = new SceneObject("Cart");
        SoundSource Ring(float reach, bool vanishes) =>
            Audio.NewAudioSource(cart, "Bell", 0, reach, 1, Silence(1), loop: false, playNow: true, vanishes);

        var bell = Ring(reach: 0, vanishes: false);
        Assert.Equal((0, true), (bell.SpatialBlend, bell.IsPlaying));
        // The same object and name yield the same source, now with reach 20, which turns the blend
        // from 0 to 1.
        Assert.Same(cart.Transform.Find("Sounds/Bell"), Ring(reach: 20, vanishes: true).Transform);
        Assert.Equal(1, bell.SpatialBlend);

        host.Pass(1.1);
        Assert.False(bell.IsAlive);
    });

    static SoundClip Silence(int seconds) => SoundClip.FromSamples("Silence", new float[seconds * SoundMixer.SampleRate]);

    static string RegisterBeep()
    {
        Resources.Register(Beep, () => Silence(1));
        return Beep;
    }

    static SoundSource StartMusic()
    {
        Audio.SetRoot(new SceneObject("Root").Transform);
        Audio.PlayMusic(Silence(10), loop: false, time: 2);
        return Audio.MusicAudioSource!;
    }
}
