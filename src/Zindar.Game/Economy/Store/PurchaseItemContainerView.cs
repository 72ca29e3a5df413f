namespace Zindar.Game.Economy;

/// <summary>The list of coin packs. It keeps its rows for the next offers.</summary>
public sealed class PurchaseItemContainerView : Component
{
    public Transform m_PurcaseItemContainer = null!;
    public Template rowTemplate = null!;

    /// <summary>One for each row from the top; further rows repeat the last.</summary>
    public Sprite[] rowPictures = [];

    readonly List<PurchaseStoreItem> m_PurchaseStoreItemList = [];

    public void Show(IReadOnlyList<PurchaseStoreItemModel> offers, Action<PurchaseStoreItemModel> buy)
    {
        while (m_PurchaseStoreItemList.Count < offers.Count)
            m_PurchaseStoreItemList.Add(rowTemplate.Instantiate(m_PurcaseItemContainer).Get<PurchaseStoreItem>()!);

        foreach (var (i, row) in m_PurchaseStoreItemList.Index())
        {
            row.SceneObject.SetActive(i < offers.Count);
            row.m_CoinCountImage.Sprite = rowPictures[Math.Min(i, rowPictures.Length - 1)];
            if (i < offers.Count)
                row.Show(offers[i], buy);
        }
    }
}
