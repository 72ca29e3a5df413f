using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zindar.Game.Ads;

/// <summary>JSON for the ad models, which keeps the networks' secret keys out of logs and saved data.</summary>
static class AdJson
{
    const string Secret = nameof(PavaMonetizationAdsInitializationSDK.api_key);

    static readonly JsonSerializerOptions Indented = new(GameJson.Options) { WriteIndented = true };

    /// <summary>For people to read: a secret shows as stars.</summary>
    public static string Masked(object? value, bool indented = false) =>
        Redacted(value, static owner => owner[Secret] = owner[Secret] is null ? null : SafeLog.Masked, indented);

    /// <summary>For saving: a secret is left out.</summary>
    public static string WithoutSecrets(object value) =>
        Redacted(value, static owner => owner.Remove(Secret), indented: false);

    static string Redacted(object? value, Action<JsonObject> redact, bool indented)
    {
        var root = JsonSerializer.SerializeToNode(value, GameJson.Options);
        Visit(root);
        return root?.ToJsonString(indented ? Indented : GameJson.Options) ?? "";

        void Visit(JsonNode? node)
        {
            if (node is not JsonObject owner)
                return;

            if (owner.ContainsKey(Secret))
                redact(owner);
            foreach (var (_, member) in owner)
                Visit(member);
        }
    }
}
