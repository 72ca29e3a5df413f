/*
 * Checks how the game learns who and where it is: the group drawn from a device id, the
 * advertising id that a sign-in waits for, and the id a desktop makes for itself. The phone
 * scenarios put a Phone in PhoneBridge.Current before they ask for anything, and steer it through
 * its answers. The desktop scenario uses no Phone and compares whole runs on shared and separate
 * save folders.
 */
namespace Zindar.Tests.Services;

public class DeviceTests
{
    [Fact]
    public void The_group_is_drawn_from_the_device_id_once() => Play.Engine(_ =>
    {
        // "a?c", which "aéc" counts as, has a digest ending in 5e8.
        var phone = new Phone { Answers = { ["DeviceId"] = "aéc" } };
        PhoneBridge.Current = phone;
        Assert.Equal("group_1", PavaDeviceCommonInfoFetcher.UmengChannelString());
        // A group drawn again from this id could differ, so the same result shows that the first
        // draw is kept.
        phone.Answers["DeviceId"] = "other";
        Assert.Equal("group_1", PavaDeviceCommonInfoFetcher.UmengChannelString());
    });

    [Fact]
    public void A_phone_signs_in_once_its_advertising_id_has_come_or_was_refused() => Play.Engine(_ =>
    {
        var phone = new Phone { Answers = { ["TimeZone"] = -5, ["Carrier"] = "Acme" } };
        PhoneBridge.Current = phone;
        var server = ScriptedServer.ForGame();
        Client.SetClientName("Android_Zindar");
        Client.Login(null, null);
        Assert.Empty(server.Requests);
        // The login is held back while the phone has not answered, and the id reads as empty until
        // then.
        Assert.Equal("", PavaDeviceCommonInfoFetcher.AdvertiseId());

        // Calling the stored answer releases the waiting login at once; no frame has to pass
        // before the request is there.
        phone.Waiting!("ad-1", true);
        var body = Assert.Single(server.Requests).Json;
        Assert.Equal(("ad-1", -5, "Acme"),
            ((string?)body["device_info"]!["advertise_id"], (int)body["user"]!["timezone"]!,
                (string?)body["login_info"]!["carrier"]));

        // With a refusal there is no answer to wait for, so this login goes out without a call to
        // Waiting.
        phone.Refuses = true;
        Client.Login(null, null);
        Assert.Equal(2, server.Requests.Count);
    });

    [Fact]
    public void A_desktop_keeps_its_own_random_id()
    {
        using var save = new SaveFolder();
        var ids = new List<string?>();
        // The first two runs share a folder and must agree on the id. The third has no folder from
        // them, so it must come up with another.
        foreach (var folder in (SaveFolder?[])[save, save, null])
        {
            Play.Engine(folder, _ =>
            {
                GameSetup.StartSetup();
                ids.Add(PavaDeviceCommonInfoFetcher.DeviceId());
            });
        }
        Assert.Equal(ids[0], ids[1]);
        Assert.NotEqual(ids[0], ids[2]);
    }

    /// <summary>
    /// Create returns the phone itself, so one Answers table serves every class name the game asks
    /// for.
    /// </summary>
    sealed class Phone : IPhoneBridge, IPhoneObject
    {
        public Dictionary<string, object> Answers { get; } = [];
        public Action<string?, bool>? Waiting { get; private set; }
        public bool Refuses { get; set; }

        public IPhoneObject Create(string className) => this;

        /// <summary>
        /// A method without an entry answers with an empty string. One that is asked for as a
        /// number needs an entry, as TimeZone has, or the cast throws.
        /// </summary>
        public T Ask<T>(string method) => (T)Answers.GetValueOrDefault(method, "");

        public bool RequestAdvertisingId(Action<string?, bool> answer)
        {
            // The callback is kept whether or not the phone refuses; the return value alone tells
            // the caller if an answer will come.
            Waiting = answer;
            return !Refuses;
        }
    }
}
