namespace Zindar.Game.Screens;

/// <summary>The pop-up that stands in front while a level is built.</summary>
public sealed class TovelGameLevelLoadingView : Component
{
    const float PreloadedCopySeconds = 0.5f;

    /// <summary>Builds an unseen copy, so that the first real one finds its pictures loaded.</summary>
    public static void Preload()
    {
        WindowManagerV2.GetWindow(WindowManagerV2.PopUpWindowDistance, isScreenMatchWidth: true, orderLayer: 0);
        if (WindowManagerV2.GetTemplate(ViewConst.GameLevelLoadingView)?.Instantiate() is not { } copy)
            return;

        QuixTools.GET<Canvas>(copy).Enabled = false;
        copy.DestroyAfter(PreloadedCopySeconds);
    }

    public static void ShowLoadingView() => WindowManagerV2.ShowPopUpView(ViewConst.GameLevelLoadingView);

    public static void DismissLoadingView() => WindowManagerV2.CloseView(WindowManagerV2.PopUpWindowDistance);
}
