namespace Zindar.Content;

/// <summary>
/// The run's surfaces. They stay short and avoid textures and trigonometry, for the software renderer's sake.
/// </summary>
static class RunShaders
{
    const string Hash = """
        float Hash(vec3 cell)
        {
            cell = fract(cell * 0.1031);
            cell += dot(cell, cell.zyx + 31.32);
            return fract((cell.x + cell.y) * cell.z);
        }

        """;

    /// <summary>The haze, with a star wherever the view passes a lucky spot in a cell of space.</summary>
    public static Shader Sky { get; } = new("Sky", Blend.Opaque, Hash + """
        vec4 Surface()
        {
            vec3 way = normalize(fromEye);
            vec3 place = way * 70.0;
            float luck = Hash(floor(place));
            vec3 off = fract(place) - 0.15 - 0.7 * fract(luck * vec3(17.0, 59.0, 131.0));
            float star = max(1.0 - dot(off, off) * 60.0, 0.0) * step(0.6, luck);
            float twinkle = 0.55 + abs(fract(Time * 0.25 + luck * 37.0) - 0.5);
            return vec4(Backdrop() + star * twinkle * clamp(way.y * 9.0 - 0.35, 0.0, 1.0), 1.0);
        }
        """)
    { IsFogged = false };

    /// <summary>Dark tarmac between neon lines. Its uv is world units from the centre line, and along the road.</summary>
    public static Shader Road { get; } = new("Road", Blend.Opaque, $$"""
        uniform vec4 _Color;
        uniform vec4 _GlowColor;
        uniform float _Brightness;

        // A line that is never thinner than a pixel, so that it doesn't break up in the distance.
        float Line(float gap, float halfWidth, float pixel) { return clamp((halfWidth - gap) / pixel + 0.6, 0.0, 1.0); }

        vec4 Surface()
        {
            float aside = abs(uv.x);
            float pixel = fwidth(uv.x);
            float outside = aside - {{Glsl(RoadShape.HalfWidth)}};
            float gap = abs(outside);

            float dash = Line(abs(aside - 0.75), 0.014, pixel) * step(fract(uv.y / {{Glsl(RoadShape.DashPeriod)}}), 0.4);
            float wash = aside / {{Glsl(RoadShape.HalfWidth)}};
            vec3 tarmac = _Color.rgb + dash * 0.2 * max(1.0 - pixel * 9.0, 0.0)
                + _GlowColor.rgb * (wash * wash * wash * 0.07 + (_Brightness - 1.3) * 0.07);

            float halo = max(1.0 - gap / {{Glsl(RoadShape.Verge)}}, 0.0);
            vec3 color = mix(outside < 0.0 ? tarmac : Backdrop(), _GlowColor.rgb, halo * halo * halo * _Brightness * 0.6);
            vec3 neon = mix(_GlowColor.rgb, vec3(1.0), _Brightness * 0.42);
            return vec4(mix(color, neon, Line(gap, max(0.03, pixel * 0.6), pixel)), 1.0);
        }
        """);

    /// <summary>
    /// Lit "_Color". The texture and the vertices darken it by their colour, and whiten it by their transparency.
    /// </summary>
    public static Shader Block { get; } = new("Block", Blend.Opaque, """
        uniform vec4 _Color;
        uniform sampler2D _MainTex;
        vec4 Surface()
        {
            vec4 skin = texture(_MainTex, uv) * tint;
            return vec4(mix(vec3(1.0), _Color.rgb * skin.rgb, skin.a) * light, 1.0);
        }
        """);

    /// <summary>Lit vertex colour, snowed over where "_SnowTex" is bright.</summary>
    public static Shader Springboard { get; } = new("Springboard", Blend.Opaque, """
        uniform sampler2D _SnowTex;
        vec4 Surface() { return vec4(mix(tint.rgb, vec3(1.0), texture(_SnowTex, uv).r * 0.6) * light, 1.0); }
        """);

    /// <summary>Light laid over a block: most on its pale bevel, so that a glowing stack can still be counted.</summary>
    public static Shader BlockGlow { get; } = new("BlockGlow", Blend.Additive, """
        uniform vec4 _GlowColor;
        uniform float _GlowStrength;
        vec4 Surface() { return vec4(_GlowColor.rgb + 0.3 * (1.0 - tint.a), _GlowStrength * (1.2 - tint.a)); }
        """);

    /// <summary>Lit "_Color" that sinks into the haze where the vertices are transparent.</summary>
    public static Shader Scenery { get; } = new("Scenery", Blend.Opaque, """
        uniform vec4 _Color;
        vec4 Surface() { return vec4(mix(Backdrop(), _Color.rgb * tint.rgb * light, clamp(tint.a, 0.0, 1.0)), 1.0); }
        """);

    /// <summary>Scenery with a window, lit in "_WindowColor" or dark, in each unit square of its uv.</summary>
    public static Shader Building { get; } = new("Building", Blend.Opaque, Hash + """
        uniform vec4 _Color;
        uniform vec4 _WindowColor;
        vec4 Surface()
        {
            vec2 inside = clamp((vec2(0.22, 0.25) - abs(fract(uv) - 0.5)) / (fwidth(uv) + 0.001) + 0.5, 0.0, 1.0);
            float luck = Hash(vec3(floor(uv), 7.0));
            float lamp = luck > 0.72 ? luck * luck : 0.03;
            vec3 wall = mix(_Color.rgb * tint.rgb * light, _WindowColor.rgb, inside.x * inside.y * lamp);
            return vec4(mix(Backdrop(), wall, clamp(tint.a, 0.0, 1.0)), 1.0);
        }
        """);

    /// <summary>Plain vertex colour times "_Color", added as light.</summary>
    public static Shader Neon { get; } = Untextured("Neon", Blend.Additive, "_Color * tint");

    /// <summary>Plain vertex colour times "_Color", see-through.</summary>
    public static Shader Paper { get; } = Untextured("Paper", Blend.Alpha, "_Color * tint");

    /// <summary>Like <see cref="Neon"/>, but white-hot.</summary>
    public static Shader Spark { get; } = Untextured("Spark", Blend.Additive, "_Color * vec4(tint.rgb + 0.4, tint.a * 1.6)");

    /// <summary>Like <see cref="Neon"/>, but fading to nothing at the bottom of its uv.</summary>
    public static Shader Streak { get; } = Untextured("Streak", Blend.Additive, "_Color * tint * vec4(1, 1, 1, 1.0 - uv.y)");

    static Shader Untextured(string name, Blend blend, string color) =>
        new(name, blend, $"uniform vec4 _Color; vec4 Surface() {{ return {color}; }}") { IsTwoSided = true };

    static string Glsl(float value) => FormattableString.Invariant($"{value:0.0##}");
}
