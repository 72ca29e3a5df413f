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

    public JsonNode Batch(string key = "Qw7pLm2Zr9Tx4Kb6")
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        var data = Assert.Single(Json.AsObject());
        Assert.Equal("data", data.Key);
        return JsonNode.Parse(aes.DecryptEcb(Convert.FromBase64String((string)data.Value!), PaddingMode.PKCS7))!;
    }

    public static string[] EventNames(JsonNode batch) =>
        [.. batch["events"]!.AsArray().Select(record => (string)record!["event_name"]!)];
}
