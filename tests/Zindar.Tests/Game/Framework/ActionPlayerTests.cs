/*
 * Times the action player and the baking tools on an animator built from code. Dancer makes a
 * fresh body whose clips set its height in proportion to clip time, so LocalPosition.Y tells how
 * far a clip has been posed. Ends are noted as seconds since the start, and callbacks that must
 * stay silent note -1, which no elapsed time can equal.
 */
namespace Zindar.Tests.Framework;

public class ActionPlayerTests
{
    /// <summary>
    /// The end comes after the clip's length times speed, 1 x 2 = 2 seconds, unless lastTime gives
    /// the time itself, and at once for an unknown name.
    /// </summary>
    [Theory]
    [InlineData("jump", 1, 0, 1)]
    [InlineData("jump", 2, 0, 2)]
    [InlineData("jump", 1, 1.5f, 1.5f)]
    [InlineData("unknown", 1, 0, 0)]
    public void An_action_reports_its_end_once(string name, float speed, float lastTime, float seconds) => Play.Fresh(game =>
    {
        var player = QuixAction.Get(Dancer().SceneObject)!;
        var (start, ends) = (Time.Now, new List<float>());

        player.Play(name, () => ends.Add(Time.Now - start), speed: speed, lastTime: lastTime);
        player.Play(name, () => ends.Add(-1));
        game.Pass(2.5);

        Assert.Equal(seconds, Assert.Single(ends), 0.05);
    });

    [Fact]
    public void Actions_fade_into_each_other_unless_they_loop_or_follow_a_plain_gait() => Play.Fresh(static game =>
    {
        var dancer = Dancer();
        var player = QuixAction.Get(dancer)!;

        // A loop gives way to the next action without a fade, hence no Entering state and an
        // immediate exchange of switches.
        player.Play("idle", isLoop: true);
        player.Play("jump");
        Assert.Equal((null, false, true), (dancer.Entering, dancer.IsSwitchOn("idle"), dancer.IsSwitchOn("jump")));

        game.Pass(1.5);
        Assert.Equal(("jump", false), (dancer.Current!.Name, dancer.IsSwitchOn("jump")));

        player.Play("spin");
        game.Pass(0.15);
        Assert.Equal("spin", dancer.Entering!.Name);
        // 0.15 seconds is half the fade: jump's last height, 1, and spin's -0.15 mix evenly to
        // 0.425.
        Assert.Equal(float.Lerp(1, -0.15f, 0.5f), dancer.Transform.LocalPosition.Y, 0.01);
    });

    [Fact]
    public void A_queue_ends_after_its_last_action_and_a_broken_or_orphaned_action_never() => Play.Fresh(static game =>
    {
        var (start, ends) = (Time.Now, new List<float>());
        var (broken, doomed, released) = (Dancer(), Dancer(), Dancer());
        QuixAction.Get(Dancer())!.Play(["jump", "spin"], () => ends.Add(Time.Now - start));
        foreach (var dancer in new[] { broken, doomed, released })
            QuixAction.Get(dancer)!.Play("jump", () => ends.Add(-1));

        // Each jump would have ended after 1 second; breaking it, destroying its object and
        // releasing its player all leave the callback uncalled.
        QuixAction.Get(broken)!.Break();
        doomed.SceneObject.Destroy();
        QuixAction.Get(released)!.Release();
        game.Pass(3.5);

        Assert.Equal(3, Assert.Single(ends), 0.1);
    });

    [Fact]
    public void An_action_started_by_the_end_of_another_runs_its_full_time() => Play.Fresh(static game =>
    {
        var (start, ends) = (Time.Now, new List<float>());
        var (single, queued) = (QuixAction.Get(Dancer())!, QuixAction.Get(Dancer())!);

        // Jump takes 1 second and spin 2, so the end is due at 3; counting spin from the first
        // start would bring it at 2.
        single.Play("jump", () => single.Play("spin", NoteEnd));
        queued.Play("jump", () => queued.Play(["spin"], NoteEnd));
        game.Pass(3.5);

        Assert.Equal(2, ends.Count);
        Assert.All(ends, end => Assert.Equal(3, end, 0.1));

        void NoteEnd() => ends.Add(Time.Now - start);
    });

    [Fact]
    public void A_baked_state_can_be_posed_at_any_of_its_times() => Play.Engine(static host =>
    {
        var dancer = Dancer();
        Assert.All(["", "unknown", "blink"], state => Assert.Equal(0, QuixTools.Bake(dancer, state)));

        Assert.Equal(2, QuixTools.Bake(dancer, "spin"));
        QuixTools.Sample(dancer, 0.75f);
        host.Pass(1);
        Assert.Equal(-0.75, dancer.Transform.LocalPosition.Y, 0.001);

        dancer.Play("jump");
        Assert.Equal((1, 1), (QuixTools.BakeCurrent(dancer), QuixTools.GetCurrentStateLength(dancer)));
        // Beyond the clip's length the time is held at its end, 1 second, so the height is 1 and
        // not 5.
        QuixTools.Sample(dancer, 5);
        Assert.Equal(1, dancer.Transform.LocalPosition.Y, 0.001);
    });

    /// <summary>A jump rises by a unit a second, and a spin sinks as fast.</summary>
    static Animator Dancer()
    {
        var body = new SceneObject("Dancer");
        return body.Add(new Animator { Clips = [Clip("idle", 3, 0), Clip("jump", 1, 1), Clip("spin", 2, -1), Clip("blink", 0, 0)] });

        AnimationClip Clip(string name, float length, float rise) =>
            new(name, length, time => body.Transform.LocalPosition = Vector3.UnitY * rise * time);
    }
}
