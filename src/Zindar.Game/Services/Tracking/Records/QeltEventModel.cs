namespace Zindar.Game.Services;

public abstract record QeltEventModel
{
    public string? event_name;
    public string? time;

    /// <summary>Counts from 1 for each kind, in every run anew.</summary>
    public int custom_local_event_id;

    public long milisecs_in_session;
}

public sealed record QeltMonetizationEventModel : QeltEventModel
{
    public string? ad_platform;
    public string? placement_key;
    public string? placement_id;
    public string? place;
    public bool received_reward;
    public double price;
    public string? currency_code;
    public string? product_id;
    public string? product_name;
    public string? service;
    public string? receipt;
    public string? order_number;
}

public sealed record QeltBehaviorEventModel : QeltEventModel
{
    public int level;
    public int unlock_level;
    public string? action;
    public string? result;
    public string? by;
    public long coins_count;
    public int times;
    public long score;
    public long best_score;
    public int max_combo;
    public long coins_reward;
    public float progress;
    public int consume_coins;
    public string? name;
    public int sequence;
    public string? from;
    public string? content;
    public int star;
    public int tower_number;
    public string? type;
    public string? load_result;
    public string? ad_platform;
    public string? placement_id;
    public string? where;
}

public sealed record QeltAdSDKInternalEventModel : QeltEventModel
{
    public string? ad_format;
    public string? ad_platform;
    public string? placement_key;
    public string? placement_id;
    public int placement_order;
    public string? error_code;
    public string? error_message;
    public string? place;
    public string? top_ready_placement_id;
    public long ms_interval_since_sdk_launch;
    public string? try_play_result;
    public int fillth_in_platform_since_launch;
    public int fillth_since_launch;
    public string? ad_config;
    public string? request_ids;

    /// <summary>Milliseconds since the installation first ran.</summary>
    public long retention_time;

    public bool received_reward;
}
