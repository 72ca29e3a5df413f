/*
 * Plays the opening of the level-cleared screen. ViewStartAction puts the parts in their starting
 * state, spells the combo and passes the star count to ShowViewAnimation. That extends the base
 * class's opening sequence with the bar, the ball, the grade word and the full-combo sign, and
 * ends in ShowChoices. The stars run on timers of their own beside the sequence, so the delays and
 * the grade times must be tuned together.
 */
namespace Zindar.Game.Screens;

public sealed partial class TovelGameSuccessView
{
    const int MostStars = 3;
    const float Beat = 0.2f;
    const float GrowTime = 0.3f;
    const float Overshoot = 1.2f;
    const float StarStartScale = 0.5f;
    const float StarPopTime = 0.083f;

    /// <summary>Seconds from the start of the opening until each star lights.</summary>
    static readonly float[] StarDelays = [0.52f, 1.02f, 1.52f];

    // For one, two and three stars.
    static readonly string[] m_CongratulationsWordings =
        ["game_success_good", "game_success_excellent", "game_success_perfect"];

    /// <summary>
    /// Indexed by stars minus one, like the wordings. KeyPoints is how many points of the ball's
    /// way the grade covers.
    /// </summary>
    static readonly Grade[] Grades =
    [
        new(CountingTime: 0.3f, FillingTime: 0.6f, KeyPoints: 4),
        new(CountingTime: 0.5f, FillingTime: 1.08f, KeyPoints: 8),
        new(CountingTime: 0.7f, FillingTime: 2, KeyPoints: 11),
    ];

    /// <summary>The grade word.</summary>
    public Image m_PerformanceImage = null!;

    public Image[] m_LightStarList = [];
    public Image m_ProgressFrontImage = null!, m_ProgressBallImage = null!;

    /// <summary>The ball's way along the bar: at least eleven of its siblings.</summary>
    public Transform[] m_ProgressKeyPoints = [];

    public Transform m_WordsRoot = null!;
    public Image m_FullComboImage = null!;
    public CanvasGroup m_HomeButtonGroup = null!, m_NoNextReplayBtnGroup = null!;

    /// <summary>Shown after a three-star run.</summary>
    public SceneObject m_ParticleLeft = null!, m_ParticleRight = null!;

    /// <summary>
    /// Matched by index with m_LightStarList, so both need an entry for each star.
    /// </summary>
    public UiParticles[] m_StarParticles = [];
    public UiParticles m_ProgressParticles = null!, m_FullComboParticles = null!;

    sealed record Grade(float CountingTime, float FillingTime, int KeyPoints);

    public void ViewStartAction()
    {
        m_PerformanceImage.Alpha = 0;
        m_PerformanceImage.Transform.LocalScale = new Vector3(Overshoot);
        m_NoNextReplayButton.SceneObject.SetActive(false);
        foreach (var star in m_LightStarList)
            star.Transform.LocalScale = Vector3.Zero;
        m_ProgressFrontImage.FillAmount = 0;
        m_FullComboImage.Transform.LocalScale = Vector3.Zero;
        ShowComboStatics();
        // ReachStarsCount may also save. Settle has called it already, and the saved count is
        // never lowered, so the repeat does no harm to the record.
        ShowViewAnimation(ReachStarsCount());
    }

    public void ShowComboStatics() => SpellCombo(LevelZindar.maxComboNum);

    void ShowViewAnimation(int stars)
    {
        var grade = Grades[stars - 1];
        m_PerformanceImage.Sprite = PavaAtlasSpriteLoader.LoadSprite(m_CongratulationsWordings[stars - 1], SpriteWords.Atlas);
        m_PerformanceImage.SizeToSprite();

        var opening = Open(grade.CountingTime)
            .Join(m_ProgressFrontImage.TweenFill((float)stars / MostStars, grade.FillingTime))
            .Join(RollBall(grade))
            .AppendInterval(Beat)
            .Append(m_PerformanceImage.TweenAlpha(1, Beat).WithEase(Ease.OutCubic))
            .Join(m_PerformanceImage.Transform.TweenScale(1, GrowTime).WithEase(Ease.OutCubic));
        if (LevelZindar.fullCombo)
        {
            // The combo row shrinks away first, and the full-combo sign then grows in its stead.
            opening.Append(m_WordsRoot.TweenScale(0, Beat))
                .Append(m_FullComboImage.Transform.TweenScale(1, GrowTime).WithEase(Ease.OutBack))
                .AppendCallback(m_FullComboParticles.Play);
        }

        opening.AppendInterval(Beat).OnComplete(() => ShowChoices(stars));
        foreach (var star in Enumerable.Range(0, stars))
            CallAfter(StarDelays[star], () => LightStar(star));
    }

    Tween RollBall(Grade grade)
    {
        var ball = m_ProgressBallImage.Transform;
        // The points are the ball's siblings, so their local positions are valid for it as they
        // are. The ball travels for the counting time and stops with the score, not with the bar.
        Vector3[] way = [.. m_ProgressKeyPoints.Take(grade.KeyPoints).Select(point => point.LocalPosition)];
        return ball.TweenLocalPath(way, grade.CountingTime, PathShape.CatmullRom).OnComplete(() =>
        {
            m_ProgressParticles.Stop();
            ball.TweenScale(0, Beat);
        });
    }

    void LightStar(int index)
    {
        VibrationControl.Haptic(HapticPattern.MediumImpact);
        var star = m_LightStarList[index].Transform;
        // The star jumps from nothing to half size, swells to 1.2, bursts into particles at that
        // peak and settles at 1, in about 0.17 s.
        star.LocalScale = new Vector3(StarStartScale);
        Tweens.Sequence(star)
            .Append(star.TweenScale(Overshoot, StarPopTime))
            .AppendCallback(m_StarParticles[index].Play)
            .Append(star.TweenScale(1, StarPopTime));
    }

    void ShowChoices(int stars)
    {
        FadeIn(m_HomeButtonGroup, Beat);
        FadeIn(m_NoNextReplayBtnGroup, Beat).OnComplete(() =>
        {
            // Set only once the replay button has faded in; one or two stars switch both effects
            // off.
            m_ParticleLeft.SetActive(stars == MostStars);
            m_ParticleRight.SetActive(stars == MostStars);
        });
    }
}
