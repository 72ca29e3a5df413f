/*
 * Builds the coin store's screen and the sheet that asks before a purchase. The screen sets a
 * fixed bundle card above a scrolled list of coin packs, whose rows come from a template. Each
 * builder assigns the controls to the fields of their view while it puts the tree together, so a
 * control left unassigned is unknown to the view. Amounts, titles and prices are created empty.
 */
namespace Zindar.Content;

static class CoinStoreTemplates
{
    const float CardWidth = 1130;
    /// <summary>
    /// The pitch runs from one row to the next, so 280 - 250 = 30 stays free between the cards.
    /// </summary>
    const float RowHeight = 250, RowPitch = 280;
    /// <summary>
    /// The bundle is 590 high with its middle at 700 and ends at 700 + 295 = 995, so the list
    /// begins 35 below it. Move this along with the bundle.
    /// </summary>
    const float ListTop = 1030;

    /// <summary>Above the game's screens and a banner, below the debug panels.</summary>
    const int SheetOrder = 22_000;

    public static SceneObject Screen() => Ui.Screen<TovelPurchaseStoreView>(view =>
    {
        view.coinsTemplate = CoinTemplates.Counter;
        return
        [
            Ui.Ground(),
            view.m_BackButton = ShopParts.Back(),
            Ui.Banner("STORE", 130).Top(270),
            view.bundlePanel = Bundle().Top(700),
            view.m_CoinPackItemContainer = Packs().Stretched(0, 0, 0, ListTop),
            view.GemFlyAnimation = CoinTemplates.NewFly(),
        ];
    });

    public static SceneObject Sheet()
    {
        var overlay = Ui.Overlay(SheetOrder);
        var sheet = overlay.Add<PurchaseSheetView>();
        // The veil covers the screen behind the panel and blocks it while the sheet is open.
        return overlay.With(Ui.Veil(0.8f).Blocking(), Ui.Panel(1060, 1180,
            Ui.Badge("TEST PURCHASE", 480, 84, Palette.Teal).Top(0),
            Ui.Glow(620, Palette.Gold.WithAlpha(0.35f)).Top(250),
            ShopParts.Pile(3, 400).Top(240),
            sheet.title = Ui.Heading("", 88).Top(480),
            sheet.price = Ui.Text("", 76, Palette.Yellow).Top(595),
            Ui.Well(920, 200,
                Ui.Text($"{Icons.Shield} No money is charged", 56, Palette.Cyan).Top(66),
                Ui.Text("This store is only a stand-in.", 44, Palette.Muted).Bottom(56)).Top(790),
            Ui.Row(470,
                sheet.cancelButton = Ui.Button("CANCEL", 440),
                sheet.buyButton = Ui.MainButton("BUY", 440)).Bottom(150)).PoppingIn());
    }

    /// <summary>
    /// The coins and the boosts stand 310 to either side of the plus sign, all at the same height.
    /// </summary>
    static PurchasePavaBagContainerView Bundle() => Ui.Widget<PurchasePavaBagContainerView>(CardWidth, 590, bundle =>
    [
        ShopParts.ShadedCard(0, 0, Palette.Accent, Color.Hex(0x5A25A3)).Stretched().With(Ui.Frame(Palette.Gold, 8)),
        Ui.Badge("BUNDLE", 300, 76, Palette.Gold).Top(0),
        Goods(ShopParts.Pile(4, 330), "coins", out bundle.m_IncreaseCoinText).Top(180, -310),
        Ui.Text(Icons.Plus, 90).Top(180),
        Goods(ShopParts.Boost(260), "boosts", out bundle.m_IncreaseHintText).Top(180, 310),
        Ui.Twinkles(1000, 240, 5).Top(180),
        bundle.m_PurchaseButton = Ui.MainButton("", 380, 140).Named("Bundle").Gleaming().Bottom(105),
    ]);

    /// <summary>
    /// Hands the amount's text back through the out parameter, so that the caller can store it in
    /// the view's field in the middle of building its list of children.
    /// </summary>
    static SceneObject Goods(Image picture, string what, out Text amount) => Ui.Group(
        Ui.Glow(460, Palette.Gold.WithAlpha(0.3f)),
        picture,
        amount = Ui.Text("", 84, Palette.Yellow).Within(400).At(0, -170),
        Ui.Text(what, 44).At(0, -240));

    /// <summary>
    /// Created without a size of its own, since the screen stretches it from ListTop downwards.
    /// </summary>
    static PurchaseItemContainerView Packs() => Ui.Widget<PurchaseItemContainerView>(0, 0, list =>
    {
        var rows = Ui.Grid(1, CardWidth, RowPitch);
        list.m_PurcaseItemContainer = rows.Transform;
        // Row is passed rather than called: the template makes the rows, and none is built here.
        list.rowTemplate = new Template("CoinPack", Row);
        // Sprite names count from one, so index 0 takes Coins1.
        list.rowPictures = Ui.Several(ShopParts.PileSizes, i => Ui.Sprite(ShopParts.Atlas, $"Coins{i + 1}"));
        return [Ui.Scroll(0, 0, rows).Stretched()];
    });

    /// <summary>
    /// The smallest pile is only the first picture; the view holds the image and the list holds the
    /// pictures for the other sizes.
    /// </summary>
    static SceneObject Row() => Ui.Widget<PurchaseStoreItem>(CardWidth, RowHeight, row =>
    [
        Ui.Card(CardWidth, RowHeight),
        Ui.Glow(330, Palette.Gold.WithAlpha(0.22f)).Left(180),
        row.m_CoinCountImage = ShopParts.Pile(1, 280).Left(180),
        row.m_CoinCountText = Ui.Text("", 88).Within(360, TextAlignment.Left).Left(540),
        row.m_PurchaseButton = Ui.Button("", 340, 140, Palette.Teal).Right(215, 6),
    ]).SceneObject;
}
