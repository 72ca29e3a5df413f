/*
 * Covers how the game starts and what one frame does. The resolution test boots a bare engine host
 * after choosing platform and screen; the others use Play.Fresh and look at a running game. The
 * frame tests register callbacks first and then advance time with Pass or Step, since the
 * callbacks are heard during those calls.
 */
namespace Zindar.Tests.Framework;

public class LauncherTests
{
    [Theory]
    [InlineData(Platform.Android, 2220, true)]
    [InlineData(Platform.Android, 2221, false)]
    [InlineData(Platform.IOS, 2220, false)]
    public void One_Android_screen_size_is_drawn_smaller(Platform platform, int height, bool smaller) => Play.Engine(host =>
    {
        host.PretendToBe(platform);
        Display.Resize(1080, height);

        host.Boot();

        // The reduced size is four fifths of the display: 1080 x 2220 becomes 864 x 1776. In the
        // other cases no resolution is requested, so the value stays null.
        Assert.Equal(smaller ? (864, 1776) : null, Display.RequestedResolution);
    });

    [Fact]
    public void A_drag_across_a_third_of_the_window_spans_the_road() => Play.Fresh(static _ =>
    {
        const float RoadWidth = 3, SteeringGain = 1.5f;
        var camera = WindowManagerV2.UICamera!;
        var third = camera.ScreenToWorld(new Vector3(Display.Width / 3f, 0, 0)) - camera.ScreenToWorld(Vector3.Zero);

        Assert.Equal(RoadWidth, third.X * SteeringGain, 0.1);
    });

    [Fact]
    public void The_game_boots_with_its_switches_set_and_its_loading_screen_open() => Play.Fresh(static _ =>
    {
        var screen = WindowManagerV2.GetTopView(WindowManagerV2.NormalWindowDistance)!.View;
        var layer = screen.Transform.Parent!.SceneObject;
        Assert.Equal(("TovelLoadingView", "Window(Normal)"), (screen.Name, layer.Name));
        Assert.Equal((CanvasMode.Camera, 1242), (layer.Get<Canvas>()!.Mode, MathF.Round(layer.RectTransform.Width)));
        Assert.Equal((true, true, false), (QuixData.UseProps, QuixData.UseAddTowerProp, QuixData.invincible));
        Assert.NotNull(QuixAudioManager.Instance.MusicAudioSource);
    });

    [Fact]
    public void Seconds_tick_in_game_time() => Play.Fresh(static game =>
    {
        var ticks = 0;
        QuixEventCenter.AddHandler(EventID.OnSecondTick, () => ticks++);

        game.Pass(0.9);
        Assert.Equal(0, ticks);
        game.Pass(1.5);
        // 0.9 and 1.5 seconds make 2.4, hence two ticks; the 2 seconds passed under Hold must add
        // none.
        using (Time.Hold())
            game.Pass(2);
        Assert.Equal(2, ticks);
    });

    [Fact]
    public void Each_frame_runs_timers_then_updates_then_queued_actions_then_late_updates() => Play.Fresh(static game =>
    {
        var heard = "";
        QuixUpdate.Instance.AddLateUpdate(() => heard += "late; ");
        // The outer action runs within a step, so the inner one is handed over in mid-frame and
        // must still be heard before that frame's late updates. Registration order differs from
        // the expected order on purpose of the check: only the frame's own sequence can produce
        // it.
        QuixAsync.Instance.Run(() => QuixAsync.Instance.Run(() => heard += "queued "));
        QuixUpdate.Instance.AddUpdate(() => heard += "update ");
        QuixTimerManager.Instance.AddTimer(0.001f, () => heard += "timer ", 1);

        game.Step(2);

        Assert.Equal("timer update queued late; update late; ", heard);
    });

    [Fact]
    public void A_queued_action_that_fails_is_not_run_again() => Play.Fresh(static game =>
    {
        var calls = 0;
        QuixAsync.Instance.Run(() => throw new InvalidOperationException());
        QuixAsync.Instance.Run(() => calls++);

        // Over three steps a failing action left in the queue would fault again, and one that
        // stopped the queue for good would leave calls at 0.
        Assert.Single(game.CatchFaults(() => game.Step(3)));
        Assert.Equal(1, calls);
    });
}
