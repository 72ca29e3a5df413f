namespace Zindar.Content;

public static partial class Ui
{
    const float PanelRadius = 72;
    const float PanelLip = 18;
    const float CardRadius = 48;

    public static Image Box(float width, float height, Color color, float radius = 0) =>
        New<Image>(width, height).Tinted(color).Set(box => box.CornerRadius = radius);

    public static Image Pill(float width, float height, Color color) => Box(width, height, color, Image.Round);

    public static Image Disc(float size, Color color) => Pill(size, size, color);

    public static Image Ring(float size, float thickness, Color color) =>
        Disc(size, color).Set(ring => ring.LineWidth = thickness);

    /// <summary>A line along the edge of its parent, as around a chosen card.</summary>
    public static Image Frame(Color color, float thickness = 6, float radius = CardRadius) =>
        Box(0, 0, color, radius).Stretched().Set(frame => frame.LineWidth = thickness);

    /// <summary>The opaque ground of a full screen. It stops every touch.</summary>
    public static Image Ground() =>
        Box(0, 0, Color.White).Shaded(Palette.GroundTop, Palette.Night).Stretched().Blocking().Named("Ground");

    /// <summary>Dims what lies behind it, and lets touches through.</summary>
    public static Image Veil(float alpha = 0.72f) => Box(0, 0, Palette.Night.WithAlpha(alpha)).Stretched().Named("Veil");

    /// <summary>The raised body of a dialog.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<IInScene> children) => Group(
        Box(0, 0, Color.Hex(0x221456), PanelRadius).Stretched(0, -PanelLip, 0, PanelLip),
        Box(0, 0, Color.White, PanelRadius).Shaded(Color.Hex(0x4B33A0), Color.Hex(0x362375)).Stretched(),
        Frame(Color.White, 5, PanelRadius).Shaded(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0.03f)))
        .Sized(width, height).Named("Panel").With(children);

    public static Image Card(float width, float height, params IEnumerable<IInScene> children) =>
        Box(width, height, Palette.Card, CardRadius).With(Frame(Color.White.WithAlpha(0.08f), 4)).With(children);

    /// <summary>A dark hollow within a card or a panel.</summary>
    public static Image Well(float width, float height, params IEnumerable<IInScene> children) =>
        Box(width, height, Palette.Well, 36).With(children);

    /// <summary>A soft round light that has faded to nothing at <paramref name="size"/> across.</summary>
    public static Image Glow(float size, Color color) => Disc(size / 2, color).Set(glow =>
    {
        glow.Softness = size / 2;
        glow.IsAdditive = true;
    });

    /// <summary>Slowly turning rays, behind a reward.</summary>
    public static Sunburst Rays(float size, Color? color = null) =>
        New<Sunburst>(size, size).Tinted(color ?? Color.White.WithAlpha(0.09f)).Spinning(60);
}
