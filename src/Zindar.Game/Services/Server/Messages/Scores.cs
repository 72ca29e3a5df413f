/*
 * Describes the posting of a contest score and the reading of a leader board. A score travels as
 * two strings, a number part and a unit part, in the request, the user's record and the board
 * entries alike. The board reply holds two separate entry lists, the user's rank and the number of
 * players.
 */
using System.Text.Json.Serialization;

namespace Zindar.Game.Services;

public sealed class UpdateScoreOperation() : PavaAPIOperation(Post, Route.ForUser("/qrm/game_event/update_score/"));

public sealed class UpdateScoreInput : PavaAPIInput
{
    public string? event_id;
    public string? score_number_part;
    public string? score_unit_part;

    /// <summary>
    /// Leaves the member out of the JSON when it is null, so a score without a sub-event sends no
    /// sub_event_id at all.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? sub_event_id;
}

public sealed class UpdateScoreOutput : PavaAPIOutput
{
    public bool is_new_high_score;
    public UserRecord? user_record;

    public sealed class UserRecord
    {
        public string? user_id;
        public string? score_number_part;
        public string? score_unit_part;
        public string? event_id;
        public int has_got_reward;
    }
}

public sealed class LeaderBoardOperation() : PavaAPIOperation(Get, Route.ForUser("/qrm/game_event/leader_board/"));

public sealed class LeaderBoardOutput : PavaAPIOutput
{
    public List<Entry>? top_list;
    public List<Entry>? nearby_list;
    public int user_rank;
    public int total_player_count;

    public sealed class Entry
    {
        public string? user_id;
        public string? user_name;
        public string? piture_url;
        public string? reward_detail;
        public int rank;
        public string? score_number_part;
        public string? score_unit_part;
        public int vip_user;
        public string? country_code;
    }
}
