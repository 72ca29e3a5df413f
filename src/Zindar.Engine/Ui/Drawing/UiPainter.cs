namespace Zindar.Engine.Ui;

/// <summary>A corner of a quad, in a graphic's own space.</summary>
public readonly record struct UiCorner(Vector2 Point, Vector2 Uv, Color Color);

/// <summary>What a graphic draws with. It takes quads in the graphic's own space to the screen.</summary>
public readonly struct UiPainter(UiDrawList list, Placement placement)
{
    public Rect Rect => placement.Rect;

    /// <summary>The size of a screen pixel in the graphic's own units.</summary>
    public float PixelSize => 1 / MathF.Sqrt(Math.Abs(placement.ToScreen.GetDeterminant()));

    /// <summary>Corners go in order around the quad; for a triangle, give the last one twice.</summary>
    public void Quad(ReadOnlySpan<UiCorner> corners, UiPaint paint, Texture? texture = null)
    {
        var isAdditive = placement.Component is Graphic { IsAdditive: true };
        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (var i = 0; i < quad.Length; i++)
        {
            var (point, uv, color) = corners[i];
            quad[i] = new UiVertex(Vector2.Transform(point, placement.ToScreen), uv, Pack(color, isAdditive), paint);
        }

        list.Add(quad, texture, placement.Clip);
    }

    uint Pack(Color color, bool isAdditive)
    {
        var alpha = Math.Clamp(color.A * placement.Alpha, 0, 1);
        var channels = new Vector4(new Vector3(color.R, color.G, color.B) * alpha, isAdditive ? 0 : alpha);
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
