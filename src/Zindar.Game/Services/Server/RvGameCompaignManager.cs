/*
 * Fetches the current event, then its leader board, and returns both as one model. The second
 * request needs the event's id, so it starts only from the first one's success; a failure of
 * either goes to the same callback. Rewards are written into the board before the model is handed
 * over.
 */
namespace Zindar.Game.Services;

/// <param name="model">Null when no event is running.</param>
public delegate void GameCompaignSuccessCallBack(RvGameCompaignModel? model);

public delegate void GameCompaignFailCallBack(ErrorState state, int code, string message);

public sealed record RvGameCompaignModel(
    string? event_id, long start_timestamp, long deadline_timestamp, string? title, string? desc,
    PavaGameEvent.Config? config, LeaderBoardOutput leaderBoardOutput);

/// <summary>Joins the server's current event with its leader board.</summary>
public sealed class RvGameCompaignManager : Singleton<RvGameCompaignManager>
{
    public void FetchGameCompaignInfo(
        string? sub_event_id, GameCompaignSuccessCallBack? successCallBack, GameCompaignFailCallBack? failCallBack)
    {
        Client.FetchGameEventInfo(OnFeed, Fail);

        void OnFeed(GameEventFeedOutput feed)
        {
            if (feed.current_event is { } current)
                Client.FetchLeaderBoardInfo(current.event_id, board => Succeed(current, board), Fail, sub_event_id);
            else
                successCallBack?.Invoke(null);
        }

        void Succeed(PavaGameEvent current, LeaderBoardOutput board)
        {
            AssignRewards(board, current.reward_config?.reward_list ?? []);
            successCallBack?.Invoke(new RvGameCompaignModel(
                current.event_id, current.start_timestamp, current.deadline_timestamp, current.title, current.desc,
                current.config, board));
        }

        void Fail(ErrorState state, int code, string message) => failCallBack?.Invoke(state, code, message);
    }

    /// <summary>
    /// Writes into the board's own entries. An entry whose rank no tier covers, or whose tier has
    /// no reward, keeps the reward_detail it came with.
    /// </summary>
    static void AssignRewards(LeaderBoardOutput board, List<PavaGameEvent.RewardTier> tiers)
    {
        foreach (var entry in board.top_list ?? [])
        {
            // Both bounds are inclusive, and upper_rank is the smaller number: with upper_rank 1
            // and floor_rank 3, rank 3 matches and rank 4 does not. Where tiers overlap, the first
            // in the list wins.
            var earned = tiers.Find(tier => tier.upper_rank <= entry.rank && entry.rank <= tier.floor_rank);
            if (earned is { reward: [var first, ..] })
                entry.reward_detail = first.reward_detail;
        }
    }
}
