using Silk.NET.OpenGL;
using Texture = Zindar.Engine.Rendering.Texture;

namespace Zindar.Desktop.Graphics;

public sealed class GpuTextures(GL gl) : GpuCache<Texture, uint>(SecondsKeptUnused)
{
    const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>
    /// An atlas takes megabytes, so one that a closed screen (the first launch's guide) left behind must be gone before
    /// the level that follows has loaded.
    /// </summary>
    const double SecondsKeptUnused = 0.5;

    /// <summary>
    /// Nor may it be held while the next screen brings its own: the level's result screen loads the chest's picture as
    /// it covers the in-play display, whose atlas is the largest. A copy that no frame used for this long, nor the last
    /// one, makes way for the new.
    /// </summary>
    const double SecondsUnusedBeforeMakingWay = 0.1;

    readonly HashSet<Texture> drawnNow = [];
    Func<Texture, bool>? isDrawnNow;
    Action<int, ReadOnlySpan<byte>>? uploadRows;
    Texture? uploading;

    /// <summary>
    /// When this frame's screens bring a picture that has no copy yet, the copies that neither they nor this frame's
    /// scene use are freed first. So the screen that the first launch's guide gives way to does not load its atlas
    /// on top of the guide's.
    /// </summary>
    public void MakeWayFor(ReadOnlySpan<UiBatch> batches)
    {
        drawnNow.Clear();
        foreach (var batch in batches)
            drawnNow.Add(batch.Texture ?? Texture.White);
        foreach (var texture in drawnNow)
        {
            if (!HasCopy(texture))
            {
                FreeUnused(seconds: 0, frames: 0, isDrawnNow ??= drawnNow.Contains);
                return;
            }
        }
    }

    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Use(texture, texture.Version);
    }

    protected override void BeforeCreate() => FreeUnused(SecondsUnusedBeforeMakingWay, frames: 1);

    protected override uint Create(Texture source)
    {
        var copy = gl.GenTexture();
        Select(copy);

        // The filter comes first: a driver that learns of the mipmaps later makes room for the picture twice.
        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);

        var stored = source.Format == TextureFormat.Rgba ? InternalFormat.Rgba8 : InternalFormat.R8;
        gl.TexImage2D<byte>(
            Target, 0, stored, (uint)source.Width, (uint)source.Height, 0, Layout(source), PixelType.UnsignedByte, []);
        return copy;
    }

    protected override void Select(uint copy) => gl.BindTexture(Target, copy);

    protected override void Upload(Texture source, uint copy)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        uploading = source;
        source.ReadRows(uploadRows ??= UploadRows);
        uploading = null;
        if (source.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    /// <summary>
    /// A picture that a hit's effect shows comes back after its copy was freed; made again, it allocates nothing.
    /// </summary>
    void UploadRows(int y, ReadOnlySpan<byte> rows) => gl.TexSubImage2D(
        Target, 0, 0, y, (uint)uploading!.Width, (uint)(rows.Length / uploading.RowSize),
        Layout(uploading), PixelType.UnsignedByte, rows);

    protected override void Free(uint copy) => gl.DeleteTexture(copy);

    static PixelFormat Layout(Texture source) => source.Format == TextureFormat.Rgba ? PixelFormat.Rgba : PixelFormat.Red;
}
