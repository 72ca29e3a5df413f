/*
 * Builds the body of a sign-in or a change of user type and holds its reply. Client.SignIn sets
 * action and user, while device_info and login_info fill themselves, mainly from
 * PavaDeviceCommonInfoFetcher. Those two consist of getters, which are evaluated as the body is
 * written, so SignIn creates the request only after the device fetch has called back.
 */
namespace Zindar.Game.Services;

public sealed class LoginAPIOperation() : PavaAPIOperation(Post, Route.ForUser("/user/"));

public sealed class LoginAPInput : PavaAPIInput
{
    public string? action;
    public LoginInputUserInfo? user;
    public LoginInputDeviceInfo device_info = new();
    public LoginInputCommonInfo login_info = new();
}

public sealed class LoginAPOutput : UserOutput
{
    public PavaRemoteConfig? remote_config;
    /// <summary>
    /// Used for the user cache by Login; ChangeUT passes NoServerTime instead.
    /// </summary>
    public long utc_time;
}

public sealed class LoginInputUserInfo
{
    /// <summary>
    /// The getters follow the current user and device at writing time, whereas the fields below
    /// keep what was set when the object was made.
    /// </summary>
    public string? name => PavaUserInfoCache.Instance.CurrentUser.name;
    public string? country_code => PavaDeviceCommonInfoFetcher.CountryCode();
    public int timezone => PavaDeviceCommonInfoFetcher.TimeZone();

    /// <summary>
    /// These stay null unless set: ChangeUT fills ut alone, and WithAttribution fills the others
    /// but not ut.
    /// </summary>
    public string? category;
    public string? media_source;
    public string? af_channel;
    public string? campaign_id;
    public string? ut;
    public string? custom_group;

    /// <summary>What a sign-in tells: where the installation came from, and its A/B group.</summary>
    public static LoginInputUserInfo WithAttribution()
    {
        var attribution = AppsFlyerDataManager.Instance;
        return new LoginInputUserInfo
        {
            category = attribution.UserCategory,
            media_source = attribution.MediaSource,
            af_channel = attribution.AFChannel,
            campaign_id = attribution.CampaignID,
            custom_group = PavaDeviceCommonInfoFetcher.UmengChannelString(),
        };
    }
}

public sealed class LoginInputDeviceInfo
{
    public string? device_id => PavaDeviceCommonInfoFetcher.DeviceId();
    public string? advertise_id => PavaDeviceCommonInfoFetcher.AdvertiseId();
    public string? localizedModel => PavaDeviceCommonInfoFetcher.LocalizedModel();
    public string? device_model => PavaDeviceCommonInfoFetcher.DeviceModel();
    public string? os_TypeVersion => PavaDeviceCommonInfoFetcher.OSTypeVersion();
    /// <summary>
    /// Sent as the text YES or NO, not as a JSON boolean.
    /// </summary>
    public string needWuPower => PavaDeviceCommonInfoFetcher.IsDeviceOutOfControl() ? "YES" : "NO";
    public string? platform => PavaDeviceCommonInfoFetcher.Platform();
    public string? message_name => null;
}

public sealed class LoginInputCommonInfo
{
    public string? country_code => PavaDeviceCommonInfoFetcher.CountryCode();
    public string? device_id => PavaDeviceCommonInfoFetcher.DeviceId();
    public string? device_model => PavaDeviceCommonInfoFetcher.DeviceModel();
    public string network_type => Connectivity.State.ToString();
    public string? network_config => PavaDeviceCommonInfoFetcher.NewtworkConfig();
    public string? carrier => PavaDeviceCommonInfoFetcher.Carrier();
    public string? os_TypeVersion => PavaDeviceCommonInfoFetcher.OSTypeVersion();
}
