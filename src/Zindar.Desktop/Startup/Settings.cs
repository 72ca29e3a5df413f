using System.Text;
using Microsoft.Extensions.Configuration;
using Zindar.Content;

namespace Zindar.Desktop.Startup;

/// <summary>Settings from appsettings.json, the environment and the command line, each overriding the one before.</summary>
public sealed class Settings
{
    const string FileName = "appsettings.json";
    const string EnvironmentPrefix = "ZINDAR_";

    static readonly (string Name, string Meaning)[] Known =
    [
        (nameof(DataDir), "folder for saved data (default: Zindar in your own data folder)"),
        (nameof(Scene), $"first scene to load (default: {GameContent.FirstScene})"),
        (nameof(ServiceSettings.ServerUrl), "game server, https:// (default: a stand-in inside the game)"),
        (nameof(ServiceSettings.SigningSalt), "shared with the server to sign requests; needed with ServerUrl"),
        (nameof(ServiceSettings.ReceiptWord), "shared with the server to prove purchase receipts"),
        (nameof(ServiceSettings.CollectorUrl), "event collector, https:// (default: events are dropped)"),
        (nameof(ServiceSettings.CollectorKey), "16 characters shared with the collector to encrypt events"),
        (nameof(ServiceSettings.FeedbackEmail), "where the feedback button's mail goes"),
        (nameof(ServiceSettings.RemoteConfig), "the stand-in server's configuration: a .json file, or a name in assets/StandIns/RemoteConfig"),
    ];

    readonly IConfiguration values;

    /// <exception cref="StartupException">An option is unknown or lacks its value, or the file is unreadable.</exception>
    public Settings(string[] arguments)
    {
        CheckOptions(arguments);
        var builder = new ConfigurationBuilder();
        if (ReadFile() is { } file)
            builder.AddJsonStream(new MemoryStream(file));
        try
        {
            values = builder.AddEnvironmentVariables(EnvironmentPrefix).AddCommandLine(arguments).Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or FormatException or System.Text.Json.JsonException)
        {
            throw new StartupException($"{FileName} cannot be read: {failure.GetBaseException().Message}");
        }

        // An empty folder would quietly be the default one, which is not what was asked for.
        if (values[nameof(DataDir)] is { } folder && string.IsNullOrWhiteSpace(folder))
            throw new StartupException($"{nameof(DataDir)} is empty; name a folder, or leave it out for the default.");
    }

    public static string Help
    {
        get
        {
            var text = new StringBuilder("Usage: zindar [--Setting value]... | --help | --version\n\nSettings:\n");
            var width = Known.Max(setting => setting.Name.Length);
            foreach (var (name, meaning) in Known)
                text.Append($"  --{name.PadRight(width)}  {meaning}\n");
            return text.Append($"\nEach can also be given in {FileName} beside the program, or in the environment\n")
                .Append($"as {EnvironmentPrefix}<Setting>. The command line wins, then the environment.")
                .ToString();
        }
    }

    /// <summary>
    /// The help for a message box, whose font is not of fixed width and which wraps long lines itself: a list, and a
    /// paragraph to wrap.
    /// </summary>
    public static string HelpInBox
    {
        get
        {
            var text = new StringBuilder("Zindar takes these settings, each given as --Setting value:\n\n");
            foreach (var (name, meaning) in Known)
                text.Append($"\u2022 {name}: {meaning}\n");
            return text.Append($"\nEach can also be given in {FileName} beside the program, or in the environment as ")
                .Append($"{EnvironmentPrefix}<Setting>. The command line wins, then the environment.")
                .Append("\n\nStarted with --version, Zindar shows its version instead.")
                .ToString();
        }
    }

    public string DataDir => this[nameof(DataDir)] ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zindar");

    public string Scene => this[nameof(Scene)] ?? GameContent.FirstScene;

    /// <summary>A setting's value; null when it is missing or empty.</summary>
    public string? this[string name] => values[name] is { Length: > 0 } value ? value : null;

    /// <summary>The file beside the program, read so that nothing that stands there can make the start wait.</summary>
    static byte[]? ReadFile()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        try
        {
            return SaveSlot.ReadWhole(path);
        }
        catch (FileNotFoundException) when (!AtomicFile.IsLink(path))
        {
            return null;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw new StartupException($"{FileName} cannot be read: {failure.Message}");
        }
    }

    /// <summary>
    /// The configuration library passes over what it doesn't understand, which would hide a typing mistake.
    /// </summary>
    static void CheckOptions(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            var option = arguments[i].Split('=', 2);
            if (!Known.Any(setting => option[0].Equals("--" + setting.Name, StringComparison.OrdinalIgnoreCase)))
                throw new StartupException($"unknown option \"{option[0]}\"; --help lists the settings.");
            if (option.Length == 1 && (++i == arguments.Length || arguments[i].StartsWith("--", StringComparison.Ordinal)))
                throw new StartupException($"the option \"{option[0]}\" needs a value.");
        }
    }
}
