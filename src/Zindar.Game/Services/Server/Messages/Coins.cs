/*
 * Describes the requests and replies for changing, spending and earning coins. Client creates a
 * new operation for each request, sends the input as the JSON body and gets the reply as the
 * matching output.
 */
namespace Zindar.Game.Services;

public sealed class UpdateCoinsOperation() : PavaAPIOperation(Post, Route.ForUser("/user/"));

public sealed class UpdateCoinsInput : PavaAPIInput
{
    /// <summary>
    /// Distinguishes this body from the sign-in and user update ones, which are posted to the same
    /// route.
    /// </summary>
    public string action = "update_coins_count";
    public List<PavaUserCoinsChangeItem> change_list = [];
}

public sealed class PavaUserCoinsChangeItem
{
    public long coins_count_change;
    public string? reason;

    /// <summary>Milliseconds since 1970.</summary>
    public long timestamp;
}

public sealed class DeductCoinsOperation() : PavaAPIOperation(Post, Route.ForUser("/coins/cost/"));

public sealed class DeductCoinsInput : PavaAPIInput
{
    public long cost_coins;
    public string? reason;
}

public sealed class DeductCoinsOutput : UserOutput
{
    public int error_code;
    public string? error_msg;
}

public sealed class VideoBonusOperation() : PavaAPIOperation(Post, Route.ForUser("/bonus/video_bonus/"));

public sealed class VideoBonusInput : PavaAPIInput
{
    public int game_reward;
}

public sealed class VideoBonusOutput : UserOutput
{
    public int reward;
    public int error_code;
    public string? error_msg;
}
