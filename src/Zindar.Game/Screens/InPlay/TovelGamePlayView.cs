/*
 * Runs the level mode's score, pop-up words and progress bar, and pays the finish bonus. Start
 * makes the bar and picks this run's words before the base start-up. When
 * GameSuccessScoreObservers fires, UpdateScoreAfterSuccess builds one animation that counts up,
 * pays and fades. Current holds the display that woke last, until that one is destroyed.
 */
using static System.FormattableString;

namespace Zindar.Game.Screens;

/// <summary>The display of the level mode in every theme but the music theme.</summary>
public sealed class TovelGamePlayView : PopUpDisplay
{
    /// <summary>
    /// ShowBonusPerformance wraps the stretch's number by this length: stretches 0, 1 and 2 show
    /// the first word, the second and the first again.
    /// </summary>
    const int WordsKept = 2;
    const int PointsPerBlockLeft = LevelZindarScoreManager.KScoreValue5;
    const float CountStepTime = 0.1f;

    public SceneObject guideMask = null!;
    public Text guideSwipeStackMoreText = null!;
    public Text guideSwipeToSurviveText = null!;

    TovelProgressView progressView = null!;

    public TovelGamePlayView() => mGoodWords = ["PERFECT!", "AWASOME!", "INCREDIBLE!"];

    public static TovelGamePlayView? Current { get; private set; }

    protected override long Score => LevelZindarScoreManager.Instance.GetCurrentScore();

    protected override string PauseEventName => "game_pause";

    protected override void Awake() => Current = this;

    protected override void Start()
    {
        guideMask.SetActive(false);
        guideSwipeStackMoreText.SceneObject.SetActive(false);
        guideSwipeToSurviveText.SceneObject.SetActive(false);
        progressView = NewProgressBar<TovelProgressView>();

        // Not the game's seeded source: choosing words must not change the road.
        Random.Shared.Shuffle(mGoodWords);
        (mGoodWords, mBadWords) = (mGoodWords[..WordsKept], mBadWords[..WordsKept]);
        base.Start();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A newer display may have taken Current in its Awake, and must keep it.
        if (Current == this)
            Current = null;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        QuixWorld.Instance.GameSuccessScoreObservers += UpdateScoreAfterSuccess;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        QuixWorld.Instance.GameSuccessScoreObservers -= UpdateScoreAfterSuccess;
    }

    protected override void AddScore(long points) => LevelZindarScoreManager.Instance.SetCurrentScore(Score + points);

    protected override void ColorProgressLabel(Color color) => progressView.ChangeLevelTextColor(color);

    /// <summary>Counts the finish bonus up block by block, and pays it when the count is done.</summary>
    void UpdateScoreAfterSuccess(int stacksCount)
    {
        // NewPopUp removes nothing, so the count stands beside a pop-up still on show.
        var (popUp, text) = NewPopUp("");
        var motion = Hop(popUp.Transform);
        // The steps play one after another, so 3 blocks take 0.3 seconds. With 0 blocks there are
        // no steps, and the callback pays 0.
        for (var block = 1; block <= stacksCount; block++)
            motion.Append(text.TweenText(Invariant($"+ {PointsPerBlockLeft * block}"), CountStepTime));

        motion.AppendCallback(() =>
        {
            // Paid before Score is read again, so that the total counts up to a sum that holds the
            // bonus.
            AddScore(PointsPerBlockLeft * stacksCount);
            AnimateTotalScoreChange(Score);
        });
        FadeAway(Land(motion, popUp.Transform), popUp);
    }
}
