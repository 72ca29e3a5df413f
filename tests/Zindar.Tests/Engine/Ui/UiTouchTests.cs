/*
 * Plays touches, wheel turns and keys into the interface and checks which control reacts.
 * Stage.Show lays the parts out, then the host's gestures, or posts to Pointer and Keyboard
 * followed by a step, deliver the input. Results are read from the controls, from their callbacks
 * and from UiEvents.IsOverUi, which can be true where no click arrives.
 */
using Zindar.Content;

namespace Zindar.Tests.Canvases;

public class UiTouchTests
{
    [Fact]
    public void An_instant_click_presses_a_button_and_sliding_off_it_does_not() => Play.Engine(static host =>
    {
        var clicks = 0;
        var button = Ui.Button("OK");
        button.Clicked += () => clicks++;
        Stage.Show(button);

        // Both posts are made before any step, so press and release reach the engine together and
        // must still count as a click. The two drags each have only one end on the button and must
        // add none.
        Pointer.PostDown(Stage.Middle);
        Pointer.PostUp(Stage.Middle);
        host.Step(2);
        host.Drag(Stage.Middle, Vector2.One);
        host.Drag(Vector2.One, Stage.Middle);

        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// The first flag says whether the button is clicked, the second whether the point counts as
    /// interface. A disabled button still takes the touch, giving false and true, while one that
    /// touches pass through gives false twice.
    /// </summary>
    [Theory]
    [InlineData("a veil in front", true, true)]
    [InlineData("a ground in front", false, true)]
    [InlineData("a faded ground in front", true, true)]
    [InlineData("a ground behind, sorted in front", false, true)]
    [InlineData("switched off", false, true)]
    [InlineData("its group switched off", false, true)]
    [InlineData("its group lets touches through", false, false)]
    [InlineData("its canvas hidden", false, false)]
    [InlineData("its canvas deaf", false, false)]
    [InlineData("clipped away", false, false)]
    [InlineData("scaled to nothing", false, false)]
    public void What_a_touch_reaches(string situation, bool isClicked, bool isOverUi) => Play.Engine(host =>
    {
        var clicked = false;
        var button = Ui.Button("OK");
        button.Clicked += () => clicked = true;
        var (behind, screen, inFront) = (Ui.Layer(), Ui.Layer(button), Ui.Layer());
        Stage.Show(behind, screen, inFront);
        // The cast in the last arm gives the arms a common type, since they yield flags, numbers
        // and components. A situation that no arm names also lands there and scales the button to
        // zero, so a new row needs its own arm.
        _ = situation switch
        {
            "a veil in front" => inFront.With(Ui.Veil()),
            "a ground in front" => inFront.With(Ui.Ground()),
            "a faded ground in front" => inFront.With(Ui.Ground()).Fader().Alpha = 0,
            "a ground behind, sorted in front" => behind.With(Ui.Ground()).Add(new Canvas { OverridesSorting = true, SortingOrder = 1 }),
            "switched off" => button.Interactable = false,
            "its group switched off" => screen.Fader().Interactable = false,
            "its group lets touches through" => screen.Fader().BlocksTouches = false,
            "its canvas hidden" => screen.Add<Canvas>().Enabled = false,
            "its canvas deaf" => screen.Add<GraphicRaycaster>().Enabled = false,
            "clipped away" => screen.Sized(0, 0).Add<ClipRect>(),
            _ => (object)button.Scaled(0),
        };

        host.Tap(Stage.Middle);

        Assert.Equal((isClicked, isOverUi), (clicked, UiEvents.IsOverUi(Stage.Middle)));
    });

    [Theory]
    [InlineData(400, 711)]
    [InlineData(2160, 3840)]
    public void A_corner_button_is_drawn_and_touched_where_the_camera_says_it_is(int width, int height) => Play.Engine(host =>
    {
        var box = Ui.Box(100, 40, Color.White).Blocking().TopRight(121, 100).Turned(90);
        var canvas = Stage.Show(Ui.Layer(box)).Get<Canvas>()!;
        canvas.Camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = true });
        canvas.Mode = CanvasMode.Camera;
        // Stage.Show has already set the display to the layout's size, so the size under test has
        // to be set after it.
        Display.Resize(width, height);
        host.Step();

        var unit = width / Ui.Width;
        var centre = new Vector2(width - 121 * unit, height - 100 * unit);
        Assert.InRange(Vector2.Distance(centre, canvas.Camera.WorldToScreen(box.Transform.Position).AsVector2()), 0, 0.1f);
        Assert.InRange(Vector2.Distance(centre, Stage.Ink().Center), 0, 0.1f);
        // The box is 100 by 40 but turned by 90 degrees, so it reaches 50 units up and only 20
        // sideways. A point 45 units away is inside above the centre and outside beside it;
        // without the turn it would be the other way round.
        Assert.True(UiEvents.IsOverUi(centre + new Vector2(0, 45 * unit)));
        Assert.False(UiEvents.IsOverUi(centre + new Vector2(45 * unit, 0)));
    });

    [Fact]
    public void A_long_list_is_flung_and_wheeled_with_few_items_and_no_stray_taps() => Play.Engine(static host =>
    {
        var (made, taps) = (0, 0);
        // Rows of 180 with gaps of 20 repeat every 200 units, so about five fit the window of
        // 1000. The counter made shows that the hundred entries share a few rows.
        var list = Ui.List(1000, 1000, spacing: 20, new Template("Row", () =>
        {
            made++;
            return Ui.Button("", 1000, 180).Set(row => row.Clicked += () => taps++).SceneObject;
        }));
        Stage.Show(list);
        list.Init(100, static (list, index) => list.NewItem("Row").Set(row => row.Get<Button>()!.Label().ShowNumber(index)));

        host.Drag(Stage.Middle, Stage.Middle + new Vector2(0, 400));
        var released = list.Offset;
        // The list must coast at least 300 units further after the release, and the drag, which
        // began on a row, must not count as a tap.
        host.Pass(3);
        Assert.InRange(list.Offset, released + 300, 2000);
        Assert.Equal(0, taps);

        host.MoveTo(Stage.Middle);
        Pointer.PostWheel(-1000);
        host.Step();
        Assert.Equal(["95", "96", "97", "98", "99"], host.VisibleTexts.Order());

        // The list is already at its end, so this drag pulls against the limit, and the offset has
        // to settle on MaxOffset again.
        host.Drag(Stage.Middle, Stage.Middle + new Vector2(0, 400));
        host.Pass(2);
        Assert.Equal(list.MaxOffset, list.Offset);
        Assert.InRange(made, 5, 12);
    });

    [Fact]
    public void Fields_choices_tabs_and_sliders_follow_the_player() => Play.Engine(static host =>
    {
        var (field, choice) = (Ui.InputField("Score"), Ui.Dropdown(500, "all", "some"));
        var (first, second) = (Ui.Tab("ONE"), Ui.Tab("TWO"));
        var slider = Ui.Bar(840, 40, Palette.Cyan, Ui.Disc(50, Color.White)).Set(bar => bar.TakesTouches = true);
        Stage.Show(Ui.Column(200, field, choice, Ui.Tabs(first, second), slider));

        host.Tap(field);
        // The backspace removes the 3, the 5 makes 125, and the line break ends the entry, so the
        // 9 posted afterwards must not reach the field.
        Keyboard.Post("123\b5\n");
        host.Step();
        Keyboard.Post("9");
        host.Tap(choice);
        host.Tap("some");
        host.Tap(second);
        // A second tap on the chosen tab must leave it on.
        host.Tap(second);
        // Moving 200 units right of the middle adds a quarter, as the knob's travel is 800 of the
        // bar's 840 units. The 300 units upwards must not matter.
        host.Drag(slider.RectTransform.ScreenCenter, slider.RectTransform.ScreenCenter + new Vector2(200, 300));

        Assert.Equal(("125", false), (field.Value, Keyboard.WantsText));
        Assert.Equal((1, false), (choice.Value, host.Sees("all")));
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        Assert.Equal(0.75f, slider.Value, 0.001f);
    });
}
