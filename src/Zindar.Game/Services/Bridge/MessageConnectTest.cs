namespace Zindar.Game.Services;

/// <summary>Gives the author of a host two messages to try the bridge with.</summary>
public sealed class MessageConnectTest : Component
{
    protected override void Start()
    {
        var bridge = MessageConnectAmbryClient.Instance;
        bridge.ConnectWithCClient();
        bridge.AddMessageReceiver("GetNumber", message =>
        {
            Log.Info("GetNumber" + message);
            return null;
        });
        bridge.AddMessageReceiver("GetStringTest", message =>
        {
            string reply = "GetStringTest:" + message;
            Log.Info(reply);
            return reply;
        });
    }
}
