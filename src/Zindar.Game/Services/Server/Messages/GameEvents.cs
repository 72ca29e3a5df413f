/*
 * Describes the contest data that the game fetches with GET. The feed wraps a contest in
 * current_event, while the specific-event reply is a PavaGameEvent itself, which is why that class
 * derives from PavaAPIOutput. Rewards and settings hang below it as nested classes, whose
 * references are nullable and need a check before use.
 */
namespace Zindar.Game.Services;

public sealed class GameEventFeedOperation() : PavaAPIOperation(Get, Route.ForUser("/qrm/game_event/event_feeds/"));

public sealed class SpecificEventOperation() : PavaAPIOperation(Get, Route.ForUser("/qrm/game_event/specific_event/"));

public sealed class GameEventFeedOutput : PavaAPIOutput
{
    /// <summary>
    /// Stays null when the reply has no such member.
    /// </summary>
    public PavaGameEvent? current_event;
}

/// <summary>A timed contest that the server runs.</summary>
public sealed class PavaGameEvent : PavaAPIOutput
{
    public string? event_id;
    public long start_timestamp;
    public long deadline_timestamp;
    public string? title;
    public string? desc;
    public string? status;
    public RewardConfig? reward_config;
    public Config? config;

    public sealed class RewardConfig
    {
        public List<RewardTier>? reward_list;
    }

    /// <summary>The rewards of the ranks from the upper (best) one down to the floor, both included.</summary>
    public sealed class RewardTier
    {
        /// <summary>
        /// An upper_rank of 1 with a floor_rank of 3 covers ranks 1, 2 and 3; a tier for a single
        /// rank has both equal.
        /// </summary>
        public int upper_rank;
        public int floor_rank;
        public List<Reward>? reward;
    }

    public sealed class Reward
    {
        public string? reward_type;
        public string? reward_detail;
    }

    public sealed class Config
    {
        public Rule? rule;
        public Season? season;
    }

    public sealed class Rule
    {
        public string? type;
        public string? message;
    }

    public sealed class Season
    {
        public string? id;
        public string? title1;
        public string? title2;
    }
}
