/*
 * Reads the timed contests and their leader boards with GET, and posts the user's scores. No cache
 * step is joined to the callbacks here, so the reply reaches only the caller.
 */
namespace Zindar.Game.Services;

public static partial class Client
{
    /// <summary>
    /// The empty query leaves the operation's route as it is.
    /// </summary>
    public static void FetchGameEventInfo(RequestSuccess<GameEventFeedOutput>? onSuccess, RequestFail? onFail) =>
        Get<GameEventFeedOperation, GameEventFeedOutput>("", onSuccess, onFail);

    public static void FetchSpecificEventInfo(
        string? event_id, RequestSuccess<PavaGameEvent>? onSuccess, RequestFail? onFail) =>
        Get<SpecificEventOperation, PavaGameEvent>(Route.EventQuery(event_id), onSuccess, onFail);

    public static void UpdateUserScoreInGameEvent(
        string event_id, string score_number_part, string score_unit_part,
        RequestSuccess<UpdateScoreOutput>? onSuccess, RequestFail? onFail, string? sub_event_id = null)
    {
        // An empty sub_event_id becomes null, and UpdateScoreInput leaves a null one out of the
        // JSON, so "" and null both send a body without that member.
        var input = new UpdateScoreInput
        {
            event_id = event_id,
            score_number_part = score_number_part,
            score_unit_part = score_unit_part,
            sub_event_id = string.IsNullOrEmpty(sub_event_id) ? null : sub_event_id,
        };
        Post<UpdateScoreOperation, UpdateScoreInput, UpdateScoreOutput>(input, onSuccess, onFail);
    }

    public static void FetchLeaderBoardInfo(
        string? event_id, RequestSuccess<LeaderBoardOutput>? onSuccess, RequestFail? onFail,
        string? sub_event_id = null) =>
        Get<LeaderBoardOperation, LeaderBoardOutput>(Route.EventQuery(event_id, sub_event_id), onSuccess, onFail);
}
