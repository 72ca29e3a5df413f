using System.Globalization;

namespace Zindar.Game.Screens;

/// <summary>
/// Lies over the paused run. Resuming takes two steps: dismissing the panel, which after a long pause shows an ad,
/// and then touching the road.
/// </summary>
public abstract class PauseScreen : WindowViewController
{
    const float StepSeconds = 0.2f;
    const float PopScale = 1.2f;

    static readonly Color NoVeil = Color.Hex("#FFFFFF00"), Veil = Color.Hex("#FFFFFF37");

    public SceneObject SwipeToStart = null!;
    public Image swipeFinger = null!;

    /// <summary>Keeps touches from the road until the hint shows.</summary>
    public SceneObject background = null!;

    public Image pauseBg = null!;
    public Transform pauseContent = null!;

    DateTimeOffset pauseStartTime;

    public override bool IsOpaque() => false;

    protected override void Update()
    {
        if (RoadTouch.Reaches(SceneObject) && QuixWorld.Instance.gameState == GameState.GamePause)
            QuixWorld.Instance.GameStateChange(GameState.Gameplay);
    }

    /// <returns>The opening animation, for the screen to add to.</returns>
    protected Sequence Appear()
    {
        pauseStartTime = Time.Clock.GetLocalNow();
        SwipeToStart.SetActive(false);
        pauseBg.Color = NoVeil;
        var opening = Tweens.Sequence(this).Append(pauseBg.TweenColor(Veil, StepSeconds));
        PopIn(opening, pauseContent);
        return opening;
    }

    protected static void PopIn(Sequence opening, params ReadOnlySpan<Transform> parts)
    {
        var at = opening.Duration;
        foreach (var part in parts)
        {
            part.LocalScale = Vector3.Zero;
            opening.Insert(at, part.TweenScale(PopScale, StepSeconds));
            opening.Insert(at + StepSeconds, part.TweenScale(1, StepSeconds));
        }
    }

    protected void DismissPanel(string eventName, string adPlace)
    {
        EventLogger.Instance.LogEvent(eventName, "times", QuixData.Prefs.Level.ToString(CultureInfo.InvariantCulture));

        var paused = Time.Clock.GetLocalNow() - pauseStartTime;
        var isAdDue = paused.TotalSeconds >= PavaConfigCache.Instance.RemoteConfig.misc_config.show_pause_ads_limited_time;
        if (!isAdDue || !InterstitialBreak.TryShow(adPlace, onOver: ShowResumeHint))
            ShowResumeHint();
    }

    void ShowResumeHint()
    {
        background.SetActive(false);
        RoadTouch.ShowHint(SwipeToStart, swipeFinger);
    }
}
