using System.Text.Json;

namespace Zindar.Engine.Assets;

/// <summary>The bundles that each bundle of a set depends on.</summary>
public sealed record BundleManifest(Dictionary<string, string[]> Dependencies);

/// <summary>Shaders that are worth compiling before they are needed.</summary>
public sealed record ShaderSet(IReadOnlyList<Shader> Shaders)
{
    public void WarmUp()
    {
        foreach (var shader in Shaders)
            shader.WarmUp();
    }
}

/// <summary>What the entries of a bundle hold. Builders and shaders are code, so a bundle can only name them.</summary>
static class BundleFormats
{
    /// <returns>Null for an extension that means nothing here.</returns>
    public static object? Read(AssetBundle bundle, string name, string extension, byte[] bytes) => extension switch
    {
        ".txt" or ".csv" or ".json" => new TextAsset(TextOf(bytes)),
        ".png" => Texture.Decode(bytes),
        ".ogg" => SoundClip.FromVorbis(name, () => new MemoryStream(bytes)),
        ".template" => Resources.Load<Template>(TextOf(bytes).Trim()),
        ".material" => Parse<MaterialFile>(bytes).Make(bundle, name),
        ".shaders" => new ShaderSet([.. Parse<string[]>(bytes).Select(ShaderNamed)]),
        ".manifest" => new BundleManifest(Parse<Dictionary<string, string[]>>(bytes)),
        _ => null,
    };

    static string TextOf(byte[] bytes) => new StreamReader(new MemoryStream(bytes)).ReadToEnd();

    static T Parse<T>(byte[] bytes) =>
        JsonSerializer.Deserialize<T>(TextOf(bytes), JsonAsset.Options) ?? throw new InvalidDataException("It is empty.");

    static Shader ShaderNamed(string name) =>
        Shader.Find(name) ?? throw new InvalidDataException($"There is no shader \"{name}\".");

    /// <param name="Texture">The name of a picture in the same bundle.</param>
    sealed record MaterialFile(string Shader, Color? Color, string? Texture)
    {
        public Material Make(AssetBundle bundle, string name) => new(ShaderNamed(Shader))
        {
            Name = name,
            Color = Color ?? Engine.Color.White,
            Texture = Texture is null ? null : bundle.Load<Texture>(Texture),
        };
    }
}
