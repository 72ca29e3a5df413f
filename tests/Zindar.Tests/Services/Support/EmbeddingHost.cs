namespace Zindar.Tests.Services;

/// <summary>A native application around the game.</summary>
sealed class EmbeddingHost : INativeHost
{
    public EmbeddingHost() => MessageConnectAmbryClient.Host = this;

    /// <summary>Sends the game a message.</summary>
    public MessageDelegate Send { get; private set; } = null!;

    public List<string> Heard { get; } = [];

    public void Connect(MessageDelegate entry) => Send = entry;

    public string? Receive(string name, string? message)
    {
        Heard.Add($"{name} {message}".TrimEnd());
        return null;
    }
}
