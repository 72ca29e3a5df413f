namespace Zindar.Game.Services;

/// <summary>Dispatches a host's named messages to their receivers, one receiver to a name.</summary>
public sealed class MessageConnectAmbryClient : Singleton<MessageConnectAmbryClient>
{
    /// <summary>The reply to a message whose payload was taken.</summary>
    public const string Complete = "complete";

    /// <summary>A host may have stopped the game's frames, so its thread does not wait for them for ever.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    readonly Dictionary<string, MessageReceiverDelegate> messageReceivers = [];

    /// <summary>Set before the game boots; null when nothing embeds the game.</summary>
    public static INativeHost? Host { get; set; }

    public void ConnectWithCClient() => FindHost()?.Connect(CallbackFromCClient);

    /// <summary>The first receiver of a name stays.</summary>
    public void AddMessageReceiver(string? messageName, MessageReceiverDelegate? receiver)
    {
        if (!string.IsNullOrEmpty(messageName) && receiver is not null && !messageReceivers.TryAdd(messageName, receiver))
            Log.Error("Error Same MessageName:" + messageName);
    }

    public void RemoveMessageReceiver(string? messageName) => messageReceivers.Remove(messageName ?? "");

    /// <summary>
    /// The host's entry. Receivers change the game's state, so they run on the main thread; a call from another thread
    /// waits for the next frame to get its reply.
    /// </summary>
    public static string? CallbackFromCClient(string? name, string? message)
    {
        if (MainThread.IsCurrent)
            return Instance.ProcessMessageFromCClient(name, message);

        var done = new TaskCompletionSource<string?>();
        MainThread.Post(() =>
        {
            string? reply = null;
            try
            {
                reply = Instance.ProcessMessageFromCClient(name, message);
            }
            finally
            {
                done.SetResult(reply);
            }
        });
        return done.Task.Wait(LongestWait) ? done.Task.Result : null;
    }

    public string? ProcessMessageFromCClient(string? name, string? message)
    {
        SafeLog.Info("iOS Send Message name:" + name + " message:" + message);
        return messageReceivers.GetValueOrDefault(name ?? "")?.Invoke(message);
    }

    internal static INativeHost? FindHost()
    {
        if (Host is null)
            Log.Info("MessageConnectAmbryClient not support platform!");
        return Host;
    }
}
