/*
 * Walks the program's assembly references, starting from the assembly that holds SmoothingBudget,
 * and compares the Zindar names it reaches with a fixed list.
 */
using System.Reflection;
using Zindar.Desktop.Graphics;

namespace Zindar.Tests.Desktop;

public class ShippedCodeTests
{
    /// <summary>The program carries what it references, and nothing that plays or tests the game on a player's behalf.</summary>
    [Fact]
    public void The_program_references_none_of_the_tests_code()
    {
        var program = typeof(SmoothingBudget).Assembly;
        HashSet<string> ours = [];
        var waiting = new Queue<AssemblyName>([program.GetName()]);
        while (waiting.TryDequeue(out var name))
        {
            // Add is false for a name already met, so a shared reference is followed once and the
            // walk ends; names without the prefix are not loaded here.
            if (name.Name!.StartsWith("Zindar", StringComparison.OrdinalIgnoreCase) && ours.Add(name.Name))
            {
                foreach (var referenced in Assembly.Load(name).GetReferencedAssemblies())
                    waiting.Enqueue(referenced);
            }
        }

        // Ordinal order puts capitals first, so the lowercase zindar comes last.
        Assert.Equal(
            ["Zindar.Content", "Zindar.Engine", "Zindar.Game", "Zindar.StandIns", "zindar"], ours.Order(StringComparer.Ordinal));
        Assert.DoesNotContain("Steering", File.ReadAllText(Path.Combine((string)AppContext.GetData("Zindar.ProgramFolder")!, "zindar.deps.json")));
    }
}
