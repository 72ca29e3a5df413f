/*
 * Models the bonus group of the remote configuration. Both members are null unless given, and a
 * task's coins_reward is text while the like bonus has a numeric reward.
 */
namespace Zindar.Game.Services;

public sealed class PavaBonusConfig
{
    public LikeBonusConfig? like_bonus;
    public List<TaskRewardConfig>? task_reward_list;
}

public sealed class LikeBonusConfig
{
    public bool enable;
    public int reward;
    public Requirement? effect_requirement;
    public string? title;
    public string? message;

    public sealed class Requirement
    {
        public int level;
    }
}

public sealed class TaskRewardConfig
{
    public string? task_name;
    public string? coins_reward;
}
