/*
 * Passes questions on to one native object, created together with this instance, and answers a few
 * with constants. The advertising id takes another path: StartFetch requests it through the
 * bridge, and the callback keeps it in a field that AdvertiseId and OriginalAdvertiseId read.
 */
namespace Zindar.Game.Services;

/// <summary>The phone's answers, each asked of its native class at the moment it is needed.</summary>
public sealed class DeviceCommonInfoAndroid(IPhoneBridge phone) : IDeviceCommonInfo
{
    const string NativeClass = "com.bridge.trask.nativebridge.DeviceInfoBridge";

    readonly IPhoneObject native = phone.Create(NativeClass);
    /// <summary>
    /// Stays empty until the bridge has answered, and also when it answers with null.
    /// </summary>
    string advertisingId = "";

    public void StartFetch(PavaDeviceFetchResult? handler)
    {
        Log.Info("PavaDeviceInfo will start fetch device id");
        bool started = phone.RequestAdvertisingId((id, _) =>
        {
            Log.Info("PavaDeviceInfo did fetch device id " + id);
            // Stored before the handler runs, so the handler can already read the id through
            // AdvertiseId. A null id still counts as a successful fetch.
            advertisingId = id ?? "";
            handler?.Invoke(true);
        });
        // A refused request is answered here, so that a caller waiting for the handler is not left
        // hanging.
        if (!started)
            handler?.Invoke(false);
    }

    public string? CountryCode() => native.Ask<string?>("CountryCode");
    public int TimeZone() => native.Ask<int>("TimeZone");
    public string? DeviceId() => native.Ask<string?>("DeviceId");
    public string AdvertiseId() => advertisingId;
    public string? OriginalDeviceId() => DeviceId();
    public string OriginalAdvertiseId() => advertisingId;
    public string LocalizedModel() => "";
    public string? DeviceModel() => native.Ask<string?>("DeviceModel");
    public string? OSTypeVersion() => native.Ask<string?>("OSTypeVersion");
    public bool IsDeviceOutOfControl() => false;
    public string Platform() => "Android";
    public string NewtworkConfig() => "";
    public string? Carrier() => native.Ask<string?>("Carrier");
    public string? DeviceSavedUserName() => native.Ask<string?>("DeviceSavedUserName");
    public string LocalLanguageCode() => "CN";
    public void DeleteUserFromDevice() { }
    public string? IsVPN() => native.Ask<string?>("checkForVPNConnectivity");
    public string? MCCMNC() => native.Ask<string?>("CurrentNetworkMCCInfo");
}
