namespace Zindar.Engine.Rendering;

/// <summary>
/// How an effect's particles are born and behave. Lengths are in the effect's own space, times in seconds.
/// </summary>
/// <remarks>Each particle draws its own value from every (Min, Max) pair.</remarks>
public sealed record ParticleStyle
{
    /// <summary>Particles made at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles made each second while the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> keeps up; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box, around the effect, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees a particle's way may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The most degrees a second that a particle spins, either way. With none it stays upright.</summary>
    public float Spin { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second, compounded continuously.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's size at the end of its life, as a multiple of its size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The last share of its life over which a particle fades out.</summary>
    public float FadeShare { get; init; } = 0.5f;

    /// <summary>Each particle takes one of these, times the effect's start colour.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
