using System.Globalization;
using System.Text;

namespace Zindar.Game.Services;

/// <summary>The one entry to the facts about the device, and to the A/B group that is drawn from them.</summary>
public static class PavaDeviceCommonInfoFetcher
{
    const string GroupKey = "Umeng_first_launch_time1";
    const int GroupCount = 4;

    /// <summary>Unless the host has chosen one: the phone's where there is a bridge to it, else the desktop's.</summary>
    public static IDeviceCommonInfo Backend
    {
        get => field ??=
            PhoneBridge.Current is { } phone ? new DeviceCommonInfoAndroid(phone) : new DeviceCommonInfoDesktop();
        set;
    }

    public static void StartFetch(PavaDeviceFetchResult? handler) => Backend.StartFetch(handler);
    public static string? CountryCode() => Backend.CountryCode();
    public static int TimeZone() => Backend.TimeZone();
    public static string? DeviceId() => Backend.DeviceId();
    public static string? AdvertiseId() => Backend.AdvertiseId();
    public static string? OriginalDeviceId() => Backend.OriginalDeviceId();
    public static string? OriginalAdvertiseId() => Backend.OriginalAdvertiseId();
    public static string? LocalizedModel() => Backend.LocalizedModel();
    public static string? DeviceModel() => Backend.DeviceModel();
    public static string? OSTypeVersion() => Backend.OSTypeVersion();
    public static bool IsDeviceOutOfControl() => Backend.IsDeviceOutOfControl();
    public static string? Platform() => Backend.Platform();
    public static string? NewtworkConfig() => Backend.NewtworkConfig();
    public static string? Carrier() => Backend.Carrier();
    public static string? DeviceSavedUserName() => Backend.DeviceSavedUserName();
    public static string? LocalLanguageCode() => Backend.LocalLanguageCode();
    public static void DeleteUserFromDevice() => Backend.DeleteUserFromDevice();
    public static string? IsVPN() => Backend.IsVPN();
    public static string? MCCMNC() => Backend.MCCMNC();

    /// <summary>The A/B group's label, "group_1" to "group_4", drawn once per installation from the device id.</summary>
    public static string UmengChannelString()
    {
        if (KeyValueStore.GetString(GroupKey) is { Length: > 0 } saved)
            return saved;

        string digest = Md5.Hex(DeviceId() ?? "", Encoding.ASCII);
        int draw = int.Parse(digest[^3..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        string label = $"group_{draw % GroupCount + 1}";
        SetUmengChannelString(label);
        return label;
    }

    public static void SetUmengChannelString(string channel)
    {
        KeyValueStore.SetString(GroupKey, channel);
        KeyValueStore.Save();
    }
}
