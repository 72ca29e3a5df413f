namespace Zindar.Desktop.Startup;

/// <summary>
/// Something about the game's surroundings that keeps it from starting. The message is one line for the player: what
/// is wrong, and then what they can do about it.
/// </summary>
/// <param name="problem">What is wrong, such as "the data folder C:\Games cannot be used: its disk is full".</param>
/// <param name="remedy">What the player can do, such as "free some space on it"; none where the problem says it.</param>
public sealed class StartupException(string problem, string? remedy = null)
    : Exception(remedy is null ? problem : $"{problem}; {remedy}.")
{
    /// <summary>For a message box, which has room: that the game did not start, what is wrong, and what to do.</summary>
    public string InBox => string.Join("\n\n", ((string?[])["Zindar could not start.", problem, remedy])
        .OfType<string>().Select(part => char.ToUpperInvariant(part[0]) + part[1..].TrimEnd('.') + "."));
}
