/*
 * Describes the requests that update the user's record, read the server's clock, and upload or
 * fetch the user's data. UpdateUserInput carries the whole PavaUser, not just the changed fields.
 */
namespace Zindar.Game.Services;

public sealed class UpdateUserOperation() : PavaAPIOperation(Post, Route.ForUser("/user/"));

public sealed class UpdateUserInput : PavaAPIInput
{
    /// <summary>
    /// Set to "update_user", which tells this body apart from a sign-in posted to the same route.
    /// </summary>
    public string? action;
    public PavaUser? user;
}

/// <summary>A reply that carries the user's record.</summary>
public class UserOutput : PavaAPIOutput
{
    public PavaUser? user;
}

public sealed class SyncTimeOperation() : PavaAPIOperation(Get, Route.ForUser("/qrm/sync_time/"));

public sealed class SyncTimeOutput : PavaAPIOutput
{
    public long utc_time;
}

public sealed class UploadUserDataOperation() : PavaAPIOperation(Post, Route.ForUser("/qrm/user/upload_user_data/"));

public sealed class UploadUserDataInput : PavaAPIInput
{
    public object? data;
}

public sealed class GetUserDataOperation() : PavaAPIOperation(Get, Route.ForUser("/qrm/user/user_data/"));

public sealed class UserDataOutput : PavaAPIOutput
{
    public bool is_Purchase_NoAds;
    public int store_ui_param_index;
}
