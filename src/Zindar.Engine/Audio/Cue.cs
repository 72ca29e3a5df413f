namespace Zindar.Engine.Audio;

/// <summary>What the main thread last said about a source.</summary>
readonly record struct Cue
{
    /// <summary>Seconds into the clip at the clock's timestamp <see cref="Stamp"/>.</summary>
    public double Position { get; init; }
    public long Stamp { get; init; }
    public int Jumps { get; init; }
    public float Speed { get; init; }
    public Vector2 Gain { get; init; }
    public bool Loops { get; init; }
    public bool IsMoving { get; init; }
    public bool HasEnded { get; init; }

    /// <summary>
    /// Whether what is heard is pulled to <see cref="Position"/>; a moving source's pitch must be free to bend.
    /// </summary>
    public bool KeepsTime { get; init; }

    public (float Cutoff, float Resonance)? HighPass { get; init; }
}
