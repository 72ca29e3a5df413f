namespace Zindar.Game.Services;

public delegate void PavaDeviceFetchResult(bool success);

/// <summary>What one platform knows about the device.</summary>
public interface IDeviceCommonInfo
{
    /// <summary>
    /// Fetches the facts that take time. The handler is always called, with false when it could not start.
    /// </summary>
    void StartFetch(PavaDeviceFetchResult? handler);

    string? CountryCode();

    /// <summary>Whole hours east of UTC.</summary>
    int TimeZone();

    string? DeviceId();

    /// <summary>Empty until a fetch has answered.</summary>
    string? AdvertiseId();

    string? OriginalDeviceId();
    string? OriginalAdvertiseId();
    string? LocalizedModel();
    string? DeviceModel();
    string? OSTypeVersion();
    bool IsDeviceOutOfControl();
    string? Platform();
    string? NewtworkConfig();
    string? Carrier();
    string? DeviceSavedUserName();
    string? LocalLanguageCode();
    void DeleteUserFromDevice();
    string? IsVPN();
    string? MCCMNC();
}
