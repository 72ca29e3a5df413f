global using AdFormat = Zindar.Game.Ads.PavaMonetizationAdsFormat;
global using AdPlatform = Zindar.Game.Ads.PavaMonetizationAdsPlatform;
using Zindar.StandIns;

namespace Zindar.Tests.Ads;

/// <summary>Drives one format's facade, over the stand-in networks, and notes what the game would hear from it.</summary>
sealed class AdBench
{
    public const string Secret = "hush-hush";
    const string Place = "bench";

    readonly TestHost host;
    readonly AdFormat format;
    readonly List<string> heard = [];

    public AdBench(TestHost host, AdFormat format = AdFormat.video)
    {
        (this.host, this.format) = (host, format);
        DebugEventLogManager.Instance.EnableDebugLog();

        PavaMonetizationAdsWillPlayHandler start = (_, _, id, error) => heard.Add($"{error ?? "start"} {id}");
        PavaMonetizationAdsDidImpressionHandler seen = (_, _, id) => heard.Add($"seen {id}");
        PavaMonetizationAdsDidClickHandler click = (_, _, id) => heard.Add($"click {id}");
        PavaMonetizationAdsDidFinishHandler end = (_, _, id, reward) => heard.Add($"{(reward ? "reward" : "nothing")} {id}");
        if (format == AdFormat.video)
        {
            Videos.SetVideoWillPlayHandler(start);
            Videos.SetVideoDidImpressionHandler(seen);
            Videos.SetVideoDidClickHandler(click);
            Videos.SetVideoDidFinishHandler(end);
        }
        else
        {
            Interstitials.SetInterstitialWillPlayHandler(start);
            Interstitials.SetInterstitialDidImpressionHandler(seen);
            Interstitials.SetInterstitialDidClickHandler(click);
            Interstitials.SetInterstitialDidFinishHandler(end);
        }
    }

    public bool IsReady => format == AdFormat.video ? Videos.IsVideoReady(Place) : Interstitials.IsInterstitialReady(Place);

    static PavaVideoAdHelper Videos => PavaVideoAdHelper.Instance;

    static PavaInterstitialHelper Interstitials => PavaInterstitialHelper.Instance;

    /// <summary>A configuration of those placements, with settings for each network that they name.</summary>
    public static PavaMonetizationAdsInitializationModel Model(params string[] placements)
    {
        var networks = placements.Select(text => text.Split('#')[0]).Distinct()
            .ToDictionary(name => name, _ => new { app_id = "app", api_key = Secret });
        var config = new { sdk_config = networks, placement_config = new { global = placements } };
        return PavaVideoAdConfigConvert.toInitializationModel(GameJson.Convert<PavaVideoAdsConfig>(config))!;
    }

    public AdBench Start(params string[] placements) => Start(Model(placements));

    /// <summary>Starts the format and gives its loads time to end.</summary>
    public AdBench Start(PavaMonetizationAdsInitializationModel? model)
    {
        if (format == AdFormat.video)
            Videos.StartWithConfigure(model);
        else
            Interstitials.StartWithConfigure(model);
        Settle();
        return this;
    }

    /// <summary>Long enough for a network to start and then load.</summary>
    public void Settle() => host.Pass(2 * PlaceholderPlayer.LoadSeconds + 0.2);

    public void Show()
    {
        if (format == AdFormat.video)
            Videos.PlayVideo(Place);
        else
            Interstitials.ShowInterstitial(Place);
    }

    /// <summary>What the handlers heard since the last call.</summary>
    public string[] Heard()
    {
        string[] news = [.. heard];
        heard.Clear();
        return news;
    }

    /// <summary>The placement ids of the debug log's lines of one stage, oldest first.</summary>
    public string[] Logged(AdLogStage stage) =>
    [
        .. DebugEventLogManager.Instance.GetLogs(format, stage.ToString())
            .Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(", ")[2].Split('<', '\n', ' ')[0]),
    ];
}
