/*
 * Checks the background music, the host commands that mute it, the reuse of named sounds and the
 * native effect pool. Each test runs on a bare engine, so it registers its own clips under Sounds/
 * before playing them. Whether a track sounds is judged by its having a source, and muting by the
 * source's volume, which keeps "stopped" and "silenced" apart. The pool is replaced by one that
 * notes its calls.
 */
namespace Zindar.Tests.Screens;

public class BackgroundMusicTests
{
    const string First = "TovelBGM";
    const string Second = "TovelBGM_2";

    [Fact]
    public void The_tracks_take_turns_and_start_over_after_a_stop() => Play.Engine(static host =>
    {
        AddClip(First, seconds: 10);
        AddClip(Second, seconds: 4);
        TovelSoundPlayer.PlayBGM();
        // A second call while the music plays must neither restart it nor start the other track.
        TovelSoundPlayer.PlayBGM();
        host.Pass(3.9);
        Assert.Equal([First], Sounding());
        // At 5.2 seconds the second track has taken over although the first clip lasts 10, so the
        // change does not wait for the end of the clip.
        host.Pass(1.3);
        Assert.Equal([Second], Sounding());
        // This brings the time to 91.2 seconds: the 4 second clip is over and there is silence.
        // One second later the turn comes back to the first track.
        host.Pass(86);
        Assert.Empty(Sounding());
        host.Pass(1);
        Assert.Equal([First], Sounding());

        TovelSoundPlayer.StopBGM(fade: true);
        host.Pass(0.25);
        // A quarter of a second into the fade the volume is about half. After the fade the music
        // must stay off and not move on to the next track.
        Assert.Equal(0.5f, VolumeOf(First), tolerance: 0.02f);
        host.Pass(5);
        Assert.Empty(Sounding());

        // While playing is forbidden, a request is dropped and not kept for later; playing again
        // takes a new call once it is allowed.
        TovelSoundPlayer.CanPlayBGM = false;
        TovelSoundPlayer.PlayBGM();
        Assert.Empty(Sounding());
        TovelSoundPlayer.CanPlayBGM = true;
        TovelSoundPlayer.PlayBGM();
        Assert.Equal([First], Sounding());
    });

    /// <summary>
    /// The first pair of commands mutes the music alone, so the effect keeps volume 1; the second
    /// pair mutes both.
    /// </summary>
    [Theory]
    [InlineData("SettingPage_ShutUpBGM", "ShutUp BGM", 1, "SettingPage_PlayBGM", "Play BGM")]
    [InlineData("PavaAmbryLaunch_IOSClientPauseAmbry", "Sound Pause", 0, "PavaAmbryLaunch_IOSClientResumeAmbry", "Sound Resume")]
    public void A_host_silences_the_loop_and_brings_it_back(
        string off, string offReply, float effect, string on, string onReply) =>
        Play.Engine(host =>
        {
            AddClip(First, seconds: 10);
            AddClip("ding", seconds: 1);
            TovelSoundPlayer.PlayBGM();
            HQSound.PlaySound("ding");

            Assert.Equal(offReply, MessageConnectAmbryClient.CallbackFromCClient(off, ""));
            host.Step();
            // VolumeOf needs a live source, so this also shows that the sounds are muted and not
            // stopped.
            Assert.Equal((0, effect), (VolumeOf(First), VolumeOf("ding")));

            Assert.Equal(onReply, MessageConnectAmbryClient.CallbackFromCClient(on, ""));
            host.Step();
            Assert.Equal((1, 1), (VolumeOf(First), VolumeOf("ding")));
        });

    [Fact]
    public void A_name_keeps_its_track_or_its_failure_until_a_reset() => Play.Engine(static _ =>
    {
        AddClip("ding", seconds: 1);
        Assert.Equal(-1, HQSound.PlaySound(null));
        Assert.Equal(-1, HQSound.PlaySound("missing"));
        // This call fails for its sound type, and the failure sticks to the name: the valid
        // request on the next line also gets -1 until ResetSound forgets it.
        Assert.Equal(-1, HQSound.PlaySound("ding", (HQSound.SoundType)9, 1, false, 0));
        Assert.Equal(-1, HQSound.PlayUISound("ding"));

        HQSound.ResetSound();
        var id = HQSound.PlayUISound("ding");
        // The same name yields the same id even with another sound type, while the new volume and
        // start position are applied to the existing track.
        Assert.Equal(id, HQSound.PlaySound("ding", HQSound.SoundType.Sound, 0.3f, false, atTime: 0.5f));
        Assert.Equal((0.3f, 0.5f), (VolumeOf("ding"), HQSound.GetAudio("ding")!.Source!.Position));

        HQSound.StopAudio("ding");
        // Stopping lets go of the source but keeps the entry, so GetAudio still finds the name.
        Assert.Null(HQSound.GetAudio("ding")!.Source);
    });

    [Fact]
    public void The_effect_hooks_make_one_pool_and_play_nothing() => Play.Engine(static _ =>
    {
        var pool = new NotingPool();
        // The factory is swapped before the player is first used, because the pool is made during
        // that first use.
        ISoundPool.Create = voices =>
        {
            pool.Calls.Add($"made for {voices}");
            return pool;
        };
        TovelSoundPlayer.PlayButtonClick();
        Assert.Equal(["made for 5"], pool.Calls);

        TovelSoundPlayer.Instance.PreloadAndroidNativeSound();
        TovelSoundPlayer.CanPlaySound = true;
        TovelSoundPlayer.PlayOnHitCoin();
        TovelSoundPlayer.Instance.PlayNativeSound(TovelSoundPlayer.StackJump);
        TovelSoundPlayer.Instance.UnloadNativeSound(TovelSoundPlayer.StackJump);
        // Entry 0 is the creation note, so the second loaded path sits at index 2, which is also
        // the id that Load returned for it.
        Assert.Equal("Sounds/stack_jump.mp3", pool.Calls[2]);
        // Preloading fills entries 1 to 9. The coin hook adds nothing even with sound allowed, so
        // the explicit play and unload come next.
        Assert.Equal(["play 2", "unload 2"], pool.Calls[10..]);
    });

    /// <summary>
    /// Registers a silent clip of the given length; its samples are made when the resource is asked
    /// for.
    /// </summary>
    static void AddClip(string name, int seconds) =>
        Resources.Register($"Sounds/{name}", () => SoundClip.FromSamples(name, new float[seconds * SoundMixer.SampleRate]));

    static float VolumeOf(string name) => HQSound.GetAudio(name)!.Source!.Volume;

    static string[] Sounding() => [.. new[] { First, Second }.Where(name => HQSound.GetAudio(name)?.Source is not null)];

    sealed class NotingPool : ISoundPool
    {
        public List<string> Calls { get; } = [];

        public int Load(string path)
        {
            Calls.Add(path);
            // The id is the index of the path just noted, so ids can be looked up directly in
            // Calls.
            return Calls.Count - 1;
        }

        public void Play(int id, float leftVolume, float rightVolume, int priority, int repeats, float rate) =>
            Calls.Add($"play {id}");

        public void Unload(int id) => Calls.Add($"unload {id}");
    }
}
