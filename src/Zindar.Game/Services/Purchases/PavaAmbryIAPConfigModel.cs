namespace Zindar.Game.Services;

/// <param name="ProductID">The store's name for the product.</param>
/// <param name="SKU">The game's name for it.</param>
public sealed record PavaAmbryIAPConfigModel(string ProductID, string SKU, ProductKind IAPType);

/// <summary>The products of the purchase test scene.</summary>
public sealed class PavaTestIAPConfigModel
{
    public List<PavaAmbryIAPConfigModel> list = [];
}
