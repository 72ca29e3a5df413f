namespace Zindar.Game.Ads;

/// <summary>What is on screen in place of a real network's ad. Whoever opens it also destroys it.</summary>
public class PlaceholderAdView : Component
{
    public Text source = null!;

    /// <summary>Stands for the ad's own link.</summary>
    public Button linkButton = null!;
    public Text linkHint = null!;
    public Button closeButton = null!;

    public bool WasClosed { get; protected set; }

    public static string BannerPath(ScreenEdge edge) => $"Ads/PlaceholderBanner{edge}";

    public virtual void Present(string network, AdFormat format, Action? clicked)
    {
        var kind = format switch
        {
            AdFormat.video => "rewarded video",
            AdFormat.interstitials => "interstitial",
            _ => "banner",
        };
        source.Value = $"In place of: {network} {kind}";
        closeButton.Clicked += () => WasClosed = true;
        linkButton.Clicked += () =>
        {
            linkHint.Value = "A real ad would open its link now";
            clicked?.Invoke();
        };
    }
}
