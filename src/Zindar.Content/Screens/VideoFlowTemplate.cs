namespace Zindar.Content;

static class VideoFlowTemplate
{
    /// <summary>
    /// The rewarded-video flow with its toast. Make it a screen's last part, so that the toast is in front.
    /// </summary>
    public static WendalWatchVideoProcessControl Make(string where = "") =>
        Ui.Widget<WendalWatchVideoProcessControl>(0, 0, flow =>
        {
            (flow.where, flow.VideoLoadingViewName) = (where, TovelWaitingVideoView.ViewName);
            flow.m_Toast = Ui.Pill(1000, 150, Palette.Accent)
                .With(Ui.Frame(Color.White.WithAlpha(0.35f), 5, Image.Round), Ui.Text("No video right now. Try again soon!", 52).Within(900))
                .Fader();
            return [flow.m_Toast];
        });
}
