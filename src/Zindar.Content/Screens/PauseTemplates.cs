/*
 * Builds the pause screens for level and endless runs from three shared pieces: Backdrop, Panel
 * and Hint. Each piece also fills in the PauseScreen fields for the parts it makes, so a screen
 * that leaves one out leaves those fields unset.
 */
namespace Zindar.Content;

static class PauseTemplates
{
    /// <summary>Bluer than other veils: the white one beneath it would turn those grey.</summary>
    static readonly Color Dimming = Color.Hex(0x10004A, alpha: 0.66f);

    /// <summary>
    /// The resume button covers the whole screen and comes last, over the panel and the hint, so a
    /// tap anywhere reaches it.
    /// </summary>
    public static SceneObject Level() => Ui.Screen<TovelGamePauseView>(view =>
    [
        Backdrop(view, Panel(view, 640, Ui.Text("TAP TO CONTINUE", 56, Palette.Gold).Bottom(100).Breathing())),
        Hint(view),
        view.FullScreenButton = Ui.TouchArea(0, 0).Stretched().Named("Resume").Set(all => all.Clicked += view.onPlayClick),
    ]);

    /// <summary>
    /// There is no full-screen button here; Home and Resume stand in a row below the panel instead.
    /// </summary>
    public static SceneObject Endless() => Ui.Screen<TovelEndlessGamePauseView>(view =>
    [
        Backdrop(view, view.pauseContainer = Ui.Group(Panel(view, 540)).At(0, 140)),
        Ui.Row(440,
            view.HomeButtn = Ui.Button(Icons.Home, 400, 180).Named("Home"),
            view.ResumeBtn = Ui.MainButton(Icons.Play, 400, 180).Named("Resume")).At(0, -300),
        Hint(view),
    ]);

    static SceneObject Backdrop(PauseScreen view, IInScene content) =>
        view.background = Ui.Layer(view.pauseBg = Ui.Veil(0), Ui.Veil().Tinted(Dimming).Blocking(), content);

    /// <summary>
    /// The extras are added after the panel's own parts, and a screen with none passes nothing.
    /// </summary>
    static Transform Panel(PauseScreen view, float height, params IEnumerable<IInScene> extras) => view.pauseContent =
        Ui.Panel(840, height,
            Ui.Glow(560, Palette.Accent.WithAlpha(0.45f)).Top(190),
            Ui.Disc(220, Palette.Accent).Top(190).With(Ui.Text(Icons.Pause, 110)),
            Ui.Heading("PAUSED", 110).Top(410)).With(extras).Transform;

    static SceneObject Hint(PauseScreen view)
    {
        var hint = new SwipeHint("SWIPE TO CONTINUE");
        view.swipeFinger = hint.Finger;
        return view.SwipeToStart = hint.Root;
    }
}
