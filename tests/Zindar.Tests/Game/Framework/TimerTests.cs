/*
 * Checks repeating, counted and delayed callbacks against real time and game time. The timer
 * manager is driven by hand: Run advances the host by a quarter second and then calls Execute, so
 * timers can fire only at multiples of 0.25. Delayed calls run with the host's own frames instead.
 */
namespace Zindar.Tests.Framework;

public class TimerTests
{
    /// <summary>
    /// A tick of 0 repeats without end and a period of 0 never fires. The period 0.6 is first
    /// reached at 0.75, and the next one counts from there, giving 1.5 and not 1.25.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, "0.5")]
    [InlineData(0.5f, 3, "0.5 1 1.5")]
    [InlineData(0.6f, 0, "0.75 1.5 2.25 3")]
    [InlineData(0f, 1, "")]
    public void A_timer_fires_on_the_real_clock(float period, int tick, string expected) => Play.Engine(host =>
    {
        Time.Scale = 0;
        var times = new List<float>();
        QuixTimerManager.Instance.AddTimer(period, () => times.Add(Time.RealNow), tick);

        Run(host, frames: 12);

        Assert.Equal(expected, QuixTools.Join(" ", times));
    });

    [Fact]
    public void Deleted_timers_fire_once_more_and_callbacks_may_add_timers() => Play.Engine(static host =>
    {
        var timers = QuixTimerManager.Instance;
        var heard = "";
        void Twin() => heard += "t";
        timers.AddTimer(0.25f, Twin, 0);
        timers.AddTimer(0.25f, Twin, 0);
        var parent = timers.AddTimer(0.25f, () => timers.AddTimer(0.25f, () => heard += "c", 1), 0);

        Run(host, frames: 1);
        // Frame one gives "tt" and the first child. Frame two still fires both twins and the
        // parent once, giving "tt", a second child and the first "c"; frame three gives the last
        // "c".
        timers.DelTimer(Twin);
        timers.DelTimer(parent);
        Run(host, frames: 5);

        Assert.Equal("ttttcc", heard);
    });

    [Fact]
    public void A_delayed_call_in_real_time_comes_while_game_time_is_frozen() => Play.Engine(static host =>
    {
        var heard = "";
        Time.Scale = 0;
        DelayInvokeUtils.Instance.DelayInvoke(() => heard += "game ", 0.5f, isRealTime: false);
        DelayInvokeUtils.Instance.DelayInvoke(() => heard += "real ", 1, isRealTime: true);

        host.Pass(1.1);
        Time.Scale = 1;
        // The 1.1 seconds at scale 0 do not count for the game call: 0.4 is still short of 0.5,
        // and 0.6 passes it.
        host.Pass(0.4);
        Assert.Equal("real ", heard);
        host.Pass(0.2);
        Assert.Equal("real game ", heard);
    });

    static void Run(TestHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Frame(0.25);
            QuixTimerManager.Instance.Execute();
        }
    }
}
