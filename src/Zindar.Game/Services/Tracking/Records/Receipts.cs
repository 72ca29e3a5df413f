namespace Zindar.Game.Services;

/// <summary>The store's receipt of a purchase.</summary>
public sealed class QeltMonetizationIAPReceipt
{
    public string? Store;
    public string? TransactionID;
    public string? Payload;
}

/// <summary>A subscription's receipt, cut down to what the collector wants.</summary>
public sealed class SubReceipt(string receipt)
{
    public string? data = GameJson.ReadMembers(receipt)?.GetValueOrDefault("Payload");
    public string? signature;

    /// <returns>Empty when the store's receipt had no readable payload.</returns>
    public string ToJson()
    {
        if (GameJson.ReadMembers(data) is not { } payload)
            return "";

        var order = GameJson.Read<SubData>(payload.GetValueOrDefault("json"));
        return TrackerJson.Write(new
        {
            data = order is null ? data : TrackerJson.Write(order),
            // The collector takes the signature as a JSON text, quotes and all.
            signature = payload.TryGetValue("signature", out string? signed) ? GameJson.Write(signed) : signature,
        });
    }
}

public sealed class SubData
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public string? purchaseToken;
    public int purchaseState;
    public bool autoRenewing;
}
