/*
 * Turns app launches, ad events and purchases into monetization records for the inherited
 * mAddNewRecord. The trigger count is 1, lower than for the other event kinds. Only purchases need
 * more than copying, because their receipt takes a different form for subscriptions.
 */
namespace Zindar.Game.Services;

public sealed class QeltMonetizationEventHandler()
    : QeltEventHandler<QeltMonetizationEventModel>(new QeltMonetizationEventSender(), triggerCount: 1)
{
    public void TrackAppSessionLaunchEvent() => mAddNewRecord(new() { event_name = "launch" });

    public void TrackAppFirstLaunchEvent() => mAddNewRecord(new() { event_name = "first_launch" });

    /// <summary>
    /// The scenario is recorded as place, and enum values by their member names.
    /// </summary>
    public void TrackAdEvent(
        QeltMonetizationEventEnum adEvent, QeltEventAdPlatformEnum ad_platform, string? placement_key,
        string? placement_id, string? scenario, bool receivedReward) =>
        mAddNewRecord(new()
        {
            event_name = adEvent.ToString(),
            ad_platform = ad_platform.ToString(),
            placement_key = placement_key,
            placement_id = placement_id,
            place = scenario,
            received_reward = receivedReward,
        });

    /// <summary>A receipt that cannot be read is left out; the purchase is recorded all the same.</summary>
    public void TrackPurchaseEvent(
        QeltMonetizationEventEnum productType, string? product_name, string? product_id, double price,
        string? currency_code, string? receipt)
    {
        var record = new QeltMonetizationEventModel
        {
            event_name = productType.ToString(),
            price = price,
            currency_code = currency_code,
            product_name = product_name,
            product_id = product_id,
        };

        if (!string.IsNullOrEmpty(receipt))
        {
            // Set for any non-empty receipt, even one that then proves unreadable.
            record.service = "google";
            // A subscription's receipt is rewrapped by SubReceipt and sets no order_number. Other
            // products give their Payload as the receipt and their TransactionID as the order
            // number; if reading yields null, both stay unset.
            if (productType == QeltMonetizationEventEnum.subscription)
                record.receipt = new SubReceipt(receipt).ToJson();
            else if (GameJson.Read<QeltMonetizationIAPReceipt>(receipt) is { } read)
                (record.receipt, record.order_number) = (read.Payload, read.TransactionID);
        }
        mAddNewRecord(record);
    }
}
