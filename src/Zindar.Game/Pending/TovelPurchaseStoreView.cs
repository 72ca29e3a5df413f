/*
 * Offers a static call for the shop that returns without opening a view.
 */
namespace Zindar.Game.Economy;

public static class TovelPurchaseStoreView
{
    public static void ShowShopView() { }
}
