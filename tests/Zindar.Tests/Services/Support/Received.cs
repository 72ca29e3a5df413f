using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Zindar.Tests.Services;

/// <summary>A request as a server sees it. It is checked here with none of the game's own code.</summary>
/// <param name="Target">Path and query, exactly as sent.</param>
sealed record Received(string Method, string Target, Dictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    public JsonNode Json => JsonNode.Parse(Body)!;

    public static string Md5Of(string text) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text))).ToLowerInvariant();

    public bool IsSignedWith(string salt) => Target == $"{Path}?accesskey={Md5Of(Body + Md5Of(salt))}";

    public JsonNode Batch(string key = DefaultKey) => JsonNode.Parse(BatchText(key))!;

    /// <summary>The batch exactly as it was encrypted.</summary>
    public string BatchText(string key = DefaultKey)
    {
        var data = Assert.Single(Json.AsObject());
        Assert.Equal("data", data.Key);
        return Encoding.UTF8.GetString(Cipher(key).DecryptEcb(Convert.FromBase64String((string)data.Value!), PaddingMode.PKCS7));
    }

    /// <summary>The body that carries a batch to the collector.</summary>
    public static string UploadOf(string batch, string key = DefaultKey) =>
        $$"""{"data":"{{Convert.ToBase64String(Cipher(key).EncryptEcb(Encoding.UTF8.GetBytes(batch), PaddingMode.PKCS7))}}"}""";

    const string DefaultKey = "Qw7pLm2Zr9Tx4Kb6";

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }

    public static string[] EventNames(JsonNode batch) =>
        [.. batch["events"]!.AsArray().Select(record => (string)record!["event_name"]!)];
}
