namespace Zindar.Content;

static class EffectStyles
{
    /// <summary>Chips thrown off the runner's foot by a hit.</summary>
    public static readonly ParticleStyle Chips = new()
    {
        Burst = 14,
        Area = new(1.2f, 0.1f, 1.1f),
        Direction = new(0, 1, -0.2f),
        Spread = 80,
        Speed = (3, 6),
        Gravity = new(0, -7, -5),
        Drag = 2.5f,
        Lifetime = (0.3f, 0.55f),
        Size = (0.06f, 0.14f),
        Spin = 400,
        EndScale = 0.5f,
    };

    public static readonly ParticleStyle BigChips = Chips with { Burst = 26, Speed = (4, 9), Lifetime = (0.35f, 0.7f) };

    public static readonly ParticleStyle Flash = Swell(size: 2.4f, growth: 1.5f, seconds: 0.22f, alpha: 0.4f);

    public static readonly ParticleStyle Shockwave = Swell(size: 1.2f, growth: 2.4f, seconds: 0.3f, alpha: 0.5f);

    public static readonly ParticleStyle Shards = BigChips with { Area = new(0.6f), Spread = 180, Size = (0.2f, 0.42f) };

    public static readonly ParticleStyle Rubble = Chips with { Size = (0.15f, 0.3f), EndScale = 0 };

    /// <summary>Overlapping spots that swell and fade around a waiting prop.</summary>
    public static readonly ParticleStyle Aura =
        Swell(size: 1.9f, growth: 1.4f, seconds: 1.2f, alpha: 0.4f) with { Rate = 2 };

    /// <summary>Played facing the camera. The glints race up the road, or the runner would be past them at once.</summary>
    public static readonly ParticleStyle Pickup = new()
    {
        Burst = 14,
        Area = new(0.6f),
        Direction = new(0, 0.6f, -0.8f),
        Spread = 8,
        Speed = (30, 42),
        Lifetime = (0.3f, 0.5f),
        Size = (0.25f, 0.5f),
        Spin = 300,
        EndScale = 0.4f,
    };

    /// <summary>Over within the second for which the finish keeps it.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Burst = 130,
        Area = new(3.5f, 0.5f, 1),
        Spread = 32,
        Speed = (8, 27),
        Gravity = new(0, -9, 0),
        Drag = 3,
        Lifetime = (0.8f, 0.98f),
        Size = (0.14f, 0.26f),
        Spin = 600,
        FadeShare = 0.25f,
        Colors = [RunArt.Red, RunArt.Yellow, RunArt.Cyan, RunArt.Mint, Color.White],
    };

    public static readonly ParticleStyle Snow = new()
    {
        Rate = 70,
        Area = new(10, 2, 8),
        Direction = new(0, -1, -0.4f),
        Spread = 15,
        Speed = (3.5f, 5),
        Lifetime = (2, 2.6f),
        Size = (0.08f, 0.2f),
        FadeShare = 0.2f,
    };

    /// <summary>One still particle that grows as it fades.</summary>
    static ParticleStyle Swell(float size, float growth, float seconds, float alpha) => new()
    {
        Burst = 1,
        Size = (size, size),
        EndScale = growth,
        Lifetime = (seconds, seconds),
        FadeShare = 1,
        Colors = [Color.White.WithAlpha(alpha)],
    };
}
