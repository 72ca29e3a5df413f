/*
 * Drives the static WindowManagerV2 through opening, covering and closing screens, and checks
 * which callbacks the screens get, which are drawn and which take touches. Stage.Run starts an
 * engine, registers four screen templates and hands the scenario a fresh Stage. The screens built
 * from them carry a Listener that writes its callbacks into the Stage's one list, which Hear
 * clears before an action and joins after it. Shown and Touchable read the scene itself, after
 * running a frame.
 */
namespace Zindar.Tests.Framework;

public class WindowManagerTests
{
    /// <summary>
    /// The manager tells its layers apart by these distances. ShowView fills the normal one and
    /// ShowPopUpView the pop-up one, so each close call must name the matching layer.
    /// </summary>
    const int Layer = WindowManagerV2.NormalWindowDistance;
    const int PopUps = WindowManagerV2.PopUpWindowDistance;

    [Theory]
    [InlineData("B", "A covered B, A disappeared B, B appeared A", "B closes, A uncovered B, A appeared B")]
    [InlineData("Glass", "A covered Glass, Glass appeared A", "Glass closes, A uncovered Glass")]
    public void Screens_hear_of_covering_in_order(string top, string opening, string closing) => Stage.Run(stage =>
    {
        // The first screen has no previous view, and the null name prints as nothing, hence the
        // space at the end.
        Assert.Equal("A appeared ", stage.Hear(() => WindowManagerV2.ShowView("A")));
        // Glass is not opaque, so A is told that it is covered but not that it disappeared. On the
        // way back it is likewise uncovered without appearing again.
        Assert.Equal(opening, stage.Hear(() => WindowManagerV2.ShowView(top)));
        Assert.Equal(closing, stage.Hear(() => WindowManagerV2.CloseView(Layer)));
        Assert.Equal("A closes", stage.Hear(() => WindowManagerV2.CloseWindow(Layer)));
        // Closing on an empty layer raises no callback and does not throw.
        Assert.Equal("", stage.Hear(() => WindowManagerV2.CloseView(Layer)));
        Assert.Equal("", stage.Shown);
    });

    [Fact]
    public void Closing_a_full_screen_brings_back_an_overlay_with_what_lay_under_it() => Stage.Run(static stage =>
    {
        WindowManagerV2.ShowView("A");
        WindowManagerV2.ShowView("Glass", hidePreviousView: false);
        // With hidePreviousView off, A stays drawn under Glass but loses its touches.
        Assert.Equal(("A Glass", "Glass"), (stage.Shown, stage.Touchable));

        WindowManagerV2.ShowView("B");
        Assert.Equal(("B", "B"), (stage.Shown, stage.Touchable));

        WindowManagerV2.CloseView(Layer);
        Assert.Equal(("A Glass", "Glass"), (stage.Shown, stage.Touchable));

        // Turning needScreenLastWindowClick off leaves the screen directly below touchable. Only
        // Glass gains from that: A, lower down, stays deaf.
        WindowManagerV2.ShowView("C", hidePreviousView: false, needScreenLastWindowClick: false);
        Assert.Equal(("A Glass C", "Glass C"), (stage.Shown, stage.Touchable));
    });

    [Fact]
    public void Going_back_closes_everything_above_the_topmost_screen_of_that_name() => Stage.Run(static stage =>
    {
        // ToList runs the five calls here and in order, so the stack from the bottom is A, A, B,
        // C, Glass.
        var screens = "A A B C Glass".Split().Select(name => WindowManagerV2.ShowView(name)).ToList();
        // With two screens of one name the lookups differ: GetViewIndex finds the upper A, at
        // index 1 from the bottom, while GetView returns the lower one.
        Assert.Equal((1, screens[0]), (WindowManagerV2.GetViewIndex("A", Layer), WindowManagerV2.GetView("A", Layer)));

        Assert.Equal("", stage.Hear(() => WindowManagerV2.CloseToView("Nothing", Layer)));
        // Screens close from the top down, and only the target hears that it is uncovered, once,
        // with B named because it lay directly above. B and C get no such call in between.
        Assert.Equal(
            "Glass closes, C closes, B closes, A uncovered B, A appeared B",
            stage.Hear(() => WindowManagerV2.CloseToView("A", Layer)));
        // The topmost A is already on top, so nothing lies above it to close.
        Assert.Equal("", stage.Hear(() => WindowManagerV2.CloseToView("A", Layer)));
        Assert.Equal(("A", screens[1]), (stage.Shown, WindowManagerV2.GetTopView(Layer)?.View));
        // Unlike CloseToView, closing all uncovers the lower A before closing it in turn. Both
        // screens are named A, so the middle two notes come from the lower one about the upper.
        Assert.Equal(
            "A closes, A uncovered A, A appeared A, A closes", stage.Hear(() => WindowManagerV2.CloseAllViews(Layer)));
    });

    [Fact]
    public void A_screen_can_leave_from_the_middle_or_be_dropped_in_silence() => Stage.Run(static stage =>
    {
        WindowManagerV2.ShowView("A");
        var middle = WindowManagerV2.ShowView("B");
        WindowManagerV2.ShowView("Glass", hidePreviousView: false);

        // Neither neighbour is told when a screen leaves from between them. A is drawn again
        // because Glass, now directly above it, was shown without hiding what lies below.
        Assert.Equal("B closes", stage.Hear(() => WindowManagerV2.CloseView(middle, Layer)));
        Assert.Equal("A Glass", stage.Shown);

        // CloseTopView removes Glass without any callback, and A stays drawn but is not given its
        // touches back.
        Assert.Equal("", stage.Hear(() => WindowManagerV2.CloseTopView(Layer)));
        Assert.Equal(("A", ""), (stage.Shown, stage.Touchable));
    });

    [Fact]
    public void A_new_screen_is_lifted_just_above_everything_in_the_last() => Stage.Run(static _ =>
    {
        var lower = WindowManagerV2.ShowView("A")!;
        // This renderer sets the height to beat, 5, although its object is inactive.
        QuixTools.AddChild(lower).Add(new ParticleRenderer { SortingOrder = 5 }).SceneObject.SetActive(false);
        // A renderer in another sorting layer does not count towards the height, or B would start
        // at 100.
        var apart = QuixTools.AddChild(lower).Add(new ParticleRenderer { SortingOrder = 99, SortingLayer = 1 });

        var upper = WindowManagerV2.ShowView("B")!;

        // B's own canvas goes to 5 + 1 = 6, and its Front canvas keeps its distance of 2 above
        // that, giving 8.
        Assert.Equal([6, 8], upper.GetAllInChildren<Canvas>().Select(canvas => canvas.SortingOrder));
        // Hiding A also switches off its renderers, not just its canvases.
        Assert.Equal((true, false), (upper.Get<Canvas>()!.OverridesSorting, apart.Enabled));
    });

    [Fact]
    public void Other_layers_are_deaf_exactly_while_a_pop_up_is_open() => Stage.Run(static stage =>
    {
        WindowManagerV2.ShowView("A");
        // A pop-up that cannot be found must not deafen the normal layer, since no close would
        // follow to undo it.
        Assert.Null(WindowManagerV2.ShowPopUpView("Nothing"));
        Assert.Equal("A", stage.Touchable);

        WindowManagerV2.ShowPopUpView("B");
        WindowManagerV2.ShowPopUpView("C");
        WindowManagerV2.ShowPopUpView("Nothing");
        // This closes C. B is still open, so A stays deaf until the last pop-up goes.
        WindowManagerV2.CloseView(PopUps);
        Assert.Equal("B", stage.Touchable);

        WindowManagerV2.CloseView(PopUps);
        Assert.Equal("A", stage.Touchable);
    });

    [Fact]
    public void A_scene_load_leaves_every_layer_empty() => Stage.Run(static stage =>
    {
        WindowManagerV2.ShowView("A");
        WindowManagerV2.ShowPopUpView("B");
        Scene.Register("Next", () => { });
        Scene.LoadNow("Next");

        // No previous view is named, so the A from before the load is no longer on the layer.
        // Otherwise C would cover it.
        Assert.Equal("C appeared ", stage.Hear(() => WindowManagerV2.ShowView("C")));
        Assert.Null(WindowManagerV2.GetViewByReverseIndex(1, Layer));
        Assert.Null(WindowManagerV2.GetTopView(PopUps));
    });

    /// <summary>
    /// Holds the callback log for one scenario and reads the state of the screens from the scene.
    /// </summary>
    sealed class Stage(TestHost host)
    {
        /// <summary>
        /// Shared with the Listener of each screen built here, so the notes of several screens
        /// stand in the order they were raised.
        /// </summary>
        readonly List<string> heard = [];

        public string Shown => Names(view => view.Get<Canvas>()!.Enabled);

        /// <summary>
        /// A touch must pass both the screen's own raycaster and the CanvasGroup that GetInParent
        /// finds, so a screen counts only if neither stops it.
        /// </summary>
        public string Touchable =>
            Names(view => view.Get<GraphicRaycaster>()!.Enabled && view.GetInParent<CanvasGroup>()!.BlocksTouches);

        /// <summary>Offers the opaque screens A, B and C and the see-through screen Glass.</summary>
        public static void Run(Action<Stage> scenario) => Play.Engine(host =>
        {
            var stage = new Stage(host);
            foreach (var name in new[] { "A", "B", "C", "Glass" })
                Resources.RegisterTemplate("Prefabs/View/" + name, stage.BuildScreen);
            scenario(stage);
        });

        public string Hear(Action action)
        {
            heard.Clear();
            action();
            return string.Join(", ", heard);
        }

        SceneObject BuildScreen()
        {
            // The templates share this name, yet the notes and the opacity rule rely on the view's
            // own name, which the object bears by the time its callbacks run.
            var view = RectTransform.NewObject("Screen");
            view.Add(new Listener(heard));
            RectTransform.NewObject("Front", view.Transform).Add(new Canvas { SortingOrder = 2 });
            return view;
        }

        string Names(Func<SceneObject, bool> condition)
        {
            // Looking costs a frame: reading Shown and then Touchable moves the game on by two.
            host.Step();
            return string.Join(' ', Scene.FindAll<Listener>().Select(screen => screen.SceneObject).Where(condition));
        }
    }

    sealed class Listener(List<string> heard) : WindowViewController
    {
        public override bool IsOpaque() => SceneObject.Name != "Glass";

        public override void ViewDidAppear(WindowViewInfo? previousView) => Note($"appeared {previousView?.Name}");

        public override void ViewDidDisappear(WindowViewInfo topView) => Note($"disappeared {topView.Name}");

        public override void ViewIsCovered(WindowViewInfo topView) => Note($"covered {topView.Name}");

        public override void ViewIsUncovered(WindowViewInfo closedView) => Note($"uncovered {closedView.Name}");

        public override void ViewWillClose() => Note("closes");

        void Note(string what) => heard.Add($"{SceneObject.Name} {what}");
    }
}
