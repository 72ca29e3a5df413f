using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

/// <summary>A run of quads that is drawn in one call.</summary>
/// <param name="Texture">The sprites' texture; null while the run has only glyphs and shapes.</param>
/// <param name="Clip">In screen pixels.</param>
/// <param name="OnlyKind">The <see cref="UiPaint.Kind"/> of all its quads; null when they may differ.</param>
public record struct UiBatch(int FirstQuad, int QuadCount, Texture? Texture, Rect Clip, float? OnlyKind);

/// <summary>The quads of one frame of UI, back to front. It is reused, and allocates only to grow.</summary>
public sealed class UiDrawList
{
    /// <summary>
    /// A quad that covers this share of the screen is worth a draw call of its own kind: a software renderer works
    /// through every kind's branch of the shader for each pixel.
    /// </summary>
    const float LargeShare = 0.04f;

    /// <summary>
    /// Room for more than a screen shows, so that the in-play display, whose score and combo grow by a letter now and
    /// then, allocates nothing as it outgrows what came before.
    /// </summary>
    public const int QuadRoom = 1024;

    const int BatchRoom = 256;

    readonly UiSurvey survey = new();
    readonly List<UiVertex> vertices = new(4 * QuadRoom);
    readonly List<UiBatch> batches = new(BatchRoom);

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether a solid ground fills the screen, so that the scene behind it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Replaces the list's content by what the canvases show now.</summary>
    public void Fill()
    {
        vertices.Clear();
        batches.Clear();
        HidesScene = false;
        foreach (ref readonly var placement in survey.Take())
        {
            if (placement.Component is Graphic { Alpha: > 0 } graphic)
                graphic.Draw(new UiPainter(this, placement));
        }
    }

    internal void Add(ReadOnlySpan<UiVertex> quad, Texture? texture, Rect clip)
    {
        var min = Vector2.Min(Vector2.Min(quad[0].Position, quad[1].Position), Vector2.Min(quad[2].Position, quad[3].Position));
        var max = Vector2.Max(Vector2.Max(quad[0].Position, quad[1].Position), Vector2.Max(quad[2].Position, quad[3].Position));
        if (max.X <= clip.Min.X || max.Y <= clip.Min.Y || min.X >= clip.Max.X || min.Y >= clip.Max.Y)
            return;

        var shown = Rect.FromCorners(min, max).Intersect(clip);
        if (IsSolidGround(quad, shown))
        {
            vertices.Clear();
            batches.Clear();
            HidesScene = true;
        }

        var kind = quad[0].Paint.Kind;
        var isLarge = shown.Width * shown.Height > LargeShare * Display.Width * Display.Height;
        if (batches is not [.., var last] || !Continues(last, texture, clip) || (last.OnlyKind is { } only ? only != kind : isLarge))
            batches.Add(new UiBatch(vertices.Count / 4, 0, texture, clip, isLarge ? kind : null));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.QuadCount++;
        batch.Texture ??= texture;
        vertices.AddRange(quad);
    }

    static bool IsSolidGround(ReadOnlySpan<UiVertex> quad, Rect shown)
    {
        const float slack = 0.5f;
        var isUpright = quad[0].Position.X == quad[1].Position.X || quad[0].Position.Y == quad[1].Position.Y;
        return shown is { X: < slack, Y: < slack } && shown.Max.X > Display.Width - slack && shown.Max.Y > Display.Height - slack
            && quad[0].Paint == UiPaint.Flat && isUpright && quad[2].Position != quad[3].Position
            && (quad[0].Color & quad[1].Color & quad[2].Color & quad[3].Color) >> 24 == byte.MaxValue;
    }

    static bool Continues(UiBatch batch, Texture? texture, Rect clip) =>
        batch.Clip == clip && (texture is null || batch.Texture is null || batch.Texture == texture);
}
