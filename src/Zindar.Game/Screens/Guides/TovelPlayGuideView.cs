/*
 * Fades in the veil and then the words, and leaves the rest to two events. OnGuideEnter sets the
 * words and starts the looping finger, and OnGuideFinish closes the view.
 */
namespace Zindar.Game.Screens;

/// <summary>Lies over a run that is held before a row of towers, and shows the swipe to make.</summary>
public sealed class TovelPlayGuideView : Component
{
    const float VeilAlpha = 0.2f;
    const float AppearSeconds = 0.1f;
    const float FingerFadeSeconds = 0.2f;
    const float SwipeSeconds = 1;

    public Image m_Veil = null!;
    public Image m_GuideFinger = null!;
    public Text m_TipsText = null!;

    /// <summary>Marks the left, middle and right lane; siblings of the finger.</summary>
    public Transform[] FingerPaths = [];

    Sequence? se;

    protected override void Awake()
    {
        // Subscribed before Start, so that a guide entered in between is not missed.
        QuixEventCenter.AddHandler<int, int, LevelZindarGuideType>(EventID.OnGuideEnter, OnGuideEnter);
        QuixEventCenter.AddHandler(EventID.OnGuideFinish, OnGuideFinish);
    }

    protected override void Start() => Tweens.Sequence(this)
        .Append(m_Veil.TweenAlpha(VeilAlpha, AppearSeconds))
        .Append(m_TipsText.TweenAlpha(1, AppearSeconds));

    protected override void OnDestroy()
    {
        QuixEventCenter.DelHandler<int, int, LevelZindarGuideType>(EventID.OnGuideEnter, OnGuideEnter);
        QuixEventCenter.DelHandler(EventID.OnGuideFinish, OnGuideFinish);
    }

    /// <summary>
    /// Both lanes are indexes into FingerPaths, so they must lie within it. From 0 to 2 the finger
    /// appears at the left mark and slides to the right one; a round lasts 0.2 + 1 + 0.2 = 1.4
    /// seconds.
    /// </summary>
    void OnGuideEnter(int originLane, int expectedLane, LevelZindarGuideType type)
    {
        m_TipsText.Value = type == LevelZindarGuideType.SwipeToSurvive ? "Swipe to Survive" : "Stack swipe to stack more";

        // The loop does not end by itself; left alive, it would pull the same finger towards the
        // earlier lane.
        se?.Kill();
        m_GuideFinger.Alpha = 0;
        m_GuideFinger.Transform.LocalPosition = FingerPaths[originLane].LocalPosition;
        se = Tweens.Sequence(this)
            .Append(m_GuideFinger.TweenAlpha(1, FingerFadeSeconds))
            .Append(m_GuideFinger.Transform.TweenLocalPosition(FingerPaths[expectedLane].LocalPosition, SwipeSeconds))
            .Append(m_GuideFinger.TweenAlpha(0, FingerFadeSeconds))
            .Looping();
    }

    void OnGuideFinish() => Views.Close(SceneObject);
}
