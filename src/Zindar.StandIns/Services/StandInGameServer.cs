namespace Zindar.StandIns;

/// <summary>
/// Signs the player in and answers with a remote configuration from a file. It remembers one user, so that a user type
/// forced in the debug overlay comes back with the next login.
/// </summary>
public sealed class StandInGameServer : StandInHandler
{
    const string UserRoute = "/user/";
    const string SavedUserKey = "stand_in_server_user";

    /// <summary>
    /// The file that a RemoteConfig setting selects: a shipped one by name, or any by a path ending in ".json".
    /// </summary>
    public static string ConfigurationFile(string setting, string assetFolder) =>
        setting.EndsWith(".json", StringComparison.OrdinalIgnoreCase)
            ? setting
            : Path.Combine(assetFolder, "StandIns", "RemoteConfig", setting + ".json");

    protected override string? Answer(Uri address, string body)
    {
        if (!address.AbsolutePath.StartsWith(UserRoute, StringComparison.Ordinal)
            || GameJson.Read<UpdateUserInput>(body) is not { user: { } sent } request)
        {
            return null;
        }

        var user = FindUser(address.AbsolutePath[UserRoute.Length..]) ?? SignUp(sent);
        user.ut = sent.ut ?? user.ut;
        user.custom_group = sent.custom_group ?? user.custom_group;
        if (request.action == "update_user")
            (user.user_name, user.email, user.vip_user) = (sent.user_name, sent.email, sent.vip_user);

        string record = GameJson.Write(user);
        KeyValueStore.SetString(SavedUserKey, record);
        string configuration = File.ReadAllText(ConfigurationFile(ServiceSettings.Current.RemoteConfig, App.AssetFolder))
            .ReplaceLineEndings("");
        long now = Time.Clock.GetUtcNow().ToUnixTimeSeconds();
        return $$"""{"user":{{record}},"remote_config":{{configuration}},"utc_time":{{now}}}""";
    }

    static PavaUser? FindUser(string id)
    {
        var user = GameJson.Read<PavaUser>(KeyValueStore.GetString(SavedUserKey));
        user?.first_signup_user = 0;
        return user?.user_id == id ? user : null;
    }

    static PavaUser SignUp(PavaUser sent) => new()
    {
        user_id = "local_" + Guid.NewGuid().ToString("N")[..12],
        name = sent.name,
        country_code = sent.country_code,
        timezone = sent.timezone,
        ut = "g",
        first_signup_user = 1,
    };
}
