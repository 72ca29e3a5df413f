namespace Zindar.Game.Services;

/// <summary>The parts of the sheet that a stand-in store shows in place of a payment.</summary>
public sealed class PurchaseSheetView : Component
{
    public const string Path = "StandIns/PurchaseSheet";

    public Text title = null!;
    public Text price = null!;
    public Button buyButton = null!;
    public Button cancelButton = null!;
}
