using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

/// <summary>A run of quads that is drawn in one call.</summary>
/// <param name="Texture">The sprites' texture; null while the run has only glyphs and shapes.</param>
/// <param name="Clip">In screen pixels.</param>
public record struct UiBatch(int FirstQuad, int QuadCount, Texture? Texture, Rect Clip);

/// <summary>The quads of one frame of UI, back to front. It is reused, and allocates only to grow.</summary>
public sealed class UiDrawList
{
    readonly UiSurvey survey = new();
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the list's content by what the canvases show now.</summary>
    public void Fill()
    {
        vertices.Clear();
        batches.Clear();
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

        if (batches.Count == 0 || !Continues(batches[^1], texture, clip))
            batches.Add(new UiBatch(vertices.Count / 4, 0, texture, clip));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.QuadCount++;
        batch.Texture ??= texture;
        vertices.AddRange(quad);
    }

    static bool Continues(UiBatch batch, Texture? texture, Rect clip) =>
        batch.Clip == clip && (texture is null || batch.Texture is null || batch.Texture == texture);
}
