/*
 * Builds one coloured text line for the ad debug log from a format, a stage and the details that
 * fit that stage. The details are set when the object is made, and the text is put together on the
 * first read of log and kept from then on.
 */
using System.Globalization;

namespace Zindar.Game.Ads;

public enum AdLogStage
{
    WillRequest,
    DidRequest,
    LoadOK,
    LoadFailed,
    PlayOK,
    PlayFailed,
    Impression,
    Click,
    Close,
    DEBUG,
}

/// <summary>One line of the ad debug log, stamped with the local time of its making.</summary>
public sealed class DebugLogModel(AdFormat adType, AdLogStage status)
{
    /// <summary>
    /// Taken when the object is made, so a line that is first read later still shows when it was
    /// logged.
    /// </summary>
    readonly DateTimeOffset time = Time.Clock.GetLocalNow();

    public AdLogStage status { get; } = status;

    public string platform { get; init; } = "";

    public string placementId { get; init; } = "";

    public string? error { get; init; }

    public bool hasRewardAfterClosed { get; init; }

    public string debugInfo { get; init; } = "";

    /// <summary>The finished line, in the colour markup of the panel's text.</summary>
    public string log => field ??= $"<color={textColor}>{Stamp}: {adType}: {Body}</color>";

    string textColor => status switch
    {
        AdLogStage.LoadOK => "Green",
        AdLogStage.LoadFailed or AdLogStage.PlayFailed => "Red",
        _ => "White",
    };

    /// <summary>
    /// The invariant culture keeps the calendar and the colons the same on every device; a colon in
    /// such a format otherwise becomes the culture's own separator.
    /// </summary>
    string Stamp => time.ToString("yyyy-MM-dd HH:mm:ss:fff", CultureInfo.InvariantCulture);

    /// <summary>
    /// A Close on admob for placement p1 with a reward gives "Close, admob, p1 reward:True".
    /// Failures put the error on a second line, which stays empty when error is null.
    /// </summary>
    string Body => status switch
    {
        AdLogStage.DEBUG => debugInfo,
        AdLogStage.LoadFailed or AdLogStage.PlayFailed => $"{status}, {platform}, {placementId}\n{error}",
        AdLogStage.Close => $"{status}, {platform}, {placementId} reward:{hasRewardAfterClosed}",
        _ => $"{status}, {platform}, {placementId}",
    };
}
