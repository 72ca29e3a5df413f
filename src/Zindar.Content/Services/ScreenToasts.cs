/*
 * Draws toasts as overlays of their own. The message and the activity spinner are held separately,
 * so one can come or go without touching the other; Show places the card for both.
 */
namespace Zindar.Content;

/// <summary>A desktop has no toasts of its own, so the game draws them. They take no touches.</summary>
sealed class ScreenToasts : IAmbryToastBridge
{
    const float EdgeDistance = 360;
    const float FadeSeconds = 0.25f;

    static readonly Color Ground = Palette.Night.WithAlpha(0.94f);

    SceneObject? message;
    SceneObject? activity;

    public void ShowToast(string text, double duration, AmbryToastPosition position)
    {
        message?.Destroy();
        // The local pins down this very toast, so that its fade, when complete, can't destroy a
        // newer one held in the field.
        var toast = message = Show(position,
            Ui.Box(940, 190, Ground, 48).With(Ui.Frame(Palette.Plain), Ui.Paragraph(text, 860, 150).Tinted(Color.White)));
        // The duration passes before the fade starts, so a toast of 2 seconds is gone after 2.25.
        // Unscaled time keeps it going while the game is paused.
        toast.Fader().TweenAlpha(0, FadeSeconds).WithDelay((float)duration).Unscaled().OnComplete(toast.Destroy);
    }

    public void ShowToastActivity(AmbryToastPosition position)
    {
        HideToastActivity();
        activity = Show(position,
            Ui.Box(260, 260, Ground, 48).With(Ui.Frame(Palette.Plain), Ui.Text(Icons.Spinner, 130).Spinning(1)));
    }

    public void HideToastActivity()
    {
        activity?.Destroy();
        activity = null;
    }

    static SceneObject Show(AmbryToastPosition position, Image card)
    {
        // Any position but top and bottom leaves the card in the middle.
        var placed = position switch
        {
            AmbryToastPosition.Top => card.Top(EdgeDistance),
            AmbryToastPosition.Bottom => card.Bottom(EdgeDistance),
            _ => card,
        };
        var toast = new Template("Toast", () => Ui.Overlay(ServiceContent.ToastOrder, placed.PoppingIn())).Instantiate();
        toast.KeepAcrossScenes();
        return toast;
    }
}
