/*
 * Registers the builders of the loading, song list, start, pause and guide screens by name,
 * together with a guide sprite and the loader for the coin flight's settings. Each name must match
 * the one under which the screen is asked for.
 */
namespace Zindar.Content;

/// <summary>The screens that lead from the launch into a run, and those that hold it up.</summary>
static class FlowContent
{
    public static void Register()
    {
        Ui.RegisterScreen("TovelLoadingView", LoadingTemplates.Boot);
        Ui.RegisterScreen(ViewConst.GameLevelLoadingView, LoadingTemplates.Level);
        Ui.RegisterScreen("TovelLevelLoadCutScene", LoadingTemplates.CutScene);
        Ui.RegisterScreen(ViewConst.MusicHomeView, SongListTemplates.Screen);
        Ui.RegisterScreen("TovelStartPlayView", StartTemplates.Level);
        Ui.RegisterScreen("TovelEndlessStartPlayView", StartTemplates.Endless);
        Ui.RegisterScreen("TovelGamePauseView", PauseTemplates.Level);
        Ui.RegisterScreen("TovelEndlessGamePauseView", PauseTemplates.Endless);
        Ui.RegisterScreen("TovelGuideView", GuideTemplates.HowToPlay);
        Ui.RegisterScreen("TovelPlayGuideView", GuideTemplates.InRun);
        // An empty layer, named by CoinFlyAnimation as its container.
        Ui.RegisterScreen(CoinFlyAnimation.ContainerViewName, () => Ui.Layer());
        Resources.Register("guide_Play_image", () => Ui.Sprite(GuideTemplates.ColourAtlas, "guide_Play_image"));
        // CoinTemplates.NewFly requires an asset of this type, so the loader must be added before
        // a screen with flying coins is built.
        JsonAsset.AddLoader<CoinFlyParamAsset>();
    }
}
