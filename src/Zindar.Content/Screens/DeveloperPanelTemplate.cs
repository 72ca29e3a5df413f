/*
 * Builds the developer overlay: a faint button in the bottom left corner, a line of tip text
 * beside it, and two dialogs that start hidden, one of commands and one for the song delay. The
 * methods only lay out the controls and store them in the TovelDebugView's fields, through which
 * the view reaches them.
 */
namespace Zindar.Content;

public static class DeveloperPanelTemplate
{
    /// <summary>Over the screens, and under the pop-ups.</summary>
    const int SortingOrder = -1;

    /// <summary>
    /// Subtracting half of Ui.Width measures from the left edge: the button covers 0 to 90 and the
    /// tip text 95 to 395. The dialogs cover heights -250 to 650 and -700 to -300, so both can be
    /// open at once.
    /// </summary>
    public static SceneObject Build() => Ui.Overlay(SortingOrder, Ui.Screen<TovelDebugView>(view =>
    [
        view.selectButton = Ui.TouchArea(90, 90).Bottom(45, 45 - Ui.Width / 2).Named("Developer")
            .With(Ui.Text(Icons.Bug, 44, Color.White.WithAlpha(0.35f))),
        view.tipText = Ui.Text("", 40, Color.White.WithAlpha(0.5f))
            .Within(300, TextAlignment.Left).Bottom(45, 245 - Ui.Width / 2),
        view.debugPage = Dialog(900, Page(view)).At(0, 200).Hidden(),
        view.musicChangeDialogue = Dialog(400, Delay(view)).At(0, -500).Hidden(),
    ])).Named("TovelDebugView");

    /// <summary>
    /// The rows share one width: two 425-wide buttons at a pitch of 455 span 880, as do the input
    /// field and LOAD.
    /// </summary>
    static IInScene[] Page(TovelDebugView view) =>
    [
        Ui.Heading("DEVELOPER", 76).Top(100),
        view.closeButton = Ui.RoundButton(Icons.Close, 100).TopRight(95, 95).Named("Close developer"),
        view.enterLevelInputField = Ui.InputField("Level number", 560).Top(255, -160),
        view.enterLevelButton = Ui.MainButton("LOAD", 290, 110).Top(250, 295),
        Ui.Row(455, view.replayCurrentLevelButton = Plain("REPLAY LEVEL"), view.backToHomeButton = Plain("SONG LIST")).Top(430),
        Ui.Row(455, view.pauseButton = Plain("PAUSE RUN"), view.addCoinButton = Plain("+10,000 COINS")).Top(595),
        view.musicChange = Plain("SONG DELAY").Top(760),
    ];

    static IInScene[] Delay(TovelDebugView view) =>
    [
        view.delayText = Ui.Text("", 64).Within(880).Top(105),
        Ui.Row(300,
            view.subButton = Ui.Button(Icons.Minus, 260, 130).Named("Earlier"),
            view.addButton = Ui.Button(Icons.Plus, 260, 130).Named("Later"),
            view.replayButton = Ui.MainButton(Icons.Check, 260, 130).Named("Keep delay")).Bottom(130),
    ];

    static Button Plain(string label) => Ui.Button(label, 425, 120);

    /// <summary>A touch between its controls must not start the run behind it.</summary>
    static SceneObject Dialog(float height, IInScene[] parts) =>
        Ui.Panel(1000, height, Ui.Veil(0).Blocking()).With(parts);
}
