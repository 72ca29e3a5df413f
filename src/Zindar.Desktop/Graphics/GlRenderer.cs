using Silk.NET.OpenGL;
using Zindar.Desktop.Startup;
using Zindar.Desktop.Windowing;
using Shader = Zindar.Engine.Rendering.Shader;

namespace Zindar.Desktop.Graphics;

/// <summary>Draws what the engine shows, through OpenGL 3.3: the scene, then the screens over it.</summary>
public sealed class GlRenderer
{
    readonly GL gl;
    readonly GpuTextures textures;
    readonly SceneTarget sceneTarget;
    readonly ScenePass scenePass;
    readonly UiPass uiPass;
    readonly DrawList drawList = new();
    readonly UiDrawList uiDrawList = new();

    /// <summary>
    /// Between the frames that compile, freed blocks pile up too, amid those still in use, where the allocator keeps
    /// them: over a song some 3 MB. They are handed back this often, which costs one frame in a hundred and twenty
    /// about a millisecond.
    /// </summary>
    const long MillisecondsBetweenGivingBack = 2000;

    readonly bool canReleaseCompiler;
    int linkedWhenReleased;
    long lastGivenBack = Environment.TickCount64;

    /// <summary>The first picture comes first: shaders wait to be warmed up until the second.</summary>
    int framesDrawn;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        textures = new GpuTextures(gl);
        sceneTarget = new SceneTarget(gl);
        scenePass = new ScenePass(gl, textures);
        uiPass = new UiPass(gl, textures);
        canReleaseCompiler = gl.IsExtensionPresent("GL_ARB_ES2_compatibility");
        IsSoftware = gl.GetStringS(StringName.Renderer) is var name && (name.Contains("llvmpipe") || name.Contains("Software"));
    }

    /// <summary>The bytes that the driver holds for the pictures in use, as they are stored, with their mipmaps.</summary>
    internal long TextureBytes
    {
        get
        {
            long bytes = 0;
            foreach (var texture in textures.Sources)
                bytes += (long)texture.RowSize * texture.Height * (texture.HasMipmaps ? 4 : 3) / 3;
            return bytes;
        }
    }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public bool Multisamples { get; set; } = true;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>Lists what there is to draw, without a call to the driver.</summary>
    public void Collect()
    {
        uiDrawList.Fill();
        if (!uiDrawList.HidesScene)
            drawList.Collect();
    }

    /// <summary>Draws what was last collected.</summary>
    public void Draw(Letterbox box)
    {
        DrawCalls = 0;
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (!uiDrawList.HidesScene && !drawList.Batches.IsEmpty)
            DrawScene(box);
        else if (Shader.AwaitingWarmUp.Count > 0 && framesDrawn > 0)
            WarmUpHidden(box);

        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        DrawCalls += uiPass.Draw(uiDrawList, box);

        textures.EndFrame();
        ReleaseCompilerAfterUse();
        GiveBackFreedNowAndThen();
        framesDrawn++;
    }

    /// <summary>
    /// The driver's shader compiler holds megabytes of its own for as long as it stays loaded, the software renderer's
    /// some 7 MB. So it is let go after each frame that compiled, and the blocks that it freed are handed back. The next
    /// compile loads it again, which costs that frame about 5 ms.
    /// </summary>
    void ReleaseCompilerAfterUse()
    {
        if (!canReleaseCompiler || GlProgram.Linked == linkedWhenReleased)
            return;

        linkedWhenReleased = GlProgram.Linked;
        gl.ReleaseShaderCompiler();
        GiveBackFreed();
    }

    void GiveBackFreedNowAndThen()
    {
        if (Environment.TickCount64 - lastGivenBack >= MillisecondsBetweenGivingBack)
            GiveBackFreed();
    }

    void GiveBackFreed()
    {
        NativeHeap.GiveBackFreed();
        lastGivenBack = Environment.TickCount64;
    }

    /// <summary>In the picture that the scene is drawn into, so that the driver compiles what the scene will use.</summary>
    void WarmUpHidden(Letterbox box)
    {
        sceneTarget.Select(box, Multisamples);
        scenePass.WarmUpHidden(drawList.View);
        sceneTarget.Leave();
    }

    void DrawScene(Letterbox box)
    {
        sceneTarget.Begin(box, drawList.View.GroundColor, Multisamples);
        DrawCalls += scenePass.Draw(drawList);
        sceneTarget.End(box);
    }
}
