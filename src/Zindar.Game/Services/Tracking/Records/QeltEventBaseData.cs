using System.Globalization;

namespace Zindar.Game.Services;

/// <summary>What describes the device, the app and the player; the head of every batch.</summary>
public class QeltEventBaseData
{
    public const string qelt_event_date_time_format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'";

    public string? ad_sdk_version;
    public string? country;
    public string? bundle_id;
    public string? app_name;
    public string? platform;
    public string? app_version;
    public string? os_version;
    public bool wifi;
    public string? country_code;
    public string? user_id;
    public string? customer_user_id;
    public string? user_group;
    public string? device_type;
    public string? idfv;
    public string? idfa;
    public string? android_id;

    /// <summary>The advertising id.</summary>
    public string? gaid;

    public string? session;

    /// <summary>When the installation first ran.</summary>
    public string? init_time;

    /// <summary>When the batch was sent.</summary>
    public string? time;

    /// <summary>The present moment as the tracker writes it.</summary>
    public static string Now =>
        Time.Clock.GetUtcNow().ToString(qelt_event_date_time_format, CultureInfo.InvariantCulture);

    public bool IsAdvertiseIDConfiged() => !string.IsNullOrEmpty(gaid);

    public void SetAdvertiseId(string? id) => gaid = id;

    public virtual void PopulateData(QeltEventBaseData? commonData)
    {
        if (commonData is null)
            return;

        ad_sdk_version = commonData.ad_sdk_version;
        country = commonData.country_code;
        bundle_id = commonData.bundle_id;
        app_name = commonData.app_name;
        platform = commonData.platform?.ToLowerInvariant();
        app_version = commonData.app_version;
        os_version = commonData.os_version;
        wifi = commonData.wifi;
        country_code = commonData.country_code;
        user_id = commonData.user_id;
        customer_user_id = commonData.customer_user_id;
        user_group = commonData.user_group;
        device_type = commonData.device_type;
        idfv = commonData.idfv;
        idfa = commonData.idfa;
        android_id = commonData.android_id;
        gaid = commonData.gaid;
        session = commonData.session;
        init_time = commonData.init_time;
    }
}

/// <summary>The unit that is saved and sent.</summary>
public sealed class QeltEventBatchedEventsModel<T> : QeltEventBaseData where T : QeltEventModel
{
    public List<T> events = [];

    /// <summary>The same head over other records.</summary>
    public QeltEventBatchedEventsModel<T> With(List<T> records)
    {
        var copy = (QeltEventBatchedEventsModel<T>)MemberwiseClone();
        copy.events = records;
        return copy;
    }
}
