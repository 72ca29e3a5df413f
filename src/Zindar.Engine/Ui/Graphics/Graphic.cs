namespace Zindar.Engine.Ui;

/// <summary>Two colours that a graphic's own colour is multiplied by, from bottom to top or from left to right.</summary>
public readonly record struct TintGradient(Color From, Color To, bool IsHorizontal = false)
{
    public static TintGradient Vertical(Color top, Color bottom) => new(bottom, top);
}

/// <summary>Something that a canvas draws.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    public TintGradient? Gradient { get; set; }

    /// <summary>Adds its light to what lies behind it, as a glow does, instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    protected internal abstract void Draw(UiPainter painter);

    /// <summary>The tint at a point, from (0, 0) at the bottom left to (1, 1).</summary>
    protected Color Tinted(Color color, Vector2 fraction) => Gradient is { } gradient
        ? color * Color.Lerp(gradient.From, gradient.To, Math.Clamp(gradient.IsHorizontal ? fraction.X : fraction.Y, 0, 1))
        : color;
}
