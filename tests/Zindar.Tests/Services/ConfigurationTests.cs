/*
 * Checks how settings and small texts are read: defaults in a remote configuration, the test for a
 * JSON object, number lists, and the addresses and key of the services. Each test passes text or
 * settings straight to the code and needs no engine.
 */
namespace Zindar.Tests.Services;

public class ConfigurationTests
{
    [Fact]
    public void What_a_remote_configuration_leaves_out_keeps_its_default()
    {
        // The three sections cover an unknown member, an explicit null and an empty object. The
        // null section still has to give an object, because its list is read below.
        var config = GameJson.Read<PavaRemoteConfig>("""
            {"misc_config":{"free_stars":4,"unheard_of":{"deep":[1]}},"iap_config":null,"switchers_config":{"open_unlimited_mode":{}}}
            """)!;
        Assert.Equal((4, 5, 2), (config.misc_config.free_stars, config.misc_config.show_pause_ads_limited_time,
            config.misc_config.save_life_times));
        Assert.Null(config.iap_config.coins_iap_list);
        Assert.Equal(3, config.switchers_config.open_unlimited_mode!.level_limited);
    }

    /// <summary>A collector's reply is told from a page in between without allocating; both checks must agree.</summary>
    [Theory]
    [InlineData("""{"status":0,"msg":"ok"}""", true)]
    [InlineData(""" {} """, true)]
    [InlineData("""{"a":{"b":[1,{"c":null}]}}""", true)]
    [InlineData("""[1]""", false)]
    [InlineData("""42""", false)]
    [InlineData("""{"a":1} {}""", false)]
    [InlineData("""{"a":1,}""", false)]
    [InlineData("""{"a":1""", false)]
    [InlineData("<html>\u0001 Welcome to the hotel", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    public void A_text_is_one_json_object_or_not(string text, bool isObject)
    {
        Assert.Equal(isObject, GameJson.ReadMembers(text) is not null);
        Assert.Equal(isObject, GameJson.IsObject(text));
        // Two thousand leading blanks must not change the answer, even where the text itself is
        // empty.
        Assert.Equal(isObject, GameJson.IsObject(new string(' ', 2000) + text));
    }

    /// <summary>
    /// One bad entry rejects the whole list: 10,x,30 gives null although a single number would be
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("10, 20,30", 3, new[] { 10, 20, 30 })]
    [InlineData("10,20", 3, null)]
    [InlineData("10,x,30", 1, null)]
    [InlineData(null, 1, null)]
    public void A_list_of_numbers_is_taken_whole_or_not_at_all(string? text, int atLeast, int[]? numbers) =>
        Assert.Equal(numbers, NumberList.Parse(text, atLeast));

    /// <summary>
    /// Plain http passes only for the local machine. 127.0.0.1.example is a host name that merely
    /// begins like a local address, so it is refused.
    /// </summary>
    [Theory]
    [InlineData("", "", "", null)]
    [InlineData("https://api.example/base", "ABC", "http://localhost:8080", null)]
    [InlineData("http://[::1]:5000", "ABC", "", null)]
    [InlineData("http://api.example", "ABC", "", "ServerUrl must be an https")]
    [InlineData("http://127.0.0.1.example", "ABC", "", "ServerUrl must be an https")]
    [InlineData("api.example", "ABC", "", "ServerUrl must be an https")]
    [InlineData("https://api.example", "", "", "ServerUrl needs a SigningSalt")]
    [InlineData("", "", "https://events.example/?a=1", "CollectorUrl must be a base address")]
    public void Addresses_are_checked_before_the_start(string server, string salt, string collector, string? problem)
    {
        var found =
            new ServiceSettings { ServerUrl = server, SigningSalt = salt, CollectorUrl = collector }.FindProblem();
        // The message is cut to the length of the expected start. If no problem is expected, any
        // message stays whole and fails against null.
        Assert.Equal(problem, found?[..(problem?.Length ?? found.Length)]);
    }

    /// <summary>
    /// The second key does have sixteen characters, so only its ü can be the reason for refusal.
    /// </summary>
    [Theory]
    [InlineData("too short")]
    [InlineData("sixteen ünicodes")]
    public void A_collector_key_is_sixteen_plain_characters(string key) =>
        Assert.StartsWith("CollectorKey", new ServiceSettings { CollectorKey = key }.FindProblem());
}
