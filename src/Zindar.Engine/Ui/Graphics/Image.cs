namespace Zindar.Engine.Ui;

/// <summary>Which part of an image is left as its fill amount falls.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromBottom,

    /// <summary>A sector that starts at twelve o'clock.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    Anticlockwise,
}

/// <summary>
/// Shows a sprite, sliced if it has a border. Without a sprite it shows a box of its colour, which can be rounded,
/// hollow or soft, and is sharp at any size.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes any box a pill or a circle.</summary>
    public const float Round = float.MaxValue;

    const int Octants = 8;

    /// <summary>Setting null leaves the image without a picture, rather than turning it into a box.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            isPicture = true;
        }
    }

    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float CornerRadius { get; set; }

    /// <summary>Above 0, only a line of this width is drawn along the inside of the box's edge.</summary>
    public float LineWidth { get; set; }

    /// <summary>The width of the band, centred on the box's edge, over which it fades out. For glows and shadows.</summary>
    public float Softness { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0;

    bool isPicture;

    bool IsShaped => Sprite is null && (CornerRadius > 0 || LineWidth > 0 || Softness > 0);

    public void SizeToSprite()
    {
        if (Sprite is not null)
            RectTransform.Size = Sprite.Size;
    }

    protected internal override void Draw(UiPainter painter)
    {
        var rect = painter.Rect;
        if ((isPicture && Sprite is null) || rect.Width <= 0 || rect.Height <= 0)
            return;

        var paint = Sprite is null ? UiPaint.Flat : UiPaint.Sprite;
        var outline = rect;
        if (IsShaped)
        {
            var edge = Math.Max(Softness, painter.PixelSize * 1.4f);
            var radius = Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2);
            paint = UiPaint.Box(rect.Size, radius, LineWidth, edge);
            outline = UiSpace.Grown(rect, edge / 2);
        }

        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            DrawSector(painter, outline, paint);
        else if (Sprite is not null && Sprite.Border != default)
            DrawSlices(painter, Sprite, Filled(outline));
        else
            DrawPart(painter, Filled(outline), paint);
    }

    Rect Filled(Rect rect) => Rect.FromCorners(rect.Min, rect.Min + rect.Size * FillMode switch
    {
        FillMode.FromLeft => new Vector2(FillAmount, 1),
        FillMode.FromBottom => new Vector2(1, FillAmount),
        _ => Vector2.One,
    });

    void DrawSlices(UiPainter painter, Sprite sprite, Rect shown)
    {
        var (low, high) = Borders(sprite, painter.Rect, out _);
        ReadOnlySpan<Vector2> cuts = [painter.Rect.Min, painter.Rect.Min + low, painter.Rect.Max - high, painter.Rect.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var part = Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            DrawPart(painter, part.Intersect(shown), UiPaint.Sprite);
        }
    }

    void DrawPart(UiPainter painter, Rect part, UiPaint paint)
    {
        if (part.Width <= 0 || part.Height <= 0)
            return;

        var rect = painter.Rect;
        painter.Quad(
            [
                Corner(part.Min, rect), Corner(new Vector2(part.Max.X, part.Min.Y), rect),
                Corner(part.Max, rect), Corner(new Vector2(part.Min.X, part.Max.Y), rect),
            ],
            paint,
            Sprite?.Texture);
    }

    void DrawSector(UiPainter painter, Rect outline, UiPaint paint)
    {
        var centre = Corner(outline.Center, painter.Rect);
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var end = Rim(Math.Min(FillAmount, (octant + 1f) / Octants));
            painter.Quad([centre, Rim((float)octant / Octants), end, end], paint, Sprite?.Texture);
        }

        UiCorner Rim(float turns)
        {
            var (x, y) = float.SinCosPi(2 * (FillMode == FillMode.Clockwise ? turns : -turns));
            var onSquare = new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
            return Corner(outline.Center + onSquare * outline.Size / 2, painter.Rect);
        }
    }

    UiCorner Corner(Vector2 point, Rect rect)
    {
        var uv = Sprite is null ? point - rect.Center : Sprite.Uv.At(InSprite(Sprite, point, rect) / Sprite.Size);
        return new UiCorner(point, uv, Tinted(Color, (point - rect.Min) / rect.Size));
    }

    /// <summary>
    /// Where a point of the image lies in its sprite: borders keep their size, the middle takes the rest.
    /// </summary>
    static Vector2 InSprite(Sprite sprite, Vector2 point, Rect rect)
    {
        var (low, high) = Borders(sprite, rect, out var shrink);
        var inLow = Vector2.Min(point - rect.Min, low);
        var inHigh = Vector2.Max(point - (rect.Max - high), Vector2.Zero);
        var inMiddle = (point - rect.Min - inLow - inHigh) / Vector2.Max(rect.Size - low - high, new Vector2(0.01f));
        return (inLow + inHigh) / shrink + inMiddle * (sprite.Size - (low + high) / shrink);
    }

    /// <summary>The borders as drawn: they shrink when the image is too small to hold them and a sliver between.</summary>
    static (Vector2 Low, Vector2 High) Borders(Sprite sprite, Rect rect, out float shrink)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var room = rect.Size * 0.99f / (low + high);
        shrink = Math.Min(1, Math.Min(room.X, room.Y));
        return (low * shrink, high * shrink);
    }
}
