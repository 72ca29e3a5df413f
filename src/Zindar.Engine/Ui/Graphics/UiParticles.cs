namespace Zindar.Engine.Ui;

/// <summary>
/// Flat particles that are part of a screen: they fade, clip and stack with it. They are born anywhere in the object's
/// rectangle and stay where they are when the object moves on.
/// </summary>
public sealed class UiParticles : Graphic
{
    /// <summary>The last part of its life, over which a particle fades.</summary>
    const float FadingPart = 0.35f;

    /// <summary>Speed, size and life each vary down to this part of their setting.</summary>
    const float LeastPart = 0.5f;

    readonly List<Particle> particles = [];

    /// <summary>A source of its own, so that decoration never disturbs the game's seeded numbers.</summary>
    readonly Random random = new(1);

    float owed;

    record struct Particle(Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Scale, float Life, Color Color)
    {
        public float Age { get; set; }
    }

    /// <summary>Without one, particles are small rounded strips.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Vector2 ParticleSize { get; set; } = new(32);

    /// <summary>Particles born at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 400;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the cone around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; set; }

    public bool PlaysWhenShown { get; set; }
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    Vector2 Origin => Transform.LocalPosition.AsVector2();

    public void Play()
    {
        IsPlaying = true;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>No more are born; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => particles.Clear();

    protected override void Update()
    {
        var step = Time.Delta;
        for (owed += IsPlaying ? Rate * step : 0; owed >= 1; owed--)
            Emit();

        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += step;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * step)) * MathF.Exp(-Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if (particle.Age < particle.Life)
                particles[kept++] = particle;
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    protected internal override void Draw(UiPainter painter)
    {
        foreach (var particle in particles)
        {
            var size = ParticleSize * particle.Scale;
            var fade = Math.Min(1, (1 - particle.Age / particle.Life) / FadingPart);
            var color = Color * particle.Color with { A = particle.Color.A * fade };
            var place = Matrix3x2.CreateRotation(particle.Angle) * Matrix3x2.CreateTranslation(particle.Position - Origin);
            var paint = Sprite is null ? UiPaint.Box(size, Math.Min(size.X, size.Y) / 3, 0, painter.PixelSize) : UiPaint.Sprite;
            painter.Quad([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], paint, Sprite?.Texture);

            UiCorner Corner(float x, float y)
            {
                var offset = new Vector2(x - 0.5f, y - 0.5f) * (size + new Vector2(painter.PixelSize));
                return new UiCorner(Vector2.Transform(offset, place), Sprite?.Uv.At(new Vector2(x, y)) ?? offset, color);
            }
        }
    }

    void Emit()
    {
        var area = RectTransform.Rect;
        var (y, x) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * Between(-0.5f, 0.5f)));
        particles.Add(new Particle(
            Origin + area.Min + area.Size * new Vector2(Between(0, 1), Between(0, 1)),
            new Vector2(x, y) * Speed * Between(LeastPart, 1),
            Spin > 0 ? Between(0, MathF.Tau) : 0,
            float.DegreesToRadians(Spin) * Between(-1, 1),
            Between(LeastPart, 1),
            Lifetime * Between(LeastPart, 1),
            Colors[random.Next(Colors.Length)]));
    }

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
