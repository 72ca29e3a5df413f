/*
 * Checks the coin counter, the coins that fly to it and two small animations, a button's moving
 * lights and a number counting up. OpenScreen puts a counter and a flight on one registered screen
 * for the tests that need them. The wallet holds the true balance while the counter shows a value
 * moving towards it, so tests change both and compare the text at chosen times. Flights report
 * through callbacks, and a test credits the wallet in the last of them.
 */
using Zindar.Content;

namespace Zindar.Tests.Screens;

public class CoinTests
{
    static GameCoinsManager Wallet => GameCoinsManager.Instance;

    [Theory]
    [InlineData(100, 0.5f, "300", "350")]
    [InlineData(-100, 0.5f, "200", "150")]
    [InlineData(0, 0.5f, "250", "250")]
    [InlineData(1000, 0, "1,250", "1,250")]
    public void The_counter_counts_at_an_even_pace_and_stops_on_the_mark(int coins, float seconds, string halfway, string end) =>
        Play.Engine(host =>
        {
            Wallet.AddCoins(250, false, "");
            var (counter, _) = OpenScreen(host);
            // The animation starts before the wallet changes, so it counts from 250. For 100 coins
            // in half a second the text reads 250 + 50 = 300 after 0.25 seconds; with a duration
            // of 0 it jumps to the end at once.
            counter.AnimateCoinsCollection(coins, seconds);
            Wallet.AddCoins(coins, false, "");

            host.Pass(0.25);
            Assert.Equal(halfway, counter.mCoinsText.Value);
            host.Pass(1);
            Assert.Equal(end, counter.mCoinsText.Value);
            // The icon must be back at its normal size once the counting is over.
            Assert.Equal(Vector3.One, counter.mCoinImage.Transform.LocalScale);
        });

    [Fact]
    public void The_counter_follows_the_wallet_through_a_quick_run_of_coins() => Play.Engine(static host =>
    {
        Wallet.AddCoins(995, false, "");
        var (counter, _) = OpenScreen(host);
        // A coin every two frames arrives faster than a count can finish, yet the text must end on
        // 995 + 10, grouped as 1,005.
        for (var i = 0; i < 10; i++)
        {
            Wallet.AddCoins(1, false, "");
            host.Step(2);
        }

        host.Pass(0.4);
        Assert.Equal("1,005", counter.mCoinsText.Value);
    });

    [Fact]
    public void Overlapping_flights_each_reach_the_counter_and_report_to_their_own_caller() => Play.Engine(static host =>
    {
        var (counter, fly) = OpenScreen(host);
        var heard = new List<string>();
        foreach (var name in new[] { "first", "second" })
        {
            // Each flight gets callbacks carrying its own name, so a report that reached the wrong
            // caller would show in the list.
            fly.PlayAnimationInView(Display.Size / 2, counter.CoinIconScreenPoint(),
                seconds => heard.Add($"{name} arrives {seconds > 0}"), () => heard.Add($"{name} done"));
            host.Pass(0.8);
        }

        var coin = host.Visible<Image>()[^1];
        var lastSeen = Vector2.Zero;
        // Follows the last visible image until it is destroyed and keeps the last position it had,
        // which must lie within 60 units of the counter's icon.
        for (; coin.IsAlive; host.Step())
            lastSeen = coin.RectTransform.ScreenCenter;
        Assert.InRange(Vector2.Distance(lastSeen, counter.CoinIconScreenPoint()), 0, 60);

        host.Pass(2);
        Assert.Equal(["first arrives True", "first done", "second arrives True", "second done"], heard);
        Assert.Null(host.TopPopUp);
    });

    [Theory]
    [InlineData("screen closed")]
    [InlineData("container closed")]
    [InlineData("quit")]
    public void A_flight_cut_short_credits_and_saves_its_coins_once(string how)
    {
        // The folder outlives the first session, so the second one reads the balance from what was
        // saved.
        using var save = new SaveFolder();
        Play.Engine(save, host =>
        {
            var (_, fly) = OpenScreen(host);
            fly.PlayAnimationInView(Vector2.Zero, Display.Size, null, () => Wallet.AddCoins(500, false, ""));
            host.Pass(0.2);
            // The callback that pays the 500 coins would normally run at the end of the flight;
            // each of these exits must run it early.
            Action cutShort = how switch
            {
                "screen closed" => Views.CloseTop,
                "container closed" => TovelGameLevelLoadingView.DismissLoadingView,
                _ => host.Quit,
            };
            cutShort();
            host.Step();

            Assert.Equal(500, Wallet.GetCurrentCoins());
            Assert.Null(host.TopPopUp);
            // Four more seconds would let a surviving flight finish and pay the coins a second
            // time.
            host.Pass(4);
            Assert.Equal(500, Wallet.GetCurrentCoins());
        });
        Play.Engine(save, static _ => Assert.Equal(500, Wallet.GetCurrentCoins()));
    }

    [Fact]
    public void A_buttons_lights_cross_it_again_and_again_and_hide_under_the_finger() => Play.Engine(static host =>
    {
        var button = Ui.MainButton("CLAIM").Gleaming();
        Ui.Overlay(0, button);
        var effect = button.Get<ButtonLightEffect>()!;
        // Half of both widths together is the distance from the centre at which a light has just
        // left the button.
        var reach = (effect.m_Width + effect.m_TopLight.Width) / 2;

        host.Pass(1.5 + 0.25);
        // After 1.75 seconds the top light is a quarter of the way from -reach to reach, and the
        // bottom light mirrors it from the other side.
        Assert.Equal(-reach / 2, effect.m_TopLight.LocalPosition.X, tolerance: 1f);
        Assert.Equal(reach / 2, effect.m_BottomLight.LocalPosition.X, tolerance: 1f);

        host.Press(button.RectTransform.ScreenCenter);
        Assert.False(effect.m_Mask.ActiveSelf);
        host.Release();
        Assert.True(effect.m_Mask.ActiveSelf);
    });

    [Fact]
    public void A_counted_number_arrives_on_its_twelfth_frame() => Play.Engine(static host =>
    {
        var text = Ui.Text("");
        text.SceneObject.Add<LevelZindarValueIncreaseAnimation>().IncreaseWithAnimation(100, 130);
        host.Step(11);
        // Eleven twelfths of the way from 100 to 130 is 127.5, shown without its fraction. Four
        // frames beyond the twelfth, the text must still read 130.
        Assert.Equal("127", text.Value);
        host.Step(5);
        Assert.Equal("130", text.Value);
    });

    static (LevelZindarCoinsView Counter, CoinFlyAnimation Fly) OpenScreen(TestHost host)
    {
        WindowManagerV2.SetDesignResolution(new Vector2(Ui.Width, Ui.Height));
        Ui.RegisterScreen("Coins", () => Ui.Layer(CoinTemplates.NewCounter(), CoinTemplates.NewFly()));
        Views.Show("Coins");
        // The screen is registered before it is shown, and one frame runs before its parts are
        // handed out.
        host.Step();
        return (host.Top<LevelZindarCoinsView>(), host.Top<CoinFlyAnimation>());
    }
}
