using System.Text.Json.Nodes;

namespace Zindar.Tests.Desktop;

public class RuntimeSettingsTests
{
    /// <summary>
    /// Code made at run time is what the runtime under Wine dies freeing, some seconds into the game. With it turned
    /// off, whatever would emit code takes a path that doesn't, on every platform.
    /// </summary>
    [Fact]
    public void The_program_makes_no_code_while_it_runs()
    {
        var file = Path.Combine(Path.GetDirectoryName(RealWindow.Program)!, "zindar.runtimeconfig.json");
        var settings = JsonNode.Parse(File.ReadAllText(file))!["runtimeOptions"]!["configProperties"]!;

        Assert.False((bool?)settings["System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported"]);
    }
}
