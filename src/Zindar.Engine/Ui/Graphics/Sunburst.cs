namespace Zindar.Engine.Ui;

/// <summary>Rays that spread from the middle of the rectangle and fade out towards its edge.</summary>
public sealed class Sunburst : Graphic
{
    public int Rays { get; set; } = 12;

    protected internal override void Draw(UiPainter painter)
    {
        var rect = painter.Rect;
        var centre = new UiCorner(rect.Center, default, Color);
        for (var ray = 0; ray < Rays; ray++)
        {
            var end = Tip(ray + 0.5f);
            painter.Quad([centre, Tip(ray), end, end], UiPaint.Flat);
        }

        UiCorner Tip(float position)
        {
            var (x, y) = float.SinCosPi(2 * position / Rays);
            return new UiCorner(rect.Center + new Vector2(x, y) * rect.Size / 2, default, Color with { A = 0 });
        }
    }
}
