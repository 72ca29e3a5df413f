/*
 * Chooses the scene to enter from two remote switches and the scene names in the set-up
 * configuration. Login events trigger the choice when the game launches itself, and configuration
 * reloads do when a host launches it. Either way loadScene has the last word: it hands the name to
 * WillIntoMainScene if that is set, or loads the scene.
 */
namespace Zindar.Game.Services;

public static partial class GameSetup
{
    /// <summary>When set, it is told the scene's name, and whether the login worked, in place of any loading.</summary>
    public static Action<string?, bool>? WillIntoMainScene { get; set; }

    static void bindLoginHandlerForLaunch()
    {
        var launch = PavaAppLaunchControl.Instance;
        launch.LoginSuccess += switchSceneWhenConfigChangedIfNeeded;
        launch.ReLoginSuccessOnChannelChanged += switchSceneWhenConfigChangedIfNeeded;
        // A failed login skips the switches and goes to the good scene.
        launch.LoginFailed += () => loadScene(appConfig.GoodSceneName, loggedIn: false);
    }

    static void switchSceneWhenConfigChangedIfNeeded()
    {
        var switches = PavaConfigCache.Instance.RemoteConfig.switchers_config;
        bool specialHome = switches.special_home is { enable: true };
        bool harmless = switches.harmless_style is { enable: true };

        // A case without a scene name falls through, possibly to no scene at all: with both
        // switches on and no HarmlessSceneName, nothing is loaded.
        if (!specialHome && !string.IsNullOrEmpty(appConfig.MoneySceneName))
            loadScene(appConfig.MoneySceneName);
        else if (harmless && !string.IsNullOrEmpty(appConfig.HarmlessSceneName))
            loadScene(appConfig.HarmlessSceneName);
        else if (specialHome && !harmless && !string.IsNullOrEmpty(appConfig.GoodSceneName))
            loadScene(appConfig.GoodSceneName);
    }

    static void loadScene(string? sceneName, bool loggedIn = true)
    {
        if (WillIntoMainScene is not null)
            WillIntoMainScene(sceneName, loggedIn);
        else if (!string.IsNullOrEmpty(sceneName) && sceneName != Scene.Name)
            Scene.Load(sceneName);
    }
}
