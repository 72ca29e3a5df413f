/*
 * Builds the daily bonus screen: a grid of ordinary day cells with one wide cell for the last day
 * beneath. Screen makes the cells through Cell and LastCell, and both use Faces to layer a cell's
 * states. No face is hidden here and the reward and day texts start empty, so the view and its
 * cells must set them.
 */
namespace Zindar.Content;

static class DailyBonusTemplate
{
    const float CellWidth = 350, CellHeight = 380, Gap = 30;
    const float FirstRow = 770;
    const float LastCellHeight = 310;
    const int Columns = 3;
    const int LastDay = TovelDailyBonusManager.DaysInRound - 1;

    /// <summary>
    /// Indexed by day from 0, with values from 1 to ShopParts.PileSizes. A longer round needs more
    /// entries, or the lookup runs past the end.
    /// </summary>
    static readonly int[] PileOfDay = [1, 1, 2, 2, 3, 3, 4];

    public static SceneObject Screen() => Ui.Screen<TovelDailyBonusView>(view =>
    {
        view.coinsTemplate = CoinTemplates.Counter;
        // Keeps day order, the last day at index LastDay. It is filled before the return because
        // the scene spreads these same cells.
        view.bonusCellList = [.. Ui.Several(LastDay, Cell), LastCell()];
        return
        [
            Ui.Ground(),
            Ui.Rays(2600).Top(320),
            Ui.Glow(1300, Palette.Accent.WithAlpha(0.4f)).Top(320),
            Ui.Banner("DAILY BONUS", 150).Top(310),
            Ui.Twinkles(1100, 220, 6).Top(310),
            ShopParts.Countdown(720, out view.mCountDownText).Top(470),
            .. view.bonusCellList,
            view.mVideoButton = Ui.Lipped(860, 180, 62, Palette.Gold,
                Ui.Text($"{Icons.Video} DOUBLE", 74).Within(440).Left(280),
                Ui.Coin(96).Right(270),
                view.mVideoRewardsText = Ui.Text("", 78).Within(180, TextAlignment.Left).Right(120))
                .Named("Double").Gleaming().Bottom(370),
            view.mClaimButton = Ui.Button("CLAIM", 500, 140).Bottom(160).Set(claim => claim.DisabledAlpha = 1),
            view.mTapToCloseButton = Ui.TouchArea(0, 0).Stretched().Named("Close")
                .With(view.mTapToCloseText = Ui.Text("TAP TO CLOSE", 68).Bottom(270).Breathing()),
            view.GemFlyAnimation = CoinTemplates.NewFly(),
            view.m_WatchVideoControl = VideoFlowTemplate.Make(),
        ];
    });

    /// <summary>
    /// Day 4 gives row 4 / 3 = 1 and column 4 % 3 = 1, so its centre is 770 + 410 = 1180 down and 0
    /// across.
    /// </summary>
    static TovelDailyBonusCell Cell(int day) => Ui.Widget<TovelDailyBonusCell>(CellWidth, CellHeight, cell =>
    [
        .. Faces(cell, Ui.Card(0, 0,
            ShopParts.Pile(PileOfDay[day], 240).At(0, 4),
            cell.mRewardsText = Ui.Text("", 72, Palette.Yellow).Bottom(58))),
    ]).Top(FirstRow + day / Columns * (CellHeight + Gap), (day % Columns - 1) * (CellWidth + Gap));

    /// <summary>
    /// Its centre, 770 + 570 + 60 + 155 = 1555 down, leaves one Gap below a second row that ends at
    /// 1370. The sum assumes two rows above.
    /// </summary>
    static TovelDailyBonusCell LastCell() =>
        Ui.Widget<TovelDailyBonusCell>(Columns * (CellWidth + Gap) - Gap, LastCellHeight, cell =>
        [
            .. Faces(cell, ShopParts.ShadedCard(0, 0, Palette.Accent, Color.Hex(0x6227A8)).With(
                Ui.Glow(520, Palette.Gold.WithAlpha(0.35f)).Left(270),
                ShopParts.Pile(PileOfDay[LastDay], 360).Left(270),
                Ui.Twinkles(340, 220, 4).Left(270),
                cell.mRewardsText = Ui.Text("", 130, Palette.Yellow).Right(290, -20))),
        ]).Top(FirstRow + 1.5f * CellHeight + 2 * Gap + LastCellHeight / 2);

    /// <summary>
    /// Later parts lie in front, so the completed card covers the ongoing one while the day text
    /// stays visible. The reward text is a child of the ongoing card and is hidden with it.
    /// </summary>
    static IInScene[] Faces(TovelDailyBonusCell cell, Image ongoing) =>
    [
        cell.mOngoingBackImage = ongoing.Stretched(),
        cell.mCompletedBackImage = ShopParts.ShadedCard(0, 0, ShopParts.DoneTop, ShopParts.DoneBottom).Stretched()
            .With(ShopParts.Check(160).At(0, -30)),
        cell.mHighLightObject = Ui.Layer(
            Ui.Box(0, 0, Palette.Gold.WithAlpha(0.16f), 48).Stretched().Set(light => light.IsAdditive = true),
            Ui.Frame(Palette.Gold, 10),
            Ui.Badge("TODAY", 190, 56, Palette.Gold).Top(-4).Breathing()),
        cell.mDayIndexText = Ui.Text("", 52).Top(62),
    ];
}
