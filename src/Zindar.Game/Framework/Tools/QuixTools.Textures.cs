namespace Zindar.Game.Framework;

// Off-screen pictures, and saving pictures.
public static partial class QuixTools
{
    /// <summary>The texture if it has the screen's size; otherwise it is destroyed for a new one.</summary>
    public static RenderTexture Realloc(RenderTexture? texture) => Realloc(texture, Display.Width, Display.Height);

    /// <summary>The texture if it has that size; otherwise it is destroyed for a new one.</summary>
    public static RenderTexture Realloc(RenderTexture? texture, int width, int height)
    {
        if (texture is { IsAlive: true } && (texture.Width, texture.Height) == (width, height))
            return texture;

        texture?.Destroy();
        return new RenderTexture(width, height);
    }

    /// <summary>A file that cannot be written is logged and gives false.</summary>
    public static bool SaveTexture2DToPNG(Texture texture, string fileName)
    {
        try
        {
            AtomicFile.Write(fileName, file => file.Write(Png.Encode(texture)));
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            Log.Error(failure.Message);
            return false;
        }
    }
}
