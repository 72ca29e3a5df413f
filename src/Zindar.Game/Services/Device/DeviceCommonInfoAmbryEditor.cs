/*
 * Answers each device question with a constant and reads nothing from the machine, so a value
 * computed from the answers, such as a newly drawn A/B group, comes out the same in every run.
 */
namespace Zindar.Game.Services;

/// <summary>Fixed answers, for test runs that must look the same on every machine.</summary>
public sealed class DeviceCommonInfoAmbryEditor : IDeviceCommonInfo
{
    /// <summary>
    /// Calls the handler before returning, so a caller must have its own state ready first; a null
    /// handler is ignored.
    /// </summary>
    public void StartFetch(PavaDeviceFetchResult? handler) => handler?.Invoke(true);
    public string CountryCode() => "US";
    public int TimeZone() => 8;
    public string DeviceId() => "5f3a9c0e7b1d2468";
    public string AdvertiseId() => "0b7e1c52-4d9a-4f36-8e21-6a5c3d90f7b4";
    public string OriginalDeviceId() => DeviceId();
    public string OriginalAdvertiseId() => AdvertiseId();
    public string LocalizedModel() => "iPhone";
    public string DeviceModel() => "Test device";
    public string OSTypeVersion() => "11.2";
    public bool IsDeviceOutOfControl() => false;
    public string Platform() => "Android";
    public string NewtworkConfig() => "Without_NetHelper";
    public string? Carrier() => null;
    public string DeviceSavedUserName() => "test_user";
    public string LocalLanguageCode() => "US";
    /// <summary>
    /// No user is stored here, so DeviceSavedUserName gives the same name afterwards.
    /// </summary>
    public void DeleteUserFromDevice() { }
    public string IsVPN() => "false";
    public string MCCMNC() => "";
}
