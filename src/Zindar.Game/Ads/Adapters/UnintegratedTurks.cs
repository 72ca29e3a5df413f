namespace Zindar.Game.Ads;

// Networks that a configuration may name but the game does not integrate: they say so once and never load an ad.

public sealed class PavaAdAdColonyTurk : PavaAdTurk
{
    public override AdPlatform Platform => AdPlatform.adcolony;
}

public sealed class PavaAdChartBoostTurk : PavaAdTurk
{
    public override AdPlatform Platform => AdPlatform.chartboost;
}

public sealed class PavaAdBytedanceUnionTurk : PavaAdTurk
{
    public override AdPlatform Platform => AdPlatform.bytedance_union;
}

public sealed class PavaAdTapjoyTurk : PavaAdTurk
{
    public override AdPlatform Platform => AdPlatform.tapjoy;
}

public sealed class PavaAdSenTurk : PavaAdTurk
{
    public override AdPlatform Platform => AdPlatform.sen;
}

public sealed class PavaAdMintegralTurk : PavaAdTurk
{
    public override AdPlatform Platform => AdPlatform.mintegral;

    protected override Dictionary<AdFormat, int> MaxRequestConcurrentNumber { get; } =
        new() { [AdFormat.video] = 1, [AdFormat.interstitials] = 1 };
}
