/*
 * Remembers the tester's switches across runs. Both lists are filled from KeyValueStore on
 * construction, and each toggle changes one list and saves it whole. The option panel does the
 * toggling, and TestAds asks what is on before it starts a format or keeps a network.
 */
namespace Zindar.Game.Ads.PavaAmbryAdsDemo;

/// <summary>The networks and formats that the tester has switched on. On a first start, none.</summary>
public sealed class TestDemoDebugOptionManager : Singleton<TestDemoDebugOptionManager>
{
    const string PlatformsKey = "ambry_ad_test_available_platform";
    const string TypesKey = "ambry_ad_test_available_types";

    readonly List<string> availablePlatforms = [.. Saved(PlatformsKey)];
    readonly List<AdFormat> availableAdTypes = [];

    public TestDemoDebugOptionManager()
    {
        foreach (var name in Saved(TypesKey))
        {
            // Formats are saved by name, and a name that no longer parses is skipped. It also
            // leaves the store at the next format toggle, which rewrites the list.
            if (Enum.TryParse(name, ignoreCase: true, out AdFormat format))
                availableAdTypes.Add(format);
        }
    }

    /// <summary>
    /// The comparison is case-sensitive, so pass the AdPlatform value's name exactly as ToString
    /// gives it.
    /// </summary>
    public bool isPlatformAvailable(string name) => availablePlatforms.Contains(name);

    public bool isAdsFormatOn(AdFormat format) => availableAdTypes.Contains(format);

    public void togglePlatform(string name)
    {
        if (name.IsValid())
            Toggle(availablePlatforms, name, PlatformsKey);
    }

    public void toggleAdsFormat(AdFormat format) => Toggle(availableAdTypes, format, TypesKey);

    public string availablePlatformsString() => string.Join(',', availablePlatforms);

    public string availableTypesString() => string.Join(',', availableAdTypes);

    static void Toggle<T>(List<T> choices, T choice, string key)
    {
        // Remove returns false when the choice was not there, and only then is it added, at the
        // end. From "admob,vungle", toggling admob saves "vungle"; toggling it again saves
        // "vungle,admob".
        if (!choices.Remove(choice))
            choices.Add(choice);
        KeyValueStore.SetString(key, string.Join(',', choices));
        KeyValueStore.Save();
    }

    /// <summary>
    /// Switching off the last choice saves an empty text. Dropping empty entries reads that back as
    /// no choices rather than as one choice without a name.
    /// </summary>
    static string[] Saved(string key) => KeyValueStore.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries);
}
