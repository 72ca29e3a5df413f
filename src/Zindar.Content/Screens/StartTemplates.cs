/*
 * Builds the screens shown before a level run and before an endless one. Both use the same swipe
 * hint, side buttons and closing cover. The level screen attaches the view's click handlers here,
 * while the endless one stores its buttons in the view's fields and leaves the clicks to it.
 */
namespace Zindar.Content;

static class StartTemplates
{
    const float SideInset = 132;
    const float UpperRow = 14;
    const float LowerRow = -240;

    public static SceneObject Level() => Ui.Screen<TovelStartPlayView>(view =>
    {
        // Made before the list because the view needs its parts, though its root is placed only
        // near the end, over the side buttons.
        var hint = Hint(view);
        (view.swipePath, view.swipeText) = (hint.Path, hint.Words);
        // Kept in a local because it is placed on the screen and also handed to the tower prop's
        // button.
        var coins = CoinTemplates.NewCounter();
        // The tower prop's button is decided once, as the screen is built: with the flag off, an
        // empty array is spread and adds nothing. The cover must stay last, since it lies over all
        // the rest until the view lifts it.
        return
        [
            view.m_MusicNameText = Ui.Text("", 84).Within(1120).Top(272),
            Ui.RoundButton(Icons.Settings).TopLeft(115, 112).Named("Settings").Bound(view.onClickSettingBtn),
            coins,
            Side(Icons.Gift, Palette.Pink, "DAILY").Left(SideInset, UpperRow).Bound(view.onClickDailyBonusBtn),
            Skins().Left(SideInset, LowerRow).Bound(view.onClickShopBtn),
            Side(Icons.Endless, Palette.Accent, "ENDLESS").Right(SideInset, UpperRow).Bound(view.onClickEndlessBtn),
            .. QuixData.UseAddTowerProp ? [TowerPropTemplates.Button(coins).Right(SideInset, LowerRow)] : (IInScene[])[],
            hint.Root,
            view.coverImg = Ui.Veil(1),
        ];
    });

    public static SceneObject Endless() => Ui.Screen<TovelEndlessStartPlayView>(view =>
    {
        view.progressTemplate = ProgressTemplates.Level;
        return
        [
            Ui.Banner("ENDLESS", 120).Top(440),
            Ui.Pill(460, 116, Palette.Glass).Top(580).With(
                Ui.Text(Icons.Crown, 60, Palette.Gold).Left(78),
                view.bestscore = Ui.Text("", 72, Palette.Gold).Within(290).Right(185)),
            view.homebtn = Ui.RoundButton(Icons.Home).TopLeft(115, 112).Named("Home"),
            view.ShopEnterBtn = Skins().Right(SideInset, UpperRow),
            Hint(view).Root,
            view.coverImg = Ui.Veil(1),
        ];
    });

    /// <summary>
    /// Fills the two fields that both views have from StartScreen. Only the level view also takes
    /// the path and the words, so the hint itself is returned.
    /// </summary>
    static SwipeHint Hint(StartScreen view)
    {
        var hint = new SwipeHint("SWIPE TO START");
        (view.swipeTostart, view.swipeFinger) = (hint.Root, hint.Finger);
        return hint;
    }

    static Button Skins() => Side(Icons.Brush, Palette.Teal, "SKINS");

    static Button Side(string icon, Color color, string caption) => Ui.SquareButton(icon, color).Captioned(caption);

    /// <summary>
    /// Adds the handler to those the button already has and returns the button, so that it can be
    /// used within a list of parts.
    /// </summary>
    static Button Bound(this Button button, Action handler) => button.Set(bound => bound.Clicked += handler);
}
