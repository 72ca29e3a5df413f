/*
 * Offers purchase set-up as a call without effect, so repeating it is harmless.
 */
namespace Zindar.Game.Economy;

public class PurchaseCoinsManager : MonoSingleton<PurchaseCoinsManager>
{
    public void InitPurchaseData() { }
}
