namespace Zindar.Tests.Services;

static class SetUp
{
    /// <summary>Runs the set-up with the shipped configuration, changed as the test needs.</summary>
    public static void With(Action<GameSetupRawConfig> change)
    {
        change(Resources.Require<GameSetupRawConfig>(GameSetup.ConfigAsset));
        GameSetup.StartSetup();
    }

    public static string LoginReply(string ut = "g", string config = "{}") =>
        $$"""{"user":{"user_id":"u1","ut":"{{ut}}","country_code":"NZ"},"remote_config":{{config}},"utc_time":1700}""";
}
