namespace Zindar.Game.Services;

/// <summary>The entry that a host calls with its messages; it answers with the receiver's reply, if any.</summary>
public delegate string? MessageDelegate(string? name, string? message);

public delegate string? MessageReceiverDelegate(string? message);

/// <summary>A native application that embeds the game.</summary>
public interface INativeHost
{
    /// <param name="entry">May be called from any thread.</param>
    void Connect(MessageDelegate entry);

    /// <summary>Takes one of the game's messages, and may answer it.</summary>
    string? Receive(string name, string? message);
}
