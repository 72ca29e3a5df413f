/*
 * Builds the daily missions popup and fills the view's fields as it goes. Screen makes the veil,
 * the panel and the close button, and calls Row for each mission. Row stores its parts in the
 * view's arrays at the mission's index, so those arrays must already have room for MissionsCount
 * entries.
 */
namespace Zindar.Content;

static class MissionsTemplate
{
    const float RowWidth = 1020, RowHeight = 280;
    const float BarWidth = 700, BarHeight = 64;

    /// <summary>
    /// The panel and the close button start hidden and the veil starts clear, so the view must
    /// reveal them. The button needs its own hiding because it is no child of the panel: it sits
    /// below the panel's lower edge at -650.
    /// </summary>
    public static SceneObject Screen() => Ui.Screen<TovelMissionsView>(view =>
    {
        view.coinsTemplate = CoinTemplates.Counter;
        return
        [
            view.bg = Ui.Veil(0).Blocking(),
            view.Container = Ui.Panel(1120, 1380,
                Ui.Disc(190, Palette.Accent).Top(0).With(Ui.Ring(190, 8, Color.White), Ui.Text(Icons.Tasks, 96)),
                Ui.Heading("DAILY MISSIONS").Top(175),
                ShopParts.Countdown(520, out view.mCountdownText).Top(305),
                Ui.Column(RowHeight + 30, Ui.Several(TovelMissionsView.MissionsCount, row => Row(view, row))).Bottom(510))
                .At(0, 40).PoppingIn().Hidden(),
            view.mCloseButton = Ui.RoundButton(Icons.Close, 160).At(0, -820).Named("Close").Hidden(),
            view.GemFlyAnimation = CoinTemplates.NewFly(),
        ];
    });

    /// <summary>
    /// Lays the ongoing and the completed card on the same spot, the completed one hidden at first.
    /// The second bar has a clear track, so the first shows through it. Bars and texts are placed
    /// by their centres, and 50 + 700 / 2 = 400 puts their left edges 50 in.
    /// </summary>
    static SceneObject Row(TovelMissionsView view, int row) => Ui.Group(
        view.mMission_OngoingContainers[row] = Ui.Well(RowWidth, RowHeight,
            view.mMission_OngoingTxts[row] = Description(BarWidth).Left(50 + BarWidth / 2, 58),
            Ui.Group(
                view.mMission_Sliders[row] =
                    Ui.Bar(BarWidth, BarHeight, TovelMissionsView.DRAK_GREEN, track: Palette.Card),
                view.mMask_Sliders[row] = Ui.Bar(BarWidth, BarHeight, TovelMissionsView.DRAK_GREEN, track: Color.Clear),
                view.mMission_ProgressTxts[row] = Ui.Text("", 44).Outlined(Palette.Well, 4)).Left(50 + BarWidth / 2, -52),
            Ui.Coin(120).Right(135, 40),
            view.mMission_CoinsTxts[row] = Ui.Text("", 64, Palette.Yellow).Right(135, -68)).Transform,
        view.mMission_CompletedContainers[row] =
            ShopParts.ShadedCard(RowWidth, RowHeight, ShopParts.DoneTop, ShopParts.DoneBottom)
            .With(
                view.mMission_CompletedTxts[row] = Description(BarWidth).Left(50 + BarWidth / 2, 40),
                ShopParts.Check(150).Right(135),
                Ui.Badge("COMPLETED", 300, 64, Palette.Green).Left(200, -56))
            .Hidden().Transform);

    static Text Description(float width) => Ui.Text("", 56).Within(width, TextAlignment.Left);
}
