/*
 * Links a GLSL program, asks GL which uniforms it kept, and turns each into a delegate that feeds
 * that uniform from either the frame's view or the material. Drawing then only runs those two
 * lists. GL sets uniforms on the program in use, so Use has to come before Apply, and before each
 * Apply that follows another program's use.
 */
using Silk.NET.OpenGL;
using Shader = Zindar.Engine.Rendering.Shader;
using Texture = Zindar.Engine.Rendering.Texture;

namespace Zindar.Desktop.Graphics;

/// <summary>A compiled <see cref="Shader"/>, and the wiring of its uniforms to the frame and to a material.</summary>
sealed unsafe class SurfaceProgram
{
    const string TextureScaleSuffix = "Scale";

    readonly GL gl;
    readonly GpuTextures textures;
    readonly uint program;
    readonly List<Action<SceneView>> frameUniforms = [];
    readonly List<Action<Material>> materialUniforms = [];
    /// <summary>
    /// The next sampler's unit. Each program counts from 0, so programs share units, and a change
    /// of program calls for Apply to bind its textures again.
    /// </summary>
    int textureUnits;

    public SurfaceProgram(GL gl, GpuTextures textures, Shader shader)
    {
        this.gl = gl;
        this.textures = textures;
        program = GlProgram.Link(gl, shader.Name, SurfaceSource.Vertex, SurfaceSource.Fragment(shader));
        // Needed already here: MaterialUniform sets each sampler's unit at once, on the program in
        // use.
        gl.UseProgram(program);
        for (var i = 0u; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out _, out var type);
            var location = gl.GetUniformLocation(program, name);
            // The frame's names win, so a surface's own uniform called Time gets the view's time
            // and not a material's.
            if (FrameUniform(name, location) is { } setter)
                frameUniforms.Add(setter);
            else
                materialUniforms.Add(MaterialUniform(name, location, type));
        }
    }

    public void Use(SceneView view)
    {
        gl.UseProgram(program);
        foreach (var set in frameUniforms)
            set(view);
    }

    public void Apply(Material material)
    {
        foreach (var set in materialUniforms)
            set(material);
    }

    Action<SceneView>? FrameUniform(string name, int at) => name switch
    {
        "ViewProjection" => view => Set(at, view.ViewProjection),
        "Eye" => view => gl.Uniform3(at, view.Eye),
        "ToSun" => view => gl.Uniform3(at, view.ToSun),
        "Glow" => view => gl.Uniform4(at, view.Glow),
        "SunLight" => view => Set(at, view.SunLight),
        "AmbientLight" => view => Set(at, view.AmbientLight),
        "FogRange" => view => gl.Uniform2(at, view.FogStart, view.FogEnd),
        "FogColor" => view => Set(at, view.FogColor),
        "SkyColor" => view => Set(at, view.SkyColor),
        "GroundColor" => view => Set(at, view.GroundColor),
        "Time" => view => gl.Uniform1(at, view.Time),
        _ => null,
    };

    Action<Material> MaterialUniform(string name, int at, UniformType type)
    {
        switch (type)
        {
            case UniformType.Float:
                return material => gl.Uniform1(at, material.GetFloat(name));
            case UniformType.FloatVec4:
                return material => Set(at, material.GetColor(name));
            // A vec2 named MainScale takes the scale of the texture Main. A vec2 without that
            // ending falls through to the exception.
            case UniformType.FloatVec2 when name.EndsWith(TextureScaleSuffix, StringComparison.Ordinal):
                var texture = name[..^TextureScaleSuffix.Length];
                return material => gl.Uniform2(at, material.GetTextureScale(texture));
            case UniformType.Sampler2D:
                var unit = textureUnits++;
                gl.Uniform1(at, unit);
                return material => textures.Bind(material.GetTexture(name) ?? Texture.White, unit);
            default:
                throw new NotSupportedException($"No material property can feed the {type} uniform {name}.");
        }
    }

    void Set(int at, Color color) => gl.Uniform4(at, color.R, color.G, color.B, color.A);

    /// <summary>
    /// System.Numerics multiplies row vectors. Untransposed, its rows are read by GL as columns,
    /// which suits the shader's matrix-times-vector order.
    /// </summary>
    void Set(int at, Matrix4x4 matrix) => gl.UniformMatrix4(at, 1, false, (float*)&matrix);
}
