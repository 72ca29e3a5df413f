namespace Zindar.Engine.Rendering;

/// <summary>An off-screen picture with a 16-bit depth for each pixel. It is no part of any scene.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Null once destroyed.</summary>
    public Texture? Picture { get; private set; } = new(width, height);

    /// <summary>Row by row, as the picture's pixels.</summary>
    public ushort[] Depth { get; private set; } = new ushort[width * height];

    public bool IsAlive => Picture is not null;

    /// <summary>Lets go of both buffers.</summary>
    public void Destroy() => (Picture, Depth) = (null, []);
}
