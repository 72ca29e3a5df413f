namespace Zindar.Game.Screens;

/// <summary>The normal layer, where all screens but the pop-ups live.</summary>
public static class Views
{
    const int Layer = WindowManagerV2.NormalWindowDistance;

    /// <summary>Opens a screen. The one beneath takes no touches until this one closes.</summary>
    public static SceneObject? Show(string name, bool hidePrevious = true) =>
        WindowManagerV2.ShowView(name, Layer, hidePrevious);

    public static void CloseTop() => WindowManagerV2.CloseView(Layer);

    /// <summary>Closes a screen wherever it lies; nothing when it is closed already.</summary>
    public static void Close(SceneObject? view) => WindowManagerV2.CloseView(view, Layer);

    public static void ReplaceTop(string name)
    {
        CloseTop();
        Show(name);
    }

    /// <summary>Closes everything above the song list.</summary>
    public static void CloseToHome() => WindowManagerV2.CloseToView(ViewConst.MusicHomeView, Layer);

    public static bool IsTop(SceneObject view) => WindowManagerV2.GetTopView(Layer)?.View == view;
}
