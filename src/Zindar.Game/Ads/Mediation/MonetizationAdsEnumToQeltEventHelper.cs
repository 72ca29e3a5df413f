namespace Zindar.Game.Ads;

/// <summary>The tracker numbers formats and networks differently, but names them alike.</summary>
public static class MonetizationAdsEnumToQeltEventHelper
{
    public static QeltAdFormatNameEnum ConvertAdFormat(AdFormat format) =>
        Enum.Parse<QeltAdFormatNameEnum>(format.ToString());

    public static QeltEventAdPlatformEnum ConvertPlatform(AdPlatform platform) =>
        Enum.Parse<QeltEventAdPlatformEnum>(platform.ToString());
}
