namespace Zindar.Game.Services;

/// <summary>Sends the game's messages to the host that embeds it.</summary>
public static class MessageToNativeBridge
{
    /// <returns>The host's reply; null when it gives none or there is no host.</returns>
    public static string? SendMessageToNative(string messageName, string? info) =>
        MessageConnectAmbryClient.FindHost()?.Receive(messageName, info);
}
