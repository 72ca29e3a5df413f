/*
 * Models the feature switches of the remote configuration. A switch can be off in two ways, as a
 * null member or with enable false, so readers must allow for both.
 */
namespace Zindar.Game.Services;

/// <summary>Feature switches. A switch that is missing is off.</summary>
public sealed class PavaSwitcherConfig
{
    public WendalShowLikeSwitcher? show_like;
    public EndlessModeConfig? open_unlimited_mode;
    public PavaSingleSwitcher? special_home;
    public PavaSingleSwitcher? harmless_style;
    public PavaSingleSwitcher? redeem;
    public PavaSingleSwitcher? rank;
    public PavaSingleSwitcher? restore;
    public PavaSingleSwitcher? feedback;
    public PavaSingleSwitcher? reward_reminder;
    public PavaSingleSwitcher? bgm;
    public PavaSingleSwitcher? show_restore;
    public PavaSingleSwitcher? bomb_click;
    public PavaSingleSwitcher? bomb_click_android_fakeios;
}

public sealed class PavaSingleSwitcher
{
    public bool enable;
}

public sealed class WendalShowLikeSwitcher
{
    public bool enable;
    public int cleared_level;
}

/// <summary>
/// Has no enable flag; the default of 3 applies only when the group is given without a limit.
/// </summary>
public sealed class EndlessModeConfig
{
    public int level_limited = 3;
}
