namespace Zindar.Engine.Audio;

public enum SoundChannel
{
    Music,
    Effect,
    Interface,
}

/// <summary>Plays clips as numbered tracks, under a master volume and one for each channel.</summary>
public static class SoundDesk
{
    public const int NoTrack = -1;

    static readonly Dictionary<int, SoundTrack> Tracks = [];
    static int lastId;

    public static float Volume { get; set; } = 1;

    public static float MusicVolume { get; set; } = 1;

    public static float EffectVolume { get; set; } = 1;

    /// <summary>Starts a new track, which a scene load ends.</summary>
    /// <returns>The track's id, or <see cref="NoTrack"/> without a clip.</returns>
    public static int Play(SoundClip? clip, SoundChannel channel, float volume, bool loop, float from = 0)
    {
        if (clip is null)
            return NoTrack;

        var track = Tracks[++lastId] = new SoundTrack(clip, channel, loop);
        track.Play(volume, from);
        return lastId;
    }

    public static SoundTrack? Find(int id) => Tracks.GetValueOrDefault(id);

    /// <param name="fadeSeconds">Null leaves it to each track.</param>
    public static void StopMusic(float? fadeSeconds = null)
    {
        foreach (var track in Tracks.Values)
        {
            if (track.Channel == SoundChannel.Music)
                track.Stop(fadeSeconds);
        }
    }

    /// <summary>Silences and forgets every track, and turns the volumes back up.</summary>
    public static void Reset()
    {
        foreach (var track in Tracks.Values)
            track.Stop(0);
        Tracks.Clear();
        Volume = MusicVolume = EffectVolume = 1;
    }

    internal static float VolumeOf(SoundChannel channel) => Volume * channel switch
    {
        SoundChannel.Music => MusicVolume,
        SoundChannel.Effect => EffectVolume,
        _ => 1,
    };
}
