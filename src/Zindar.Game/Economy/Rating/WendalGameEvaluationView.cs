/*
 * Puts a question to the player and hands the answer to WendalRateManager. Awake hides the
 * content; Start wires the buttons and reveals it through Appear. The manager closes whichever
 * view is on top when a thumb is tapped, so this panel must be the top one. CanShowLikeAlert and
 * DidShowLikeAlert are not called here and are left to the opener.
 */
using System.Collections;

namespace Zindar.Game.Economy;

/// <summary>Asks whether the player likes the game. Nothing in the game's flow opens it.</summary>
public sealed class WendalGameEvaluationView : Component
{
    public const string ViewName = "WendalGameEvaluationView";

    const float StartScale = 0.9f;
    const float VeilAlpha = 0.8f;
    const float VeilSeconds = 0.1f;
    const float ContentSeconds = 0.2f;

    public CanvasGroup mContentCanvasGroup = null!;
    public Button thumbUpBtn = null!;
    public Button thumbDownBtn = null!;
    public Button closeBtn = null!;
    public Image bg = null!;

    static WendalRateManager rateManager => WendalRateManager.Instance;

    protected override void Awake()
    {
        mContentCanvasGroup.Alpha = 0;
        mContentCanvasGroup.Transform.LocalScale = new Vector3(StartScale);
        mContentCanvasGroup.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        thumbUpBtn.Clicked += rateManager.DidThumbUp;
        thumbDownBtn.Clicked += rateManager.DidThumbDown;
        // Unlike a thumb, closing records no answer, so it leaves hasRateBefore as it was.
        closeBtn.Clicked += () =>
        {
            Views.Close(SceneObject);
            WendalRateManager.LogClick("close");
        };

        mContentCanvasGroup.SceneObject.SetActive(true);
        StartRoutine(Appear());
        EventLogger.Instance.LogEvent("force_show_rate", "", "");
    }

    IEnumerator Appear()
    {
        // The frame that builds the screen is a long one, and would swallow the animation.
        yield return null;
        // The veil takes 0.1 seconds, then the scale and the alpha run together for 0.2.
        Tweens.Sequence(this)
            .Append(bg.TweenAlpha(VeilAlpha, VeilSeconds).WithEase(Ease.Linear))
            .Append(mContentCanvasGroup.Transform.TweenScale(1, ContentSeconds).WithEase(Ease.OutBack))
            .Join(mContentCanvasGroup.TweenAlpha(1, ContentSeconds).WithEase(Ease.OutBack));
    }
}
