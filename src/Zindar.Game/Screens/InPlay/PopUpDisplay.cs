using static System.FormattableString;

namespace Zindar.Game.Screens;

/// <summary>
/// The twin displays of the level and the endless mode: pop-up texts, a progress bar and the coin counter.
/// </summary>
public abstract class PopUpDisplay : InPlayDisplay
{
    /// <summary>The finish line finds the progress bar by this name.</summary>
    public const string ProgressBarName = "TovelProgressSlider";

    const float PopUpHold = 0.5f;
    const float PopUpFade = 0.4f;
    const float PopUpDrop = 5;
    const float BonusWordHold = 0.9f;
    const float BonusWordShrink = 0.2f;

    static readonly Color PoorColor = Color.Hex("#382f2f");
    static readonly Color GoodColor = Color.Hex("#ad38c6");
    static readonly TextShadow GoodShadow = new(Color.Hex("#740083"), new Vector2(0, -5));

    /// <summary>Every pop-up is made under it, and moves in its units.</summary>
    public Transform mChangeScorePosition = null!;

    /// <summary>An object with a canvas group, and a text in it.</summary>
    public Template popUpTemplate = null!;

    public Template progressTemplate = null!;
    public Template coinsTemplate = null!;

    protected string[] mGoodWords = [];
    protected string[] mBadWords = ["ALMOST", "ALMOST", "ALMOST"];

    protected abstract string PauseEventName { get; }

    /// <summary>Shows the verdict on an in-air stretch, beside any other pop-up.</summary>
    /// <param name="segmentIndex">The stretch's number in the run, from 0.</param>
    public void ShowBonusPerformance(bool good, int segmentIndex)
    {
        var words = good ? mGoodWords : mBadWords;
        var (popUp, text) = NewPopUp(words[segmentIndex % words.Length]);
        text.Color = good ? GoodColor : PoorColor;
        if (good)
            text.Shadow = GoodShadow;
        popUp.Transform.TweenScale(0, BonusWordShrink)
            .WithEase(Ease.InBack).WithDelay(BonusWordHold).OnComplete(popUp.Destroy);
    }

    /// <summary>Colours the label of the progress bar, which stays in sight over the revive panel.</summary>
    protected abstract void ColorProgressLabel(Color color);

    protected override void Start()
    {
        coinsTemplate.Instantiate(Transform);
        base.Start();
    }

    protected T NewProgressBar<T>() where T : Component
    {
        var bar = progressTemplate.Instantiate(Transform);
        bar.Name = ProgressBarName;
        return bar.Get<T>()!;
    }

    protected override void FreshUI(GameState previousState, GameState currentState)
    {
        base.FreshUI(previousState, currentState);
        if (currentState == GameState.Gameplay)
            ColorProgressLabel(mScoreText.Color);
        else if (reviveView.SceneObject.ActiveSelf)
            ColorProgressLabel(Color.White);
    }

    protected override void OnPauseClick()
    {
        TovelSoundPlayer.PlayButtonClick();
        QuixWorld.Instance.GameStateChange(GameState.GamePause);
        ScreenReports.PauseClick(PauseEventName);
    }

    protected override void Gain(long points)
    {
        ReplacePopUp(Invariant($"+{points}"));
        base.Gain(points);
    }

    protected override void ShowMissStacks() => ReplacePopUp("MISS").Color = PoorColor;

    /// <summary>Shows a pop-up in the place of the oldest one.</summary>
    protected Text ReplacePopUp(string words)
    {
        if (mChangeScorePosition.ChildCount > 0)
            mChangeScorePosition.GetChild(0).SceneObject.DestroyNow();

        var (popUp, text) = NewPopUp(words);
        FadeAway(Land(Hop(popUp.Transform), popUp.Transform).AppendInterval(PopUpHold), popUp);
        return text;
    }

    protected (SceneObject PopUp, Text Text) NewPopUp(string words)
    {
        var popUp = popUpTemplate.Instantiate(mChangeScorePosition);
        var text = popUp.GetInChildren<Text>()!;
        text.Value = words;
        return (popUp, text);
    }

    protected static void FadeAway(Sequence motion, SceneObject popUp) => motion
        .Append(popUp.Transform.TweenLocalY(-PopUpDrop, PopUpFade).Relative())
        .Join(popUp.Get<CanvasGroup>()!.TweenAlpha(0, PopUpFade))
        .OnComplete(popUp.Destroy);
}
