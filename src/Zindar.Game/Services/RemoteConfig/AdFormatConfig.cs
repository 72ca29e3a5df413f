namespace Zindar.Game.Services;

/// <summary>One ad network's settings; every ad format gives them in this shape.</summary>
public abstract class AdNetworkConfig
{
    public string? app_id;
    public string? api_key;

    /// <summary>Seconds.</summary>
    public int id_failure_retry_interval;

    public int id_max_failure_count;
    public int id_max_continous_failure_count;
    public int max_concurrent_placement_number;
}

/// <summary>How one ad format's cache is managed.</summary>
public abstract class AdManagementConfig
{
    public int platform_cache_count;

    /// <summary>Seconds.</summary>
    public int cap_reset_interval;
}
