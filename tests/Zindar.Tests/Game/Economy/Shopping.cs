namespace Zindar.Tests.Economy;

/// <summary>Steps and readings that the tests of rewards and shops share.</summary>
static class Shopping
{
    public static long Balance => GameCoinsManager.Instance.GetCurrentCoins();

    public static int Props => AddTowerPropHolder.Instance.Propnum;

    public static LevelZindarTower Stack => LevelZindar.current!.player!.tower;

    public static void Give(int coins) => GameCoinsManager.Instance.AddCoins(coins, false, null);

    public static void Configure(string json) =>
        PavaConfigCache.Instance.ReloadConfig(GameJson.Read<PavaRemoteConfig>(json));

    extension(TestHost game)
    {
        /// <summary>Taps a button of the level's start screen, going there first if need be.</summary>
        public void Open(string button)
        {
            if (game.TopScreen != "TovelStartPlayView")
                game.OpenLevel();
            game.Tap(button);
            game.Step();
        }

        /// <summary>Pays for an offer of the open coin store. Its coins are then in the air.</summary>
        public void Buy(string offer)
        {
            game.Tap(offer);
            game.TapWhenReady("BUY");
        }

        public void UntilCoinsLand() => game.Until(() => game.TopPopUp is null);

        /// <summary>How often the event was logged with that value.</summary>
        public int Logged(string eventName, string value) => game.LogLines.Count(line =>
            line.StartsWith($"EventLogger: {eventName},", StringComparison.Ordinal)
            && line.EndsWith($":{value}", StringComparison.Ordinal));

        /// <summary>Cuts short whatever the top screen is doing. The scenario must end next.</summary>
        public void Interrupt(Interruption how)
        {
            if (how == Interruption.Quit)
                game.Quit();
            if (how != Interruption.ScreenCloses)
                return;

            Views.CloseTop();
            game.Pass(5);
        }
    }
}

public enum Interruption { ScreenCloses, Quit, Crash }
