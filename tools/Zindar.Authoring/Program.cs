using Zindar.Authoring;
using Zindar.Authoring.Icon;
using Zindar.Authoring.Music;

// Each command remakes one kind of asset; it is handed the arguments that follow its name.
var commands = new Dictionary<string, Action<string[]>>
{
    ["atlases"] = AtlasMaker.Make,
    ["icon"] = IconMaker.Make,
    ["levels"] = MusicCommands.WriteLevels,
    ["music"] = MusicCommands.RecordSongs,
};

try
{
    if (args.Length == 0)
    {
        foreach (var command in commands.Values)
            command([]);
    }
    else if (commands.TryGetValue(args[0], out var command))
    {
        command(args[1..]);
    }
    else
    {
        Console.Error.WriteLine($"Usage: make-assets [{string.Join(" | ", commands.Keys)}] [name ...]");
        return 2;
    }

    return 0;
}
catch (AuthoringException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
