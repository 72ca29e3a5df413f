using Zindar.StandIns;

namespace Zindar.Tests;

public sealed partial class TestHost
{
    /// <summary>What plays the stand-in networks' ads: set its <c>HasFill</c> to starve the game of them.</summary>
    public PlaceholderPlayer Ads => StandInAdNetworks.Player;

    /// <summary>Waits for a full-screen ad, sits through it and goes on.</summary>
    public void WatchAd()
    {
        Until(() => Ads.Card is { continueButton.IsRunning: true }, within: 10);
        CloseAd(Ads.Card!.continueButton);
    }

    /// <summary>Waits for a full-screen ad and closes it early.</summary>
    public void SkipAd()
    {
        Until(() => Ads.Card is not null, within: 5);
        Pass(0.5);
        CloseAd(Ads.Card!.closeButton);
    }

    void CloseAd(Button button)
    {
        Tap(button);
        Step(2);
    }
}
