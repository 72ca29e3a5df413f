using Silk.NET.OpenGL;
using Texture = Zindar.Engine.Rendering.Texture;

namespace Zindar.Desktop.Graphics;

public sealed class GpuTextures(GL gl) : GpuCache<Texture, uint>
{
    const TextureTarget Target = TextureTarget.Texture2D;

    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Use(texture, texture.Version);
    }

    protected override uint Create(Texture source) => gl.GenTexture();

    protected override void Select(uint copy) => gl.BindTexture(Target, copy);

    protected override void Upload(Texture source, uint copy)
    {
        var (stored, given) = source.Format == TextureFormat.Rgba
            ? (InternalFormat.Rgba8, PixelFormat.Rgba)
            : (InternalFormat.R8, PixelFormat.Red);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(
            Target, 0, stored, (uint)source.Width, (uint)source.Height, 0, given, PixelType.UnsignedByte, []);
        source.ReadRows((y, rows) => gl.TexSubImage2D(
            Target, 0, 0, y, (uint)source.Width, (uint)(rows.Length / source.RowSize), given, PixelType.UnsignedByte, rows));

        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        if (source.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    protected override void Free(uint copy) => gl.DeleteTexture(copy);
}
