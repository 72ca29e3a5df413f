using Silk.NET.OpenGL;
using Shader = Zindar.Engine.Rendering.Shader;

namespace Zindar.Desktop.Graphics;

/// <summary>Draws a <see cref="DrawList"/>, one instanced call for each batch.</summary>
sealed unsafe class ScenePass(GL gl, GpuTextures textures)
{
    readonly GpuMeshes meshes = new(gl);
    readonly Dictionary<Shader, SurfaceProgram> programs = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly Mesh nothing = new(new Vertex[3], [0, 1, 2]);

    /// <returns>The number of draw calls made.</returns>
    public int Draw(DrawList list)
    {
        Begin(list.Instances);

        Shader? shader = null;
        Material? material = null;
        foreach (var batch in list.Batches)
        {
            if (batch.Material.Shader != shader)
                Use(shader = batch.Material.Shader, list.View);
            if (batch.Material != material)
                programs[shader].Apply(material = batch.Material);

            meshes.Bind(batch.Mesh, instanceBuffer, batch.FirstInstance * sizeof(DrawInstance));
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)batch.Part.IndexCount, DrawElementsType.UnsignedInt,
                (void*)(batch.Part.FirstIndex * sizeof(int)), (uint)batch.InstanceCount);
        }

        if (Shader.AwaitingWarmUp.TryDequeue(out var cold))
            WarmUp(cold, list.View);

        End();
        meshes.EndFrame();
        return list.Batches.Length;
    }

    /// <summary>
    /// Warms up every shader waiting while screens hide the scene, where a long frame goes unseen. So the shaders that
    /// a level brings are compiled on the song list, in one go, rather than one a frame as the level loads: the
    /// compiler's megabytes come on top of far less.
    /// </summary>
    public void WarmUpHidden(SceneView view)
    {
        Begin([default]);
        while (Shader.AwaitingWarmUp.TryDequeue(out var cold))
            WarmUp(cold, view);
        End();
    }

    void Begin(ReadOnlySpan<DrawInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.DepthTest);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    void End()
    {
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Drivers finish compiling a shader when it first draws. Getting that over with, one shader a frame from the
    /// first picture on, keeps the hitch out of the middle of a song.
    /// </summary>
    void WarmUp(Shader shader, SceneView view)
    {
        Use(shader, view);
        programs[shader].Apply(new Material(shader));
        meshes.Bind(nothing, instanceBuffer, 0);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null, 1);
    }

    void Use(Shader shader, SceneView view)
    {
        if (!programs.TryGetValue(shader, out var program))
            programs[shader] = program = new SurfaceProgram(gl, textures, shader);
        program.Use(view);

        var isSolid = shader.Blend == Blend.Opaque;
        gl.DepthMask(isSolid);
        Switch(EnableCap.CullFace, !shader.IsTwoSided);
        Switch(EnableCap.Blend, !isSolid);
        gl.BlendFunc(
            BlendingFactor.SrcAlpha, shader.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
