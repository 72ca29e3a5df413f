/*
 * Writes the bundle's coin and prop amounts, after OfferView has kept the offer with its buy
 * action and put the price on the button.
 */
namespace Zindar.Game.Economy;

/// <summary>The bundle of coins and props.</summary>
public sealed class PurchasePavaBagContainerView : OfferView
{
    public Text m_IncreaseCoinText = null!;
    public Text m_IncreaseHintText = null!;

    public override void Show(PurchaseStoreItemModel offer, Action<PurchaseStoreItemModel> buy)
    {
        base.Show(offer, buy);
        m_IncreaseCoinText.Value = RewardEffects.Gain(offer.CoinCount);
        m_IncreaseHintText.Value = RewardEffects.Gain(offer.PropCount);
    }
}
