using System.Collections;
using System.Text.Json;

namespace Zindar.Tests.Soaking;

/// <summary>
/// Lives inside the real process and makes it save as often as it can: it buys a bundle and a skin and wins a level,
/// round after round. It prints what it owns at the launch, and again whenever the game has shown it a gain. Told to,
/// it plays the first song instead, as a player who never steers.
/// </summary>
sealed class HastyPlayer : Component
{
    public const string RoundsVariable = "HASTY_PLAYER_ROUNDS";

    /// <summary>When set, the player first goes for the daily bonus, and says whether one was there to claim.</summary>
    public const string ClaimVariable = "HASTY_PLAYER_CLAIMS";

    /// <summary>
    /// When set, the player starts the first song instead, at its own speed, and leaves the runner in the middle lane: a
    /// value above 0 is the seconds of play after which it quits, 0 plays on until the song ends.
    /// </summary>
    public const string SongVariable = "HASTY_PLAYER_SONG";

    public const string InPlay = "in play", Quitting = "quitting";

    public const string Loaded = "loaded ", Gained = "gained ", Claimed = "claimed the daily bonus", NothingToClaim = "nothing to claim";

    readonly UiSurvey survey = new();

    static QuixWorld World => QuixWorld.Instance;

    protected override void Start() => StartRoutine(Play());

    IEnumerator Play()
    {
        if (Environment.GetEnvironmentVariable(SongVariable) is { } seconds)
            return PlaySong(double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture));

        return PlayRounds();
    }

    IEnumerator PlaySong(double seconds)
    {
        KeyValueStore.SetInt("only_show_twoTime_GuideView", 2);
        yield return Tap("Play");
        while (World.gameState != GameState.Gameplay)
            yield return Tap(Display.Size * new Vector2(0.5f, 0.3f));

        Console.WriteLine(InPlay);
        var end = Time.RealNow + seconds;
        yield return Until(() => seconds > 0 && Time.RealNow >= end);
        Console.WriteLine(Quitting);
        App.Quit();
    }

    IEnumerator PlayRounds()
    {
        // At this speed one slow frame covers many rows.
        (App.TargetFrameRate, Time.Scale, QuixData.invincible) = (1000, 20, true);
        KeyValueStore.SetInt("only_show_twoTime_GuideView", 2);
        yield return Until(() => Find("Play") is not null);
        Report(Loaded);
        if (Environment.GetEnvironmentVariable(ClaimVariable) is not null)
            yield return ClaimDailyBonus();

        for (int left = int.Parse(Environment.GetEnvironmentVariable(RoundsVariable)!); left > 0; left--)
        {
            yield return Tap("Play");
            yield return BuyBundle();
            yield return BuySkin();
            yield return WinLevel();
        }

        App.Quit();
    }

    IEnumerator BuyBundle()
    {
        long before = GameCoinsManager.Instance.GetCurrentCoins();
        yield return Tap("Coins");
        yield return Tap("Bundle");
        yield return Tap("BUY");
        yield return Until(() => GameCoinsManager.Instance.GetCurrentCoins() > before);
        Report(Gained);
        yield return Tap("Back");
    }

    /// <summary>On the level's start screen, where it leaves the player: it is for a launch of no rounds.</summary>
    IEnumerator ClaimDailyBonus()
    {
        yield return Tap("Play");
        yield return Tap("DAILY");
        yield return Until(() => Find("CLAIM") is not null || Find("Close") is not null);
        if (Find("CLAIM") is null)
        {
            Console.WriteLine(NothingToClaim);
        }
        else
        {
            // The claim is recorded with its coins, which a balance at its largest cannot show.
            yield return Tap("CLAIM");
            yield return Until(() => !TovelDailyBonusManager.Instance.IsANewDay());
            Console.WriteLine(Claimed);
        }

        yield return Tap("Close");
    }

    IEnumerator BuySkin()
    {
        yield return Tap("SKINS");
        yield return Until(() => Find("Back") is not null);
        if (TovelShopView.Instance.BlockItems.Find(tile => tile.mStatus == ShopItemStatus.havenot) is { } unsold)
        {
            yield return Tap(unsold.itembtn.RectTransform.ScreenCenter);
            Report(Gained);
        }

        yield return Tap("Back");
    }

    IEnumerator WinLevel()
    {
        while (World.gameState != GameState.Gameplay)
            yield return Tap(Display.Size * new Vector2(0.5f, 0.3f));

        World.GameStateChange(GameState.GameSuccess);
        yield return Tap("CONTINUE");
        Report(Gained);
        yield return Tap("Home");
    }

    /// <summary>Coins count together with the skins that they bought: neither may be saved to the other's loss.</summary>
    static void Report(string occasion)
    {
        var (facts, skins) = (Progress.Read(), TovelShopDataManager.Instance);
        facts[Progress.Coins] += skins.CurData.CurHeldBlockItemIDs.Skip(1).Sum(id => skins.BlockItemPricelist[id - 1]);
        Console.WriteLine(occasion + JsonSerializer.Serialize(facts));
    }

    IEnumerator Tap(string nameOrLabel)
    {
        // A button gets its handler only at the end of the frame that made it.
        Button? button;
        do
        {
            button = Find(nameOrLabel);
            yield return null;
        }
        while (button is null || button != Find(nameOrLabel));

        // Not through the pointer: at this speed a button can move away between a press and its release.
        ((IPressHandler)button).OnPointerClick(default!);
        yield return null;
    }

    static IEnumerator Tap(Vector2 point)
    {
        Pointer.PostDown(point);
        yield return null;
        Pointer.PostUp(point);
        yield return null;
    }

    static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    Button? Find(string nameOrLabel) => survey.Take().ToArray().Select(placement => placement.Component).OfType<Button>()
        .LastOrDefault(button => button.IsUsable && TestHost.Answers(button, nameOrLabel) && TestHost.IsInReach(button));
}
