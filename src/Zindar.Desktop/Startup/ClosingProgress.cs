namespace Zindar.Desktop.Startup;

/// <summary>How far the game has come in closing, in words, for telling where a close hangs.</summary>
public static class ClosingProgress
{
    static volatile string stage = "it had closed nothing yet";

    public static string Stage => stage;

    /// <param name="step">What it is about to do, such as "it was closing the window".</param>
    public static void Enter(string step) => stage = step;

    /// <summary>The stage, and on Linux the threads still running by name, which often tell what holds a close.</summary>
    public static string Describe()
    {
        if (!OperatingSystem.IsLinux())
            return stage;

        try
        {
            var threads = Directory.GetDirectories("/proc/self/task")
                .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
                .GroupBy(name => name)
                .Select(group => group.Count() == 1 ? group.Key : $"{group.Key} ×{group.Count()}");
            return $"{stage} (threads: {string.Join(", ", threads)})";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return stage;
        }
    }
}
