namespace Zindar.Game.Framework;

/// <summary>Flags of the application, set when it boots.</summary>
public static class QuixApp
{
    public static bool IsLaunched { get; set; }

    public static bool IsUseScriptableAssetData { get; set; } = true;

    public static bool IsSingle { get; set; } = true;

    public static bool IsUseGuide { get; set; }

    /// <summary>The screen's width at boot, in pixels.</summary>
    public static int OriginScreenWidth { get; set; } = 1920;

    /// <summary>The screen's height at boot, in pixels.</summary>
    public static int OriginScreenHeight { get; set; } = 1080;
}
