using Silk.NET.OpenGL;
using Zindar.Desktop.Windowing;

namespace Zindar.Desktop.Graphics;

/// <summary>The multisampled picture that the scene is drawn into. Screens smooth their own edges, so they skip it.</summary>
sealed class SceneTarget(GL gl)
{
    const int WantedSamples = 4;

    readonly uint samples = (uint)Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint color = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    public void Begin(Letterbox box, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (box.Width, box.Height))
        {
            size = (box.Width, box.Height);
            Allocate(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
        gl.Viewport(0, 0, (uint)box.Width, (uint)box.Height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the picture into the window, which is drawn to from then on.</summary>
    public void End(Letterbox box)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, box.Width, box.Height, box.X, box.Y, box.X + box.Width, box.Y + box.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
