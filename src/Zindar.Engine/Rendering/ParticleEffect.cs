using System.Runtime.InteropServices;

namespace Zindar.Engine.Rendering;

/// <summary>One particle as it looks now, in its effect's space. <see cref="Angle"/> is in degrees.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;
    public float Angle;
    public Color Color;

    internal Vector3 Velocity;
    internal float Spin, Age, Lifetime, BirthSize, BirthAlpha;
}

/// <summary>Emits and moves particles, which travel with its object. A renderer on the same object draws them.</summary>
public sealed class ParticleEffect : Component
{
    // Effects draw more or fewer numbers as the frame rate varies, so they must stay out of the game's own sequence.
    static readonly Random Dice = new(1);

    /// <summary>How many plays of an effect that is played by hand may overlap, as when hits come fast.</summary>
    const int PlaysAtOnce = 4;

    readonly List<Particle> particles = [];
    float playedFor;
    float owed;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Tints the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Whether the effect plays by itself each time its object becomes active.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public ParticleRenderer? Renderer => Get<ParticleRenderer>();

    /// <summary>
    /// The most particles that live at once, as far as the style tells before the effect plays: those of a few plays
    /// for an effect that is played by hand, of one for one that plays when shown (and one more for a frame's rounding).
    /// More may live when hand plays come faster still.
    /// </summary>
    internal int MostAlive =>
        Math.Max(particles.Count, (PlaysWhenShown ? 1 : PlaysAtOnce) * MostAliveInOnePlay + 1);

    int MostAliveInOnePlay =>
        Style.Burst + (int)MathF.Ceiling(Style.Rate * MathF.Min(Style.Duration, Style.Lifetime.Max));

    /// <summary>
    /// Plays this effect and those on its descendants from the start. Living particles carry on. An effect played by
    /// hand may be played again before they die, so room is made for the particles of a few plays at once.
    /// </summary>
    public void Play() => ForEach(Transform, static effect =>
    {
        effect.particles.EnsureCapacity(PlaysAtOnce * effect.MostAliveInOnePlay);
        effect.Begin();
    });

    /// <summary>Stops this effect and those on its descendants emitting. Living particles carry on.</summary>
    public void Stop() => ForEach(Transform, static effect => effect.IsEmitting = false);

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void Update()
    {
        var step = Time.Delta;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (Advance(ref CollectionsMarshal.AsSpan(particles)[i], step))
                continue;
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }
        if (!IsEmitting)
            return;

        if (playedFor == 0)
            owed += Style.Burst;
        owed += Style.Rate * Math.Min(step, Style.Duration - playedFor);
        for (; owed >= 1; owed--)
            particles.Add(Born());
        playedFor += Math.Max(step, float.Epsilon);
        IsEmitting = Style.Rate > 0 && playedFor < Style.Duration;
    }

    static void ForEach(Transform node, Action<ParticleEffect> act)
    {
        if (node.SceneObject.Get<ParticleEffect>() is { } effect)
            act(effect);
        for (var i = 0; i < node.ChildCount; i++)
            ForEach(node.GetChild(i), act);
    }

    static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    void Begin()
    {
        IsEmitting = true;
        playedFor = owed = 0;
    }

    Particle Born()
    {
        var color = Style.Colors[Dice.Next(Style.Colors.Count)] * StartColor;
        var size = Draw(Style.Size);
        return new Particle
        {
            Position = Style.Area / 2 * new Vector3(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1))),
            Velocity = DrawDirection() * Draw(Style.Speed),
            Lifetime = Draw(Style.Lifetime),
            Size = size,
            BirthSize = size,
            Angle = Style.Spin == 0 ? 0 : Draw((0, 360)),
            Spin = Draw((-Style.Spin, Style.Spin)),
            Color = color,
            BirthAlpha = color.A,
        };
    }

    /// <summary>Evenly over the cone that the style allows.</summary>
    Vector3 DrawDirection()
    {
        var axis = Vector3.Normalize(Style.Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Draw((MathF.Cos(float.DegreesToRadians(Style.Spread)), 1));
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(1 - along * along);
    }

    /// <returns>Whether the particle still lives.</returns>
    bool Advance(ref Particle particle, float step)
    {
        particle.Age += step;
        var lived = particle.Age / particle.Lifetime;
        particle.Velocity = (particle.Velocity + Style.Gravity * step) * MathF.Exp(-Style.Drag * step);
        particle.Position += particle.Velocity * step;
        particle.Angle += particle.Spin * step;
        particle.Size = particle.BirthSize * float.Lerp(1, Style.EndScale, lived);
        particle.Color = particle.Color with { A = particle.BirthAlpha * Math.Min(1, (1 - lived) / Style.FadeShare) };
        return lived < 1;
    }
}
