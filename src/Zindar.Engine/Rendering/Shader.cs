namespace Zindar.Engine.Rendering;

public enum Blend
{
    /// <summary>Hides what is behind it.</summary>
    Opaque,

    /// <summary>Lets what is behind it through by its alpha.</summary>
    Alpha,

    /// <summary>Adds its light, scaled by its alpha, to what is behind it.</summary>
    Additive,
}

/// <summary>How a surface turns into colour: a GLSL function that the renderer wraps in lighting inputs and fog.</summary>
/// <remarks>
/// The source defines <c>vec4 Surface()</c>. It may read <c>uv</c>, <c>tint</c> (the vertex colour times the
/// renderer's), <c>light</c> (ambient plus sun), <c>fromEye</c>, <c>Time</c> and <c>FogColor</c>, and call
/// <c>Backdrop()</c> for the sky's colour behind the pixel. Each uniform that it declares is fed from
/// the material's property of that name.
/// </remarks>
public sealed class Shader
{
    static readonly List<Shader> Made = [];

    public Shader(string name, Blend blend, string source)
    {
        Name = name;
        Blend = blend;
        Source = source;
        Made.Add(this);
        WarmUp();
    }

    /// <summary>What the renderer is yet to compile, one in each frame, so that no first use holds up the game.</summary>
    public static Queue<Shader> AwaitingWarmUp { get; } = [];

    /// <summary>Solid and lit, in "_Color".</summary>
    public static Shader Lit { get; } = new("Lit", Blend.Opaque, """
        uniform vec4 _Color;
        vec4 Surface() { return _Color * tint * vec4(light, 1.0); }
        """);

    /// <summary>"_MainTex" times "_Color", see-through and unlit.</summary>
    public static Shader Transparent { get; } = new("Transparent", Blend.Alpha, """
        uniform vec4 _Color;
        uniform sampler2D _MainTex;
        vec4 Surface() { return texture(_MainTex, uv) * _Color * tint; }
        """)
    { IsTwoSided = true };

    public string Name { get; }
    public Blend Blend { get; }
    public string Source { get; }
    public bool IsFogged { get; init; } = true;

    /// <summary>Whether the backs of triangles are drawn too.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>The shader of that name among those made so far.</summary>
    public static Shader? Find(string name) => Made.Find(shader => shader.Name == name);

    /// <summary>Joins <see cref="AwaitingWarmUp"/>, as every new shader does.</summary>
    public void WarmUp()
    {
        if (!AwaitingWarmUp.Contains(this))
            AwaitingWarmUp.Enqueue(this);
    }
}
