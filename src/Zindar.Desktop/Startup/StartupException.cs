namespace Zindar.Desktop.Startup;

/// <summary>
/// Something about the game's surroundings that keeps it from starting. The message is one line for the player.
/// </summary>
public sealed class StartupException(string message) : Exception(message);
