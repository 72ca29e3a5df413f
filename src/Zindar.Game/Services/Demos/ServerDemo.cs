namespace Zindar.Game.Services;

/// <summary>A component for trying the game server by hand, under a client name of its own.</summary>
public abstract class ServerDemo(string clientName) : Component
{
    protected const string TestEvent = "test_event";

    protected override void Awake() => Client.SetClientName(clientName);

    protected static RequestFail LogFailure(string prefix) =>
        (state, code, message) => SafeLog.Info(prefix + new NetworkError(state, code, message));
}
