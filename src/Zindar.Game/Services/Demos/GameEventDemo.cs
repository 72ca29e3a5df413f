/*
 * Wires four buttons to server calls, which all go through Call so that the reply or the failure
 * is logged under the operation's name. Posting a score is a chain: the saved user is deleted, a
 * login follows, and the score is sent only once that login has succeeded.
 */
using System.Globalization;

namespace Zindar.Game.Services;

/// <summary>Buttons for the server's event operations.</summary>
public sealed class GameEventDemo() : ServerDemo("iOS_EventDemo")
{
    public InputField scoreField = null!;
    public InputField vipField = null!;
    public Button postScore = null!;
    public Button fetchLeaderBoard = null!;
    public Button fetchEvent = null!;
    public Button setVip = null!;

    protected override void Start()
    {
        postScore.Clicked += PostScoreAsNewUser;
        fetchLeaderBoard.Clicked += () => Call<LeaderBoardOutput>(
            nameof(Client.FetchLeaderBoardInfo), (ok, failed) => Client.FetchLeaderBoardInfo(TestEvent, ok, failed));
        fetchEvent.Clicked += () => Call<PavaGameEvent>(
            nameof(Client.FetchSpecificEventInfo), (ok, failed) => Client.FetchSpecificEventInfo(TestEvent, ok, failed));
        setVip.Clicked += SetVipLevel;
    }

    /// <summary>A new user each time, so that the leader board fills up.</summary>
    void PostScoreAsNewUser()
    {
        // Read before the login starts, so an edit made while it runs does not change the score
        // that is sent.
        string score = scoreField.Value;
        PavaUserInfoCache.Instance.DeleteUserFromDevice();
        Call<LoginAPOutput>(nameof(Client.Login), Client.Login, then: () => Call<UpdateScoreOutput>(
            nameof(Client.UpdateUserScoreInGameEvent),
            (ok, failed) => Client.UpdateUserScoreInGameEvent(TestEvent, score, "", ok, failed)));
    }

    void SetVipLevel()
    {
        // A sign and surrounding spaces are accepted, so " -3 " is sent as -3; "2.5" or an empty
        // field sends nothing.
        if (int.TryParse(vipField.Value, CultureInfo.InvariantCulture, out int level))
            Call<UserOutput>(nameof(Client.UpdateCurrentUserVIPState),
                (ok, failed) => Client.UpdateCurrentUserVIPState(level, ok, failed));
        else
            Log.Info("[ClientDemo] : the VIP level must be a whole number");
    }

    /// <summary>
    /// The follow-up runs only after a successful reply has been logged; a failure ends the chain.
    /// </summary>
    static void Call<TOutput>(string operation, Action<RequestSuccess<TOutput>, RequestFail> send, Action? then = null)
    {
        string prefix = $"[ClientDemo] : {operation} ";
        send(
            reply =>
            {
                SafeLog.Info(prefix + GameJson.Write(reply));
                then?.Invoke();
            },
            LogFailure(prefix));
    }
}
