namespace Zindar.Engine.Rendering;

/// <summary>A round brush for every <see cref="PaintableTexture"/> that it touches.</summary>
public sealed class PaintSphere : Component
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The share of the radius that is painted fully; the rest fades out.</summary>
    public float Hardness { get; set; } = 0.7f;

    /// <param name="normal">The direction in which the painted surface faces.</param>
    /// <param name="pressure">From 0 to 1. A lighter touch never takes away what a heavier one painted.</param>
    public void Paint(Vector3 position, Vector3 normal, float pressure)
    {
        foreach (var target in PaintableTexture.All)
            target.Paint(position, normal, this, pressure);
    }
}
