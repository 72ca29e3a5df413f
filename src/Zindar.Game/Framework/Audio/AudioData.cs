namespace Zindar.Game.Framework;

/// <summary>One voice of the pool that plays sounds.</summary>
public sealed class AudioData(SoundSource source)
{
    public readonly SoundSource source = source;

    /// <summary>Seconds of game time until the voice goes back to the pool.</summary>
    public float remainTime;
}
