using Zindar.Game.Ads.PavaAmbryAdsDemo;

namespace Zindar.Content;

/// <summary>The placeholder ads, the ad debug panel and the ad test scene.</summary>
static class AdContent
{
    // Canvas orders, above every screen of the game. Nothing covers a full-screen ad.
    public const int BannerOrder = 20_000;
    public const int DebugPanelOrder = 25_000;
    public const int CardOrder = 32_000;

    public static void Register()
    {
        Resources.RegisterTemplate(PlaceholderCardView.Path, PlaceholderAdTemplates.Card);
        foreach (var edge in Enum.GetValues<ScreenEdge>())
            Resources.RegisterTemplate(PlaceholderAdView.BannerPath(edge), () => PlaceholderAdTemplates.Banner(edge));
        Resources.RegisterTemplate(DebugEventLogController.TemplatePath, AdDebugPanelTemplate.Build);
        Scene.Register(TestAds.SceneName, AdTestScene.Build);
    }
}
