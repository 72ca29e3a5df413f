namespace Zindar.Game.Services;

/// <summary>Which ad styles are tried at each ad place.</summary>
public sealed class PavaAdDisplayConfig
{
    public PavaAdDisplayPlaceConfig? big_win;
    public PavaAdDisplayPlaceConfig? fill_big_win;
    public PavaAdDisplayPlaceConfig? after_reward;
    public PavaAdDisplayPlaceConfig? idle_bonus_display;
    public PavaAdDisplayPlaceConfig? after_stars;
    public PavaAdDisplayPlaceConfig? stage_period_1;
    public PavaAdDisplayPlaceConfig? stage_period_2;
    public PavaAdDisplayPlaceConfig? stage_period_3;
    public PavaAdDisplayPlaceConfig? stage_period_4;

    /// <summary>Inclusive ranges of stages, such as "1-5,6-20"; the n-th range selects the n-th stage period.</summary>
    public string? stage_periods;

    public PavaAdDisplayPlaceConfig? clear_daily_puzzle;
    public PavaAdDisplayPlaceConfig? after_upgrade;
    public PavaAdDisplayPlaceConfig? after_game_over;
}

public sealed class PavaAdDisplayPlaceConfig
{
    public bool enable;
    public EffectRequirementConfig? effect_requirement;

    /// <summary>Comma-separated ad styles.</summary>
    public string? display_order;
}

public sealed class EffectRequirementConfig
{
    public int day;
    public int level;
}
