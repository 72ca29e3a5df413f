/*
 * Fills the whole screen in place of a video or interstitial and draws the countdown it is told
 * about. It keeps no time itself: the caller runs Present first, then passes the remaining seconds
 * to ShowCountdown, and watches WasClosed to learn that the player has left.
 */
namespace Zindar.Game.Ads;

/// <summary>The full-screen placeholder, which counts down and then waits for the player to go on.</summary>
public sealed class PlaceholderCardView : PlaceholderAdView
{
    public const string Path = "Ads/PlaceholderCard";

    public Text secondsLeft = null!;
    public Slider progress = null!;
    public Text status = null!;
    public SceneObject doneMark = null!;
    public Button continueButton = null!;

    bool givesReward;

    public override void Present(string network, AdFormat format, Action? clicked)
    {
        base.Present(network, format, clicked);
        givesReward = format == AdFormat.video;
        // The base class has already wired the close button to the same flag, so either button
        // ends the view.
        continueButton.Clicked += () => WasClosed = true;
    }

    /// <param name="left">Seconds; the countdown is over at 0 or below.</param>
    public void ShowCountdown(float left, float length, bool mayCloseEarly)
    {
        var isOver = left <= 0;
        // With a length of 5 and 1.2 left, the bar stands at 0.76 and the number reads 2. Rounding
        // up keeps the number at 1 or more until the countdown is over. The length must not be 0.
        progress.Value = 1 - left / length;
        secondsLeft.ShowNumber((int)MathF.Ceiling(left));
        secondsLeft.SceneObject.SetActive(!isOver);
        doneMark.SetActive(isOver);
        continueButton.SceneObject.SetActive(isOver);
        closeButton.SceneObject.SetActive(isOver || mayCloseEarly);
        status.Value = (givesReward, isOver) switch
        {
            (true, false) => "Watch to the end for your reward",
            (true, true) => "Reward earned!",
            (false, false) => "Back to the game in a moment",
            (false, true) => "Thanks for waiting!",
        };
    }
}
