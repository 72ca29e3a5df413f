namespace Zindar.Game.Screens;

/// <summary>
/// What lies over the road in every mode: the score, which the display also adds up, a pause button and the revive
/// panel. A revive replaces the display by a fresh one.
/// </summary>
public abstract class InPlayDisplay : WindowViewController
{
    /// <summary>Seconds for each half of a hop.</summary>
    protected const float HopTime = 0.1f;

    const float HopScale = 1.2f;
    const float HopHeight = 2;

    public Button PauseButton = null!;
    public Text mScoreText = null!;
    public TovelReviveView reviveView = null!;

    bool mIsScoreTextDuringAnimation;

    /// <summary>Kept and played again on every gain, which then makes nothing new.</summary>
    TextTween? scoreCount;

    Sequence? scoreHop;

    protected abstract long Score { get; }

    /// <summary>
    /// A closed display lives to the end of the frame, and must not count a hit that its successor counts.
    /// </summary>
    public override void ViewWillClose() => Unsubscribe();

    protected abstract void AddScore(long points);

    protected abstract void OnPauseClick();

    protected abstract void ShowMissStacks();

    protected override void Start()
    {
        PauseButton.Clicked += OnPauseClick;
        mScoreText.Reserve(NumbersUtil.MostLetters);
        mScoreText.Value = NumbersUtil.FormatNumber(Score);
        Subscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    protected virtual void Subscribe()
    {
        QuixWorld.Instance.GameStateObservers += FreshUI;
        QuixWorld.Instance.GameScoreObservers += UpdateScore;
        QuixWorld.Instance.GameStackMissObservers += ShowMissStacks;
    }

    protected virtual void Unsubscribe()
    {
        QuixWorld.Instance.GameStateObservers -= FreshUI;
        QuixWorld.Instance.GameScoreObservers -= UpdateScore;
        QuixWorld.Instance.GameStackMissObservers -= ShowMissStacks;
    }

    protected virtual void FreshUI(GameState previousState, GameState currentState)
    {
        PauseButton.SceneObject.SetActive(currentState == GameState.Gameplay);
        if (currentState is not (GameState.Gameplay or GameState.GameFail))
            return;

        mScoreText.SceneObject.SetActive(currentState == GameState.Gameplay);
        var offersRevive = currentState == GameState.GameFail && TovelReviveControl.CanReviveUponFail();
        reviveView.SceneObject.SetActive(offersRevive);
        reviveView.ReviveShowStatusChanged(offersRevive);
    }

    /// <summary>Adds points with a pulse of the score.</summary>
    protected virtual void Gain(long points)
    {
        AddScore(points);
        AnimateTotalScoreChange(Score);
    }

    protected void AnimateTotalScoreChange(long newScore)
    {
        mScoreText.KillTweens();
        Span<char> text = stackalloc char[NumbersUtil.MostLetters];
        var score = text[..NumbersUtil.FormatNumber(newScore, text)];
        (scoreCount ??= mScoreText.TweenText(score, HopTime)).To(score).Restart();
        if (mIsScoreTextDuringAnimation)
            return;

        mIsScoreTextDuringAnimation = true;
        var target = mScoreText.Transform;
        (scoreHop ??= Land(Hop(target), target).OnComplete(() => mIsScoreTextDuringAnimation = false)).Restart();
    }

    /// <summary>Begins a sequence in which the object jumps up a little and swells.</summary>
    protected static Sequence Hop(Transform target) => Tweens.Sequence(target)
        .Append(target.TweenLocalY(HopHeight, HopTime).Relative())
        .Join(target.TweenScale(HopScale, HopTime));

    protected static Sequence Land(Sequence hop, Transform target) => hop
        .Append(target.TweenLocalY(-HopHeight, HopTime).Relative())
        .Join(target.TweenScale(1, HopTime));

    void UpdateScore(long changeScore, GameScoreChangeReason changeReason)
    {
        if (changeReason == GameScoreChangeReason.Across)
        {
            AddScore(changeScore);
            mScoreText.KillTweens();
            mScoreText.Value = NumbersUtil.FormatNumber(Score);
        }
        else if (changeScore > 0)
        {
            Gain(changeScore);
        }
    }
}
