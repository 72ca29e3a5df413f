/*
 * Decides which ad style comes next at each place, going round that place's list in order. The
 * constructor starts from the saved lists and turns, and the first query lays the remote
 * configuration over them through checkDisplayConfig. NextAdStyleAtPlace leaves the turn where it
 * is, so DidTryToShowAdAtPlace must follow an attempt to move it on. A configuration reload
 * applies the new lists, and places whose list is unchanged keep their turn.
 */
using System.Globalization;
using static Zindar.Game.Ads.PavaAdDisplayDefine;

namespace Zindar.Game.Ads;

// Each place's list of styles and whose turn it is. Both come from the remote settings and survive a restart.
public sealed partial class PavaAdsShowManager
{
    const string kAmbryLocalSavedAdDisplayOrdersKey = "kAmbryLocalSavedAdDisplayOrdersKey";
    const string kAmbryLocalSavedNextAdIndexInfoKey = "kAmbryLocalSavedNextAdIndexInfoKey";

    readonly Dictionary<string, List<string>> adDisplayOrders = Saved<List<string>>(kAmbryLocalSavedAdDisplayOrdersKey);
    readonly Dictionary<string, int> nextAdIndexInfo = Saved<int>(kAmbryLocalSavedNextAdIndexInfoKey);
    /// <summary>
    /// The configuration last applied; null means that the next check has to apply one.
    /// </summary>
    PavaAdDisplayConfig? displayConfig;

    public PavaAdsShowManager()
    {
        Log.Info("PavaAdsShowManager Local Display Info :: adDisplayOrders  " + GameJson.Write(adDisplayOrders));
        Log.Info("PavaAdsShowManager Local Display Info :: nextAdIndexInfo  " + GameJson.Write(nextAdIndexInfo));
        PavaConfigCache.Instance.AddConfigReLoadedObserver(remoteConfigDidReload);
    }

    /// <summary>The style whose turn it is; empty for a place that has none.</summary>
    public string NextAdStyleAtPlace(string place)
    {
        checkDisplayConfig();
        // With the styles "video,card" and a turn of 1 the answer is "card". A turn beyond the end
        // of the list gives an empty style instead of an exception.
        return adDisplayOrders.SafeGetValue(place)?.ElementAtOrDefault(nextAdIndexInfo.SafeGetValue(place)) ?? "";
    }

    public void DidTryToShowAdAtPlace(string place)
    {
        if (adDisplayOrders.SafeGetValue(place) is not { } styles)
            return;

        var next = nextAdIndexInfo.SafeGetValue(place) + 1;
        // Three styles give the turns 0, 1, 2 and then 0 again. The turn is saved at once, so a
        // restart goes on from here.
        nextAdIndexInfo[place] = next < styles.Count ? next : 0;
        KeyValueStore.SetString(kAmbryLocalSavedNextAdIndexInfoKey, GameJson.Write(nextAdIndexInfo));
        KeyValueStore.Save();
    }

    /// <summary>The n-th range "a-b" is the n-th period. A broken range matches nothing but keeps its number.</summary>
    string adPlaceForStage(int stage)
    {
        checkDisplayConfig();
        // With "1-10,11-30", stage 12 falls in the second range and gives "stage_period_2". Both
        // ends belong to the range, and where ranges overlap the earlier one wins.
        foreach (var (index, range) in (displayConfig?.stage_periods ?? "").Split(',').Index())
        {
            if (range.Split('-') is [var from, var to]
                && int.TryParse(from, CultureInfo.InvariantCulture, out var first)
                && int.TryParse(to, CultureInfo.InvariantCulture, out var last)
                && first <= stage && stage <= last)
                return $"stage_period_{index + 1}";
        }

        // A stage outside the ranges, or a configuration that is missing, falls back to the first
        // period.
        return PavaAdPlaceStagePeriod1Passed;
    }

    void remoteConfigDidReload()
    {
        // Nothing has been applied yet, so the next query will read the new configuration anyway.
        if (displayConfig is null)
            return;

        // Cleared first, because checkDisplayConfig does nothing while a configuration is held. If
        // the reloaded one has no display part, this stays null, the present lists stay in use and
        // later queries look again.
        displayConfig = null;
        checkDisplayConfig();
    }

    void checkDisplayConfig()
    {
        if (displayConfig is null && PavaConfigCache.Instance.RemoteConfig.ads_display_config is { } config)
            populateDisplayConfig(displayConfig = config);
    }

    void populateDisplayConfig(PavaAdDisplayConfig config)
    {
        ReconfigAdDisplay(PavaAdPlaceIdleBonus, config.idle_bonus_display);
        ReconfigAdDisplay(PavaAdPlaceAfterReward, config.after_reward);
        ReconfigAdDisplay(PavaAdPlaceBigWin, config.big_win);
        ReconfigAdDisplay(PavaAdPlaceFillBigWin, config.fill_big_win);
        ReconfigAdDisplay(PavaAdPlaceStagePeriod1Passed, config.stage_period_1);
        ReconfigAdDisplay(PavaAdPlaceStagePeriod2Passed, config.stage_period_2);
        ReconfigAdDisplay(PavaAdPlaceStagePeriod3Passed, config.stage_period_3);
        ReconfigAdDisplay(PavaAdPlaceStagePeriod4Passed, config.stage_period_4);
        ReconfigAdDisplay(PavaAdPlaceClearDailyPuzzle, config.clear_daily_puzzle);
        ReconfigAdDisplay(PavaAdPlaceAfterUpgrade, config.after_upgrade);
        ReconfigAdDisplay(PavaAdPlaceAfterGameOver, config.after_game_over);

        var (orders, positions) = (GameJson.Write(adDisplayOrders), GameJson.Write(nextAdIndexInfo));
        KeyValueStore.SetString(kAmbryLocalSavedAdDisplayOrdersKey, orders);
        KeyValueStore.SetString(kAmbryLocalSavedNextAdIndexInfoKey, positions);
        KeyValueStore.Save();
        Log.Info("PavaAdsShowManager Display Info After Config:: adDisplayOrders  " + orders);
        Log.Info("PavaAdsShowManager Display Info After Config :: nextAdIndexInfo  " + positions);
    }

    /// <summary>A place keeps its turn as long as its list stays the same.</summary>
    void ReconfigAdDisplay(string place, PavaAdDisplayPlaceConfig? remoteConfig)
    {
        // A place without an order in the configuration keeps its saved list and turn.
        if (remoteConfig?.display_order is not { } order)
            return;

        if (!remoteConfig.enable)
        {
            // Switching a place off drops its turn as well, so it starts from the first style when
            // it is switched on again.
            adDisplayOrders.Remove(place);
            nextAdIndexInfo.Remove(place);
        }
        else if (adDisplayOrders.SafeGetValue(place) is not { } styles || string.Join(',', styles) != order)
        {
            // Joining the split styles gives back the exact text of the order, which is why the
            // test above can compare them. Turning "video,card" into "card,video" counts as a new
            // list and restarts at 0. Spaces are not trimmed and become part of a style's name.
            adDisplayOrders[place] = [.. order.Split(',')];
            nextAdIndexInfo[place] = 0;
        }
    }

    /// <summary>
    /// Static because field initialisers call it, and they cannot use instance members. A read that
    /// gives null becomes an empty dictionary, so the fields can be used without a null test.
    /// </summary>
    static Dictionary<string, T> Saved<T>(string key) =>
        GameJson.Read<Dictionary<string, T>>(KeyValueStore.GetString(key)) ?? [];
}
