/*
 * Feeds the endless score and its stage changes into the pop-up display. Start makes the bar and
 * hooks its stage callback before the base start-up, and Unsubscribe cuts that hook.
 */
using static System.FormattableString;

namespace Zindar.Game.Screens;

/// <summary>The display of the endless mode.</summary>
public sealed class TovelEndlessPlayView : PopUpDisplay
{
    TovelEndlessProgressSliderView progressView = null!;

    public TovelEndlessPlayView() => mGoodWords = ["GOOD!", "NICE!", "GREAT!", "EXCELLENT!"];

    protected override long Score => LevelZindarScoreManager.Instance.GetCurrentScore_EndlessMode();

    protected override string PauseEventName => "game_endless_pause";

    protected override void Start()
    {
        // FreshUI reaches this field through ColorProgressLabel, so it has to be set before a
        // state change arrives.
        progressView = NewProgressBar<TovelEndlessProgressSliderView>();
        progressView.StageDidChange = ShowEndlessStageChange;
        base.Start();
    }

    protected override void Unsubscribe()
    {
        progressView?.StageDidChange = null;
        base.Unsubscribe();
    }

    protected override void AddScore(long points) =>
        LevelZindarScoreManager.Instance.SetCurrentScore_EndlessMode(Score + points);

    protected override void ColorProgressLabel(Color color) => progressView.ChangeTitleColor(color);

    /// <summary>
    /// The bar recolours its title before it calls this, so the pop-up takes the new stage's
    /// colour.
    /// </summary>
    void ShowEndlessStageChange() =>
        ReplacePopUp(Invariant($"BOOST x{TovelEndlessProgressSliderView.Stage}")).Color = progressView.CurmultipleInTitle.Color;
}
