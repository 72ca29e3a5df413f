namespace Zindar.Game.Gameplay;

/// <summary>An authoring record of a song's beats. The game does not load it.</summary>
public sealed class LevelZindarAudio
{
    public List<LevelZindarAudioFrame> audioFrames = [];
    public SoundClip? audioClip;
}

public sealed class LevelZindarAudioFrame
{
    /// <summary>Seconds from the start of the song.</summary>
    public float time;
}
