namespace Zindar.Game.Services;

/// <summary>Builds routes so that no id can change which resource a request names.</summary>
static class Route
{
    /// <summary>The path followed by the current user's id.</summary>
    public static string ForUser(string path) => path + (Encode(UserId) ?? "no_user_id");

    /// <summary>The wallet takes the bare path from a user who has no id.</summary>
    public static string ForWallet(string path) => path + Encode(UserId);

    public static string EventQuery(string? eventId, string? subEventId = null) =>
        "?event_id=" + Encode(eventId) + (Encode(subEventId) is { } subEvent ? "&sub_event_id=" + subEvent : "");

    static string? UserId => PavaUserInfoCache.Instance.CurrentUser.user_id;

    /// <returns>Null for no id. "." and ".." survive encoding and would climb the path, so they are none either.</returns>
    static string? Encode(string? id) => id is null or "" or "." or ".." ? null : Uri.EscapeDataString(id);
}
