namespace Zindar.Desktop.Startup;

/// <summary>
/// Lines for the terminal that started the game. Its output may go to a full disk or a closed pipe: a line that
/// cannot be written is lost, and never ends the game badly.
/// </summary>
public static class Terminal
{
    public static void Print(string line) => Write(Console.Out, line);

    public static void Complain(string line) => Write(Console.Error, line);

    static void Write(TextWriter to, string line)
    {
        try
        {
            to.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }
}
