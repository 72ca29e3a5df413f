/*
 * Shows where the runner stands between the road's edges, and fades a hint as a finger rests on
 * the strip or leaves it. UpdatePlayerControlArea handles the player input's position event, and
 * falls back to ResetPlayerControlArea when there is nothing to steer. Both keep isHintShown in
 * step with the alphas, so a fade starts only on a change.
 */
namespace Zindar.Game.Screens;

public sealed partial class TovelMusicGamePlayView
{
    const float HintFade = 0.25f;
    const float StripAlpha = 0.4f;

    public CanvasGroup m_ControlArea = null!;

    /// <summary>The strip in which a resting finger makes the hint fade.</summary>
    public Image m_ControlAreaImage = null!;

    /// <summary>Shows where the runner stands between the road's edges.</summary>
    public Slider m_ControlSlider = null!;

    public Text m_ControlTipText = null!;

    LevelZindarPlayerInput? m_PlayerInput;
    bool isHintShown;

    bool IsSteering => QuixWorld.IsPlaying
        && Views.IsTop(SceneObject)
        && !reviveView.SceneObject.ActiveSelf
        && RunFacts.RoadProgress < LevelZindar.levelGameStopPosition;

    void UpdatePlayerControlArea(bool isFingerDown, Vector2 pointer, Vector2 runner)
    {
        if (!IsSteering)
        {
            ResetPlayerControlArea();
            return;
        }

        const float Left = LevelZindarPlayerInput.s_PlayerLeftPositionX;
        m_ControlArea.Alpha = 1;
        // With edges at -2 and 2, say, a runner at 1 gives 0.75.
        m_ControlSlider.Value = (runner.X - Left) / (LevelZindarPlayerInput.s_PlayerRightPositionX - Left);

        var showsHint = !(isFingerDown && m_ControlAreaImage.RectTransform.ContainsScreenPoint(pointer));
        if (showsHint == isHintShown)
            return;

        // A fade still under way would go on writing the alphas that the new one drives.
        StopHintFades();
        isHintShown = showsHint;
        m_ControlTipText.TweenAlpha(showsHint ? 1 : 0, HintFade);
        m_ControlAreaImage.TweenAlpha(showsHint ? StripAlpha : 0, HintFade);
    }

    void ResetPlayerControlArea()
    {
        StopHintFades();
        // Matches the zeroed alphas, so the next update without a resting finger fades the hint
        // in.
        isHintShown = false;
        m_ControlArea.Alpha = m_ControlTipText.Alpha = m_ControlAreaImage.Alpha = 0;
    }

    void StopHintFades()
    {
        m_ControlTipText.KillTweens();
        m_ControlAreaImage.KillTweens();
    }
}
