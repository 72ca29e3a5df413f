/*
 * Builds the skin shop, with one tab and one grid of tiles for towers and another for tracks.
 * Screen calls Area for each grid, Area calls Tower or Track once per skin id, and both of these
 * finish in Tile. The names, colours and atlas pictures are all looked up by that id, so their
 * order must agree. The tracks' area starts hidden, which leaves the towers in view.
 */
namespace Zindar.Content;

static class SkinShopTemplate
{
    const float TileWidth = 356, TileHeight = 440;
    /// <summary>
    /// An upward offset of the picture's well, not a size. With a well 304 high in a tile of 440 it
    /// leaves (440 - 304) / 2 - 52 = 16 above, the same as at the sides.
    /// </summary>
    const float PictureHeight = 52;

    /// <summary>
    /// Position is the skin id here, in Tracks and in TowerColors. Each has nine entries, so a
    /// SkinCount above 9 would run past the end.
    /// </summary>
    static readonly string[] Towers =
        ["Classic", "Emblem", "Candy", "Record", "Chequers", "Gem", "Star", "Piano", "Fruit"];
    static readonly string[] Tracks = ["Night", "Sunset", "Ocean", "Forest", "Berry", "Desert", "Frost", "Lava", "Gold"];

    /// <summary>The colours that the towers' pictures are drawn in, in turn.</summary>
    static readonly Color[] TowerColors =
    [
        Palette.Cyan, Palette.Red, Palette.Yellow, Palette.Red, Palette.Yellow, Palette.Cyan, Palette.Yellow, Palette.Cyan,
        Palette.Red,
    ];

    /// <summary>
    /// The Empty touch area comes early so that it lies behind the controls and gets only the
    /// touches they leave. The tip for missing coins is transparent at first rather than inactive,
    /// so its alpha must be raised to show it.
    /// </summary>
    public static SceneObject Screen() => Ui.Screen<TovelShopView>(view =>
    {
        view.coinsTemplate = CoinTemplates.Counter;
        return
        [
            Ui.Ground(),
            Ui.TouchArea(0, 0).Stretched().Named("Empty").Set(empty => empty.Clicked += view.onClickEmptyPos),
            view.Exitbtn = ShopParts.Back(),
            Ui.Banner("SKINS", 130).Top(270),
            Ui.Tabs(
                view.BlockShopBtn = Tab(Icons.Stack, "TOWERS"),
                view.RoadShopBtn = Tab(Icons.Road, "TRACKS")).Top(450),
            view.BlockShopArea = Area(out view.ItemArea, Tower, "Your stack and every tower wear the skin you choose."),
            view.RoadShopArea =
                Area(out view.RoadItemArea, Track, "Tracks are for your collection: songs keep their own roads.")
                .Hidden(),
            view.NotEnoughCoins = Ui.Widget<NotEnoughCoinsTipsCtr>(0, 0, tip =>
            [
                tip.bg = Ui.Pill(860, 160, Palette.Red.WithAlpha(0)),
                tip.desc = Ui.Text($"{Icons.Coins} Not enough coins", 68, Color.White.WithAlpha(0)).Within(780),
            ]).Top(275),
        ];
    });

    /// <summary>
    /// The inner text gets a fixed object name, while the tab itself is named by its words without
    /// the icon.
    /// </summary>
    static Toggle Tab(string icon, string label) => Ui.Tab($"{icon} {label}", 540).Named(label)
        .Set(tab => tab.SceneObject.GetInChildren<Text>(includeInactive: true)!.Named("Label"));

    /// <summary>
    /// Hands out the grid's transform, which holds the tiles, but returns the layer around it, so
    /// hiding the area hides the footnote too.
    /// </summary>
    static SceneObject Area(out Transform tiles, Func<int, TovelShopItem> tile, string footnote)
    {
        var grid = Ui.Grid(3, TileWidth + 28, TileHeight + 50).Top(550)
            .With(Ui.Several(TovelShopDataManager.SkinCount, tile));
        tiles = grid.Transform;
        return Ui.Layer(grid, Ui.Text(footnote, 40, Palette.Muted).Within(1140).Bottom(100));
    }

    static TovelShopItem Tower(int id) =>
        Tile(Towers[id], TowerColors[id], Ui.Picture(ShopParts.Atlas, $"Tower{id}", 290));

    static TovelShopItem Track(int id)
    {
        // Track pictures are two tinted layers: blackcolor for the base and whitecolor for the
        // bands and the glow.
        var colors = RoadSkinColorManager.Instance.Config.Pairs[id];
        return Tile(Tracks[id], colors.whitecolor, Ui.Picture(ShopParts.Atlas, "Track", 290).Tinted(colors.blackcolor)
            .With(Ui.Picture(ShopParts.Atlas, "TrackBands", 290).Tinted(colors.whitecolor)));
    }

    /// <summary>
    /// Name and price share the bottom of the tile and would overlap, so the price starts hidden.
    /// The check mark pops in again whenever it is activated.
    /// </summary>
    static TovelShopItem Tile(string name, Color glow, Image picture) => Ui.Widget<TovelShopItem>(TileWidth, TileHeight, tile =>
    [
        tile.itembtn = Ui.Lipped(TileWidth, TileHeight, 48, Palette.Card,
            Ui.Well(TileWidth - 32, 304, Ui.Glow(330, glow.WithAlpha(0.3f)), picture).At(0, PictureHeight),
            tile.NameText = Ui.Text(name, 54).Within(300).Bottom(62),
            tile.PriceText = Ui.Text("", 60, Palette.Yellow).Within(170, TextAlignment.Left).Bottom(62, 66)
                .With(Ui.Coin(68).Left(-48)).Hidden(),
            tile.CheckedMark = Ui.Layer(Ui.Frame(Palette.Green, 10), ShopParts.Check(92).TopRight(34, 34).PoppingIn()))
            .Named(name),
    ]);
}
