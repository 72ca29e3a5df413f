using Silk.NET.OpenGL;
using Zindar.Desktop.Windowing;

namespace Zindar.Desktop.Graphics;

/// <summary>
/// The multisampled picture that the scene is drawn into. Screens smooth their own edges, so they skip it.
/// </summary>
sealed class SceneTarget(GL gl)
{
    const int WantedSamples = 4;

    readonly uint smoothSamples = (uint)Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint color = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height, uint Samples) size;

    public void Begin(Letterbox box, Color background, bool smooth)
    {
        Select(box, smooth);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Draws into the picture, as it is, from now on.</summary>
    public void Select(Letterbox box, bool smooth)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        var wanted = (box.Width, box.Height, smooth ? smoothSamples : 0);
        if (size != wanted)
        {
            size = wanted;
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        gl.Viewport(0, 0, (uint)box.Width, (uint)box.Height);
    }

    /// <summary>Leaves the picture as it is, and draws into the window from now on.</summary>
    public void Leave() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

    /// <summary>Copies the picture into the window, which is drawn to from then on.</summary>
    public void End(Letterbox box)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, box.Width, box.Height, box.X, box.Y, box.X + box.Width, box.Y + box.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Leave();
    }

    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, size.Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
