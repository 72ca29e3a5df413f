/*
 * Registers the snow road's material, brush and block with Resources, under the paths in
 * RoadAssets. The material's shader blends from grainy snow to the track colour by the red channel
 * of _SnowTex and darkens what is half ploughed: at 0.5 the factor is 1 - 0.5 × 0.5 × 1.2 = 0.7,
 * while at 0 and at 1 it is 1. RunContent.Register calls Register along with the run's other
 * content.
 */
namespace Zindar.Content;

/// <summary>The snow that covers the road of the snow theme, the brush that ploughs it, and the lumps thrown up.</summary>
static class SnowRoad
{
    const int GrainSize = 64;

    /// <summary>Where the mask is white the snow is gone; the rim of the track lies in shadow.</summary>
    static Shader Snow => field ??= new Shader("Snow", Blend.Opaque, """
        uniform vec4 _Color;
        uniform vec4 _TrackColor;
        uniform sampler2D _MainTex;
        uniform vec2 _MainTexScale;
        uniform sampler2D _SnowTex;
        uniform vec2 _SnowTexScale;
        vec4 Surface()
        {
            vec2 onPiece = uv * _SnowTexScale;
            float ploughed = texture(_SnowTex, onPiece).r;
            vec3 snow = _Color.rgb * mix(vec3(0.8, 0.87, 1.0), vec3(1.0), texture(_MainTex, onPiece * _MainTexScale).r);
            snow *= 1.0 - smoothstep(0.42, 0.5, abs(onPiece.x)) * vec3(0.3, 0.2, 0.05);
            return vec4(mix(snow, _TrackColor.rgb, ploughed) * (1.0 - ploughed * (1.0 - ploughed) * 1.2), 1.0);
        }
        """);

    /// <summary>
    /// One material serves all the lumps, so a change to it shows on each of them.
    /// </summary>
    static Material Lump => field ??= new Material(Shader.Lit) { Color = Color.Hex(0xF2F7FF).Scaled(1.1f) };

    public static void Register()
    {
        Resources.Register(RoadAssets.SnowRoadMaterial, () =>
        {
            var material = new Material(Snow) { Color = Color.Hex(0xC9D6F2), Texture = Grain() };
            material.SetColor("_TrackColor", Color.Hex(0x4B5FA8));
            return material;
        });

        Resources.RegisterTemplate(RoadAssets.SnowBrush, () =>
            new SceneObject("Brush").Add(new PaintSphere { Radius = 0.62f, Hardness = 0.7f }).SceneObject);

        Resources.RegisterTemplate(RoadAssets.SnowBlock, () =>
        {
            var block = new SceneObject("Snow");
            block.Child("Lump").Shows(Mesh.Cube, Lump).Transform.LocalScale = new Vector3(0.1f);
            return block;
        });
    }

    static Texture Grain()
    {
        // The shader samples on both sides of zero, as its use of abs(onPiece.x) shows, so the
        // grain has to repeat.
        var grain = new Texture(GrainSize, GrainSize, TextureFormat.Single) { Repeats = true, HasMipmaps = true };
        // The seed is fixed, so the grain does not vary from one call to the next.
        new Random(GrainSize).NextBytes(grain.Pixels);
        return grain;
    }
}
