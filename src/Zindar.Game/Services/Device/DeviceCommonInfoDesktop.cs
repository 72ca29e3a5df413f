using System.Globalization;
using System.Runtime.InteropServices;

namespace Zindar.Game.Services;

/// <summary>
/// A computer's answers. Its ids are random per installation, so they tell nothing about the machine or its owner.
/// </summary>
public sealed class DeviceCommonInfoDesktop : IDeviceCommonInfo
{
    const string DeviceIdKey = "desktop_device_id";
    const string UserNameKey = "desktop_user_name";

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The user's locale in pieces, such as ["pt", "BR"]; empty when the system names none.</summary>
    readonly string[] locale = ReadLocale();

    /// <summary>Answers in the frame after the next, so that the first picture never waits for the login.</summary>
    public void StartFetch(PavaDeviceFetchResult? handler) =>
        MainThread.Post(() => MainThread.Post(() => handler?.Invoke(true)));

    public string CountryCode() => locale.Skip(1).FirstOrDefault(piece => piece.Length == 2)?.ToUpperInvariant() ?? "";
    public int TimeZone() => (int)TimeZoneInfo.Local.GetUtcOffset(Time.Clock.GetUtcNow()).TotalHours;
    public string DeviceId() => RandomId(DeviceIdKey);
    public string AdvertiseId() => "";
    public string OriginalDeviceId() => DeviceId();
    public string OriginalAdvertiseId() => "";
    public string LocalizedModel() => "Desktop";
    public string DeviceModel() => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OSTypeVersion() => RuntimeInformation.OSDescription;
    public bool IsDeviceOutOfControl() => false;
    public string Platform() => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
    public string NewtworkConfig() => "";
    public string Carrier() => "";
    public string DeviceSavedUserName() => RandomId(UserNameKey);
    public string LocalLanguageCode() => locale.FirstOrDefault() ?? "";
    public string IsVPN() => "false";
    public string MCCMNC() => "";

    public void DeleteUserFromDevice()
    {
        KeyValueStore.Delete(UserNameKey);
        KeyValueStore.Save();
    }

    /// <summary>
    /// The id reaches the disk with the store's next save, which the tracker's first start brings about.
    /// </summary>
    static string RandomId(string key)
    {
        if (KeyValueStore.GetString(key) == "")
            KeyValueStore.SetString(key, Guid.NewGuid().ToString("N"));
        return KeyValueStore.GetString(key);
    }

    static string[] ReadLocale()
    {
        // Without culture data the runtime reports the invariant culture; the environment still knows.
        string name = CultureInfo.InstalledUICulture.Name;
        if (name == "")
            name = LocaleVariables.Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => value?.Length > 0) ?? "C";

        name = name.Split('.', '@')[0];
        return name is "C" or "POSIX" ? [] : name.Split('-', '_');
    }
}
