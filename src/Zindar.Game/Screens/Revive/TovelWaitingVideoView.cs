namespace Zindar.Game.Screens;

/// <summary>The lights that run while a video is waited for. The video flow opens and closes the popup.</summary>
public sealed class TovelWaitingVideoView : Component
{
    public const string ViewName = "TovelWaitingVideoView";

    const float StepTime = 0.3f;
    const float FadeTime = 0.1f;
    const float BrightTime = 0.5f;

    public Color BrightColor, DarkColor;
    public Image[] LoadingIcons = [];

    int next;

    /// <param name="displayTime">Not used: the popup stays until it is dismissed.</param>
    public static void ShowLoading(float displayTime) => WindowManagerV2.ShowPopUpView(ViewName);

    public static void DismissLoading() => WindowManagerV2.CloseView(WindowManagerV2.PopUpWindowDistance);

    protected override void Start()
    {
        foreach (var icon in LoadingIcons)
            icon.Color = DarkColor;
        LightNext();
        CallEvery(StepTime, LightNext);
    }

    void LightNext()
    {
        var icon = LoadingIcons[next++ % LoadingIcons.Length];
        Tweens.Sequence(icon)
            .Append(icon.TweenColor(BrightColor, FadeTime))
            .AppendInterval(BrightTime)
            .Append(icon.TweenColor(DarkColor, FadeTime));
    }
}
