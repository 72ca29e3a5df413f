/*
 * Shows each registered template under the view folder in a running game, and uses reflection to
 * find public fields that are declared non-null but hold null.
 */
using System.Reflection;

namespace Zindar.Tests.Screens;

public class ScreenTemplateTests
{
    const string Folder = "Prefabs/View/";

    /// <summary>The compiler cannot tell that a field declared with <c>null!</c> was forgotten by its template.</summary>
    [Fact]
    public void Every_screen_opens_with_all_its_parts_wired() => Play.Fresh(static game =>
    {
        game.OpenLevel();
        var names = Resources.Registered<Template>().Where(path => path.StartsWith(Folder)).Select(path => path[Folder.Length..]);
        // Assert.All passes on an empty list, so this proves that the folder filter found
        // something.
        Assert.Contains("TovelGamePlayView", names);

        Assert.All(names.ToList(), name =>
        {
            var screen = Views.Show(name)!;
            game.Pass(0.3);
            Assert.Empty(screen.GetAllInChildren<Component>(includeInactive: true).SelectMany(UnwiredFields));
            Views.Close(screen);
            game.Step();
        });
    });

    /// <summary>
    /// A field declared nullable may stay null; only one whose annotation reads as not null is
    /// reported, as "Type.field".
    /// </summary>
    static IEnumerable<string> UnwiredFields(Component part) => part.GetType().GetFields()
        .Where(field => field.GetValue(part) is null
            && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
        .Select(field => $"{part.GetType().Name}.{field.Name}");
}
