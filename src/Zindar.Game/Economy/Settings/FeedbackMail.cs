using System.Net;

namespace Zindar.Game.Economy;

/// <summary>A new mail in the player's mail program, with room to write above the facts that support needs.</summary>
static class FeedbackMail
{
    /// <param name="failed">Called on the main thread if no mail program could be opened.</param>
    public static void Open(string address, Action? failed = null)
    {
        var userId = PavaUserInfoCache.Instance.CurrentUser.user_id;
        var body = $"\n\n\n\n\nUser ID: {(string.IsNullOrEmpty(userId) ? "Anonymous" : userId)}"
            + $"\nOs version: {PavaDeviceCommonInfoFetcher.OSTypeVersion()}"
            + $"\nDevice Model: {PavaDeviceCommonInfoFetcher.DeviceModel()}"
            + FormattableString.Invariant($"\nDevice Resolution: {Display.Width}*{Display.Height}");
        App.OpenUrl($"mailto:{address}?subject={Escape("Feedback")}&body={Escape(body)}", failed);
    }

    /// <summary>Mail programs show a "+" as it is, not as a space.</summary>
    static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
