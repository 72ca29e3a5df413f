namespace Zindar.Game.Ads;

/// <summary>Opens and closes the ad debug panel, of which there is at most one.</summary>
public static class DebugEventLogController
{
    public const string TemplatePath = "DebugEventLogView";

    static SceneObject? debugView;

    /// <summary>Also switches the log on.</summary>
    public static void ShowDebugView()
    {
        if (debugView is { IsAlive: true })
            return;

        DebugEventLogManager.Instance.EnableDebugLog();
        debugView = Resources.Load<Template>(TemplatePath)?.Instantiate();
    }

    public static void DismissDebugView()
    {
        debugView?.Destroy();
        debugView = null;
    }

    public static void ProvidePrettyPrintMonetizationAdsConfigJson(AdFormat format, string json) =>
        DebugEventLogManager.Instance.SetAdConfigWithPrettyPrintJson(format, json);
}
