namespace Zindar.Engine.Rendering;

/// <summary>A shader and the values of its named properties. One that was never set is white, 0 or no texture.</summary>
public sealed class Material(Shader shader)
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";

    Dictionary<string, Color> colors = [];
    Dictionary<string, float> floats = [];
    Dictionary<string, Texture?> textures = [];
    Dictionary<string, Vector2> textureScales = [];

    public string Name { get; set; } = "";
    public Shader Shader { get; set; } = shader;

    /// <summary>Among materials that are equally solid or see-through, the lower order is drawn first.</summary>
    public int Order { get; set; }

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public void SetColor(string property, Color value) => colors[property] = value;

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => floats[property] = value;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    /// <param name="value">A shader sees none as plain white.</param>
    public void SetTexture(string property, Texture? value) => textures[property] = value;

    public Vector2 GetTextureScale(string property) => textureScales.GetValueOrDefault(property, Vector2.One);

    /// <summary>How often a texture tiles. A shader reads it as a <c>vec2</c> named as the texture plus "Scale".</summary>
    public void SetTextureScale(string property, Vector2 value) => textureScales[property] = value;

    public Material Copy() => new(Shader)
    {
        Name = Name,
        Order = Order,
        colors = new(colors),
        floats = new(floats),
        textures = new(textures),
        textureScales = new(textureScales),
    };
}
