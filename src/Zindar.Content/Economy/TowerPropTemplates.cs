/*
 * Builds the two places that offer the tower boost: a button to set into another screen, and a
 * reminder popup. Button takes the host screen's coin counter and reads its amount and price from
 * the widget while building, so the labels don't follow later changes.
 */
namespace Zindar.Content;

static class TowerPropTemplates
{
    /// <param name="coins">The screen's coin counter, which counts the price down.</param>
    public static TovelAddTowerPropButton Button(LevelZindarCoinsView coins) => Ui.Widget<TovelAddTowerPropButton>(0, 0, prop =>
    {
        prop.Coinsview = coins;
        return
        [
            prop.PropButton = Ui.SquareButton(Icons.Stack, Palette.Gold).Captioned($"+{prop.propaddcount}")
                .Named("Boost"),
            prop.CoinsnumContainer = Ui.Pill(160, 58, Palette.Night).At(0, -186).With(
                Ui.Frame(Palette.Plain, 3, Image.Round),
                Ui.Coin(50).Left(30),
                Ui.Text($"{prop.PropPrice}", 40).Within(96).Right(58)).SceneObject,
            prop.PropNum = Ui.Text("", 56).Outlined(Palette.Night, 5).At(62, 58),
            prop.CheckImg = ShopParts.Check(84).At(-66, 54).Hidden(),
        ];
    });

    /// <summary>
    /// The 3 blocks and 100 coins are written into the sentence, whereas Button reads propaddcount
    /// and PropPrice. If the offer changes, this text must be edited by hand.
    /// </summary>
    public static SceneObject Reminder() => Ui.Screen<TovelRemindUsePropView>(view =>
    [
        Ui.Veil().Blocking(),
        Ui.Panel(960, 1120,
            Ui.Heading("NEED A BOOST?").Within(700).Top(130, -20),
            Ui.Rays(760).Top(420),
            Ui.Glow(640, Palette.Gold.WithAlpha(0.35f)).Top(420),
            ShopParts.Boost(400).Top(420).Breathing(),
            Ui.Paragraph("Start with 3 more blocks, for one boost or 100 coins.", 720, 170, 54).Top(750),
            view.UseBtn = Ui.MainButton($"{Icons.Stack} USE", 560).Named("Use").Bottom(150),
            view.CloseBtn = Ui.RoundButton(Icons.Close, 110).TopRight(30, 30).Named("Close")).PoppingIn(),
    ]);
}
