namespace Zindar.Tests.Engine;

public class SoundTests
{
    const int SongSeconds = 20;
    const double Frame = 0.02;

    [Fact]
    public void What_is_heard_follows_the_source_through_a_pause_a_hold_and_a_stall() => Play.Engine(static host =>
    {
        var source = NewSong();
        source.Position = 2;
        source.Play();
        Assert.Equal(3, HearFrames(host, 50), 0.03);

        source.Pause();
        Assert.Equal(0, HearFrames(host, 10));
        source.Resume();
        using (Time.Hold())
            Assert.Equal(0, HearFrames(host, 10));
        Assert.Equal(4, HearFrames(host, 50), 0.03);

        // No frames for two seconds: the song goes on, and is set back when the game does.
        for (var i = 0; i < 100; i++)
        {
            host.Clock.Advance(TimeSpan.FromSeconds(Frame));
            Hear();
        }

        Assert.Equal(6, Hear(), 0.06);
        GameLoop.Step(2);
        Assert.Equal(HearFrames(host, 5), source.Position, 0.03);
        Assert.Equal(4.1, source.Position, 0.03);
    });

    [Fact]
    public void A_sound_card_that_runs_fast_does_not_leave_the_game_behind() => Play.Engine(static host =>
    {
        var source = NewSong();
        source.Play();
        var heard = 0.0;
        for (var i = 0; i < 900; i++)
        {
            host.Frame(Frame);
            heard = Hear(Frame * 1.003);
        }

        Assert.Equal(source.Position + Frame, heard, 0.015);
    });

    [Fact]
    public void Sound_that_the_card_missed_is_skipped_not_played_late() => Play.Engine(static host =>
    {
        var source = NewSong();
        source.Play();
        HearFrames(host, 40);

        host.Frame(0.2);

        Assert.Equal(HearFrames(host, 60), source.Position + Frame, 0.015);
    });

    [Fact]
    public void A_source_ends_loops_and_falls_silent_when_muted_or_filtered() => Play.Engine(static host =>
    {
        var (once, looping) = (NewSong(), NewSong());
        (once.Position, looping.Position, looping.Loop) = (19.5f, 19.5f, true);
        once.Play();
        looping.Play();

        Assert.Equal(0.5, HearFrames(host, 50), 0.03);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        looping.Mute = true;
        Assert.Equal(0, HearFrames(host, 3));
        looping.Mute = false;
        looping.SceneObject.Add<HighPassFilter>();
        Assert.Equal(0, HearFrames(host, 3), 0.001);
    });

    [Fact]
    public void A_song_from_a_file_starts_within_a_frame_of_the_place_that_was_asked_for() => Play.Engine(static host =>
    {
        const string Song = "Sounds/Ode to Joy";
        using var decoder = new NVorbis.VorbisReader(Resources.FileOf(Song + ".ogg"));
        var whole = new float[decoder.TotalSamples * 2];
        decoder.ReadSamples(whole, 0, whole.Length);
        var source = new SceneObject("Song").Add(new SoundSource { Clip = Resources.Require<SoundClip>(Song) });
        var heard = new float[1024];

        for (var jump = 0; jump < 60; jump++)
        {
            // A quarter of a second is a whole number of samples.
            source.Position = Rng.Range(0, (int)source.Clip!.Length * 4 - 4) / 4f;
            source.Play();
            host.Frame(0);
            SoundMixer.Mix(heard);
            SoundMixer.Mix(heard);

            var due = (int)((double)source.Position * SoundMixer.SampleRate) * 2 + heard.Length;
            Assert.Contains(
                Enumerable.Range(0, SoundMixer.SampleRate / 60),
                ahead => heard.Zip(whole.Skip(due + 2 * ahead)).All(pair => Math.Abs(pair.First - pair.Second) < 0.02));
        }
    });

    /// <summary>A clip whose every sample tells how far into it it lies.</summary>
    static SoundSource NewSong()
    {
        const int Count = SongSeconds * SoundMixer.SampleRate;
        var clip = SoundClip.FromSamples("Ramp", [.. Enumerable.Range(0, Count).Select(i => (float)i / Count)]);
        return new SceneObject("Song").Add(new SoundSource { Clip = clip });
    }

    static double HearFrames(TestHost host, int frames)
    {
        var heard = 0.0;
        for (var i = 0; i < frames; i++)
        {
            host.Frame(Frame);
            heard = Hear();
        }

        return heard;
    }

    /// <summary>Mixes one buffer and answers with the place in the song at its end.</summary>
    static double Hear(double seconds = Frame)
    {
        var buffer = new float[2 * (int)Math.Round(seconds * SoundMixer.SampleRate)];
        SoundMixer.Mix(buffer);
        return buffer[^1] * SongSeconds;
    }
}
