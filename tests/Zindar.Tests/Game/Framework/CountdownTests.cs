/*
 * Checks the countdown components and the self-destroying objects against three kinds of time.
 * CountDownController runs on game time and stands still while disabled, CountDownUtil goes on
 * when the time scale is zero, and CountDownLabel follows the wall clock, which host.Clock.Advance
 * moves without running frames. Each test starts a count, lets time pass and compares the text
 * shown with the number of finish calls.
 */
using Zindar.Content;

namespace Zindar.Tests.Framework;

public class CountdownTests
{
    [Fact]
    public void A_text_counts_down_in_game_time_and_finishes_a_second_after_zero() => Play.Engine(static host =>
    {
        var (text, finishes) = (Ui.Text(""), 0);
        var counter = text.SceneObject.Add(new CountDownController { OnCountDownFinish = () => finishes++ });
        host.Step();
        // 360,125 s is 100 h (360,000 s), 2 min and 5 s. Hours run past 24 instead of turning into
        // days.
        counter.StartCountDown(360_125);
        Assert.Equal("Ends in 100:02:05", text.Value);

        counter.StartCountDown(2);
        host.Pass(0.5);
        counter.Enabled = false;
        host.Pass(5);
        // 1.5 s remain and are shown rounded up. The five seconds spent disabled do not count.
        Assert.Equal("Ends in 00:00:02", text.Value);

        counter.Enabled = true;
        host.Pass(1.5);
        // 0.5 + 1.5 s use up the count, but the finish call waits one more second, so it is still
        // missing here.
        Assert.Equal(("Ends in 00:00:00", 0), (text.Value, finishes));
        host.Pass(3);
        Assert.Equal(1, finishes);
    });

    [Fact]
    public void Seconds_are_reported_while_the_game_stands_still() => Play.Engine(static host =>
    {
        var heard = new List<long?>();
        var counter = new SceneObject("Counter").Add<CountDownUtil>();
        counter.OnCountDown += second => heard.Add(second);
        counter.OnCountDownFinish += () => heard.Add(null);
        Time.Scale = 0;

        counter.StartCountDown(5);
        // The start reports 5 at once, yet the remaining time already reads 4.
        Assert.Equal(4, counter.GetRemainTime());
        // A negative count replaces the running one and reports nothing, not even a finish. That
        // is why 5 is followed directly by 2 in the list, where null marks the finish.
        counter.StartCountDown(-5);
        host.Pass(7);
        counter.StartCountDown(2);
        host.Pass(5);

        Assert.Equal([5, 2, 1, 0, null], heard);
    });

    [Fact]
    public void A_finish_that_nobody_heard_is_reported_once_when_the_counter_next_runs() => Play.Engine(static host =>
    {
        var finishes = 0;
        var counter = Ui.Text("").SceneObject.Add<CountDownController>();
        host.Step();
        counter.StartCountDown(0);
        host.Pass(2);

        counter.OnCountDownFinish = () => finishes++;
        // The count ended while no handler was set. The first enabling delivers the finish, and
        // the second must not repeat it.
        foreach (var enabled in new[] { false, true, false, true })
            counter.Enabled = enabled;

        Assert.Equal(1, finishes);
    });

    [Fact]
    public void A_label_follows_the_wall_clock_unless_it_is_paused() => Play.Engine(static host =>
    {
        var (text, finishes) = (Ui.Text(""), 0);
        var label = text.SceneObject.Add(new CountDownLabel { _cooldownLabel = text, DoWhenCountFinish = () => finishes++ });
        label.LastTimeInSeconds = 90_000;
        Assert.Equal("25:00:00", text.Value);

        host.Pass(1.5);
        host.Clock.Advance(TimeSpan.FromMinutes(24 * 60 + 30));
        host.Pass(2);
        // 25 h less 24 h 30 min leaves 30 min, and the seconds passed bring it just below. The
        // hour part disappears once it is zero.
        Assert.StartsWith("29:5", text.Value);

        label.Paused = true;
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.Pass(2);
        Assert.Equal(0, finishes);

        // The hour that went by during the pause exceeds what was left, so the label drops
        // straight to zero and finishes once.
        label.Paused = false;
        host.Pass(2);
        Assert.Equal(("00:00", 1), (text.Value, finishes));
    });

    [Fact]
    public void Objects_destroy_themselves_on_time_unless_stopped() => Play.Engine(static host =>
    {
        var heard = new List<string>();
        var plain = new SceneObject("Plain").Add<ObjectDestroySelf>();
        var timed = new SceneObject("Timed").Add<QuixObjectDestroy>();
        var spared = new SceneObject("Spared").Add<QuixObjectDestroy>();
        timed.Init(2, () => heard.Add("timed"));
        spared.Init(2, () => heard.Add("spared"));

        host.Pass(0.9);
        Assert.True(plain.IsAlive);
        spared.Stop();
        host.Pass(1);
        // At 1.9 s the plain object is gone after its default delay, while the one set to 2 s
        // still has a moment to live.
        Assert.Equal((false, true), (plain.IsAlive, timed.IsAlive));
        host.Pass(1);
        Assert.Equal((false, true, "timed"), (timed.IsAlive, spared.IsAlive, Assert.Single(heard)));
    });
}
