/*
 * Builds the two GLSL stages that SurfaceProgram links. The vertex stage is the same for all
 * surfaces, while Fragment puts the shader's own source between the shared inputs and a main that
 * calls its Surface function and adds fog. Attribute locations must agree with those GpuMeshes
 * points at, where the model matrix fills 4 to 7, and the frame's uniform names with those
 * SurfaceProgram looks for.
 */
namespace Zindar.Desktop.Graphics;

/// <summary>The GLSL around a <see cref="Shader"/>'s surface function: placement, light and fog.</summary>
static class SurfaceSource
{
    // Light and fog are worked out per vertex: a software renderer pays dearly for anything done per pixel.
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 vertexUv;
        layout(location = 3) in vec4 vertexColor;
        layout(location = 4) in mat4 model;
        layout(location = 8) in vec4 instanceColor;

        uniform mat4 ViewProjection;
        uniform vec3 Eye;
        uniform vec3 ToSun;
        uniform vec4 SunLight;
        uniform vec4 AmbientLight;
        uniform vec2 FogRange;

        out vec2 uv;
        out vec4 tint;
        out vec3 light;
        out vec3 fromEye;
        out float fog;

        void main()
        {
            vec4 world = model * vec4(position, 1.0);
            vec3 facing = mat3(model) * normal;
            facing *= inversesqrt(max(dot(facing, facing), 1e-12));
            uv = vertexUv;
            tint = vertexColor * instanceColor;
            light = AmbientLight.rgb + SunLight.rgb * max(dot(facing, ToSun), 0.0);
            fromEye = world.xyz - Eye;
            fog = (length(fromEye) - FogRange.x) / (FogRange.y - FogRange.x);
            gl_Position = ViewProjection * world;
        }
        """;

    // Fog takes the colour of the sky behind each pixel, so that far things melt away without leaving an outline.
    const string Inputs = """
        in vec2 uv;
        in vec4 tint;
        in vec3 light;
        in vec3 fromEye;
        in float fog;
        out vec4 pixel;

        uniform float Time;
        uniform vec4 FogColor;
        uniform vec4 SkyColor;
        uniform vec4 GroundColor;
        uniform vec4 Glow;

        vec3 Backdrop()
        {
            vec3 way = normalize(fromEye);
            float low = 1.0 - min(abs(way.y) * 3.2, 1.0);
            vec3 haze = mix(way.y > 0.0 ? SkyColor.rgb : GroundColor.rgb, FogColor.rgb, low * mix(low, 1.0, 0.45));
            return mix(haze, FogColor.rgb * 0.6 + 0.55, Glow.w * smoothstep(0.984, 0.9975, dot(way, Glow.xyz)));
        }

        """;

    /// <summary>
    /// The inputs come first because GLSL wants names declared before use. The fog arrives
    /// unclamped: with a range of 50 to 150, a distance of 100 gives 0.5 and one of 200 gives 1.5,
    /// cut to 1 here.
    /// </summary>
    public static string Fragment(Shader shader) => $$"""
        {{Inputs}}
        {{shader.Source}}

        void main()
        {
            pixel = Surface();
            float hidden = clamp(fog, 0.0, 1.0);
            {{Fogging(shader)}}
        }
        """;

    /// <summary>
    /// Opaque surfaces draw with blending off, so their colour itself must turn into the backdrop.
    /// Blended ones fade by alpha, which ScenePass multiplies into additive colours too: at 0.75
    /// hidden, an alpha of 0.8 becomes 0.2.
    /// </summary>
    static string Fogging(Shader shader) => shader switch
    {
        { IsFogged: false } => "",
        { Blend: Blend.Opaque } => "pixel.rgb = mix(pixel.rgb, Backdrop(), hidden);",
        _ => "pixel.a *= 1.0 - hidden;",
    };
}
