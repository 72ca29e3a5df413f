namespace Zindar.Engine.Audio;

/// <summary>Takes the low frequencies out of the <see cref="SoundSource"/> on the same object.</summary>
public sealed class HighPassFilter : Component
{
    /// <summary>Hertz.</summary>
    public float CutoffFrequency { get; set; } = 5000;

    /// <summary>How much the frequencies at the cutoff ring; about 0.7 is not at all.</summary>
    public float Resonance { get; set; } = 1;
}
