/*
 * Shows, replaces and closes views through the static WindowManager and checks the canvases it
 * builds for them. Each distance has its own layer, and a pop-up locks the other layers by
 * stopping touches on their canvas groups. Run registers the screens A, B and C first, since a
 * name that is not registered yields no view. Destroyed views and layers are checked after a host
 * step.
 */
using Zindar.Content;

namespace Zindar.Tests.Framework;

public class SimpleWindowManagerTests
{
    [Fact]
    public void A_name_has_one_view_and_a_closed_layer_gets_a_new_canvas() => Run(static host =>
    {
        var first = WindowManager.ShowView("A", WindowManager.BackgroundWindowDistance)!;
        Assert.Equal(("A", "Window(100)"), (first.Name, first.Transform.Parent!.SceneObject.Name));
        // The same name on another layer still replaces the first view.
        var second = WindowManager.ShowWindow("A")!;
        host.Step();
        Assert.Equal((false, second), (first.IsAlive, WindowManager.GetView("A")));

        var oldLayer = WindowManager.GetWindow(WindowManager.NormalWindowDistance);
        WindowManager.CloseAllViews(WindowManager.NormalWindowDistance);
        // This view opens before the closed layer is gone, so it must not be placed on the dying
        // canvas, or it would vanish in the next step.
        var third = WindowManager.ShowView("B")!;
        host.Step();
        Assert.Equal((false, null, true), (oldLayer.IsAlive, WindowManager.GetView("A"), third.IsAlive));

        WindowManager.Clear();
        host.Step();
        Assert.Empty(Scene.FindAll<Canvas>());
    });

    [Fact]
    public void Other_layers_are_locked_exactly_while_a_pop_up_is_open() => Run(static host =>
    {
        var view = WindowManager.ShowView("A")!;
        // A pop-up that could not be opened must not leave the other layers locked.
        Assert.Null(WindowManager.ShowPopUpView("Nothing"));
        Assert.False(IsLocked(view));

        WindowManager.ShowPopUpView("B");
        // Opening B again does not add a second lock: closing B once and C once is enough to
        // unlock below.
        WindowManager.ShowPopUpView("B");
        // This layer is created while the pop-up is open and has to start locked.
        var late = WindowManager.ShowView("C", WindowManager.BackgroundWindowDistance)!;
        Assert.True(IsLocked(late));
        WindowManager.CloseView(late);
        Assert.True(IsLocked(view));

        WindowManager.ShowPopUpWindow("C");
        WindowManager.CloseView("B");
        Assert.True(IsLocked(view));
        WindowManager.CloseWindow("C");
        Assert.False(IsLocked(view));

        WindowManager.ShowPopUpView("B");
        Scene.Register("Other", () => { });
        // The pop-up is still open when the scene changes, and its lock must not carry over.
        host.Boot("Other");
        Assert.False(IsLocked(WindowManager.ShowView("A")!));
    });

    [Fact]
    public void Layers_stand_before_an_orthographic_main_camera_and_pop_ups_over_all() => Run(static _ =>
    {
        var camera = new SceneObject("Eye").Add(new Camera { IsOrthographic = true });
        // The camera is tagged before the first layer is requested, so the layer can find it when
        // it is set up.
        QuixTools.SetTag(camera.SceneObject, QuixTools.Tags.MainCamera);

        var layer = WindowManager.GetWindow(30).Get<Canvas>()!;
        var popUps = WindowManager.GetWindow(WindowManager.PopUpWindowDistance).Get<Canvas>()!;

        Assert.Equal((CanvasMode.Camera, camera, 30), (layer.Mode, layer.Camera, layer.PlaneDistance));
        Assert.Equal((CanvasMode.Overlay, int.MaxValue), (popUps.Mode, popUps.SortingOrder));
    });

    static bool IsLocked(SceneObject view) => !view.GetInParent<CanvasGroup>()!.BlocksTouches;

    static void Run(Action<TestHost> scenario) => Play.Engine(host =>
    {
        foreach (var name in new[] { "A", "B", "C" })
            Ui.RegisterScreen(name, () => Ui.Layer());
        scenario(host);
    });
}
