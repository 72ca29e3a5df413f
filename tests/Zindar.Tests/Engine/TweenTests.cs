/*
 * Runs tweens, sequences, eases and animation clips on a simulated engine and compares values at
 * chosen moments. The tween tests make a block with NewBlock, start tweens on it, move time on
 * with host.Frame or host.Pass, and then read the transform. NewBlock makes linear the default
 * ease, so the expected numbers are plain proportions of the elapsed time. An ActiveCount of 0
 * shows that nothing is left running.
 */
namespace Zindar.Tests.Engine;

public class TweenTests
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_is_inert_once_done() => Play.Engine(static host =>
    {
        var block = NewBlock();
        var completions = 0;
        var tween = block.TweenLocalX(10, 0.2f).WithDelay(0.1f).OnComplete(() => completions++);
        host.Frame(0.05);
        // At 0.05 seconds the delay still holds, so the tween must read 6 as its start. At 0.2 it
        // is half way through its own 0.2 seconds, at 8 between 6 and 10.
        block.LocalPosition = new Vector3(6, 1, 0);

        host.Frame(0.15);
        Assert.Equal(8, block.LocalPosition.X, 0.001);
        host.Frame(0.3);
        Assert.Equal(new Vector3(10, 1, 0), block.LocalPosition);

        // The finished tween must neither write 10 again nor call OnComplete a second time.
        block.LocalPosition = Vector3.Zero;
        tween.Kill(complete: true);
        Assert.Equal((Vector3.Zero, 1, 0), (block.LocalPosition, completions, Tweens.ActiveCount));
    });

    [Fact]
    public void A_kept_sequence_plays_again_from_where_its_target_is_now() => Play.Engine(static host =>
    {
        var block = NewBlock();
        var completions = 0;
        var hop = Tweens.Sequence(block).Append(block.TweenLocalY(2, 0.1f).Relative()).OnComplete(() => completions++);
        host.Pass(0.2);
        hop.Restart();
        host.Frame(0.05);
        // The second hop is killed half way, at 3, and does not count as completed. The last
        // Restart then rises by 2 from there, which gives 5 and two completions.
        block.KillTweens();
        hop.Restart();
        host.Pass(0.2);

        Assert.Equal((5, 2, 0), (MathF.Round(block.LocalPosition.Y, 3), completions, Tweens.ActiveCount));
    });

    [Fact]
    public void A_kept_tween_retargeted_while_it_runs_plays_again_to_its_new_end_in_its_new_time() =>
        Play.Engine(static host =>
        {
            var block = NewBlock();
            var slide = block.TweenLocalX(10, 0.2f);
            host.Frame(0.1);
            Assert.Equal(5, block.LocalPosition.X, 0.001);

            // The running pass is left as it was; the next one starts where the block is.
            slide.Retarget(new Vector3(-4, 0, 0), 0.4f);
            slide.WithDelay(0.1f).Restart();
            // Of these 0.3 seconds the delay takes 0.1, and the other 0.2 is half of the new 0.4,
            // so the block is midway from 5 to -4.
            host.Frame(0.3);
            Assert.Equal(0.5, block.LocalPosition.X, 0.001);
            host.Frame(0.3);
            Assert.Equal((-4, 0), (block.LocalPosition.X, Tweens.ActiveCount));
        });

    /// <summary>
    /// At 0.25 seconds a quarter of the second pass is done: Restart is 1 up from 0, Yoyo 1 down
    /// from 4, and Incremental 1 up from 4.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1)]
    [InlineData(LoopType.Yoyo, 3)]
    [InlineData(LoopType.Incremental, 5)]
    public void A_quarter_into_the_second_pass(LoopType type, float expected) => Play.Engine(host =>
    {
        var block = NewBlock();
        block.TweenLocalY(4, 0.2f).Looping(type: type);
        host.Frame(0.25);
        Assert.Equal(expected, block.LocalPosition.Y, 0.001);
    });

    [Fact]
    public void Tweens_stop_by_target_or_id_and_with_their_object() => Play.Engine(static host =>
    {
        Transform[] blocks = [NewBlock(), NewBlock(), NewBlock()];
        var completed = new List<Transform>();
        foreach (var block in blocks)
            block.TweenScale(3, 0.2f).WithId(block.SceneObject).OnComplete(() => completed.Add(block));
        host.Frame(0.1);

        // Each block is at scale 2 by now, half way from 1 to 3. Only the kill with complete: true
        // moves its block on to 3 and raises the callback.
        blocks[0].KillTweens();
        Tweens.Kill(blocks[1].SceneObject, complete: true);
        blocks[2].SceneObject.DestroyNow();
        host.Pass(1);

        Assert.Equal([2, 3, 2], blocks.Select(block => MathF.Round(block.LocalScale.X, 3)));
        Assert.Equal([blocks[1]], completed);
    });

    [Theory]
    [InlineData(0.01)]
    [InlineData(0.25)]
    public void A_looping_sequence_keeps_its_order_at_any_frame_rate(double frame) => Play.Engine(host =>
    {
        var block = NewBlock();
        var calls = new List<string>();
        Tweens.Sequence(block)
            .Append(block.TweenScale(2, 0.1f)).Join(block.TweenLocalX(1, 0.05f).Relative())
            .AppendCallback(() => calls.Add($"up {block.LocalScale.X} {block.LocalPosition.X}"))
            .AppendInterval(0.1f)
            .Append(block.TweenScale(4, 0.1f))
            .InsertCallback(0, () => calls.Add("begin"))
            .Looping(2).OnComplete(() => calls.Add($"end {block.LocalScale.X}"));

        // A pass lasts 0.3 seconds, so the second frame of 0.25 crosses from one pass into the
        // next. The relative move must start from 0 again there, or the second "up" would report 2
        // for X.
        host.FrameTime = () => frame;
        host.Pass(1);

        Assert.Equal(["begin", "up 2 1", "begin", "up 2 1", "end 4"], calls);
    });

    [Fact]
    public void A_yoyo_sequence_comes_back_the_way_it_went() => Play.Engine(static host =>
    {
        var block = NewBlock();
        Tweens.Sequence(block).Append(block.TweenLocalX(1, 0.1f)).Append(block.TweenLocalX(5, 0.1f)).Looping(type: LoopType.Yoyo);
        host.Frame(0.05);

        // The readings fall at 0.15, 0.25, 0.35, 0.45 and 0.55 seconds. A pass takes 0.2, so 0.25
        // mirrors 0.15 and 0.35 mirrors 0.05.
        foreach (var expected in new[] { 3, 3, 0.5, 0.5, 3 })
        {
            host.Frame(0.1);
            Assert.Equal(expected, block.LocalPosition.X, 0.001);
        }
    });

    [Fact]
    public void A_path_is_run_at_an_even_pace_and_a_turn_may_be_whole() => Play.Engine(static host =>
    {
        var block = NewBlock();
        // From the origin the path is 1 + 3 = 4 units long, so half the time covers 2 of them: one
        // along X, then one along Z.
        block.TweenPath([new(1, 0, 0), new(1, 0, 3)], 0.4f);
        block.TweenTurn(new Vector3(0, -360, 0), 0.8f);
        host.Frame(0.2);

        Assert.True(Vector3.Distance(new Vector3(1, 0, 1), block.Position) < 0.001);
        Assert.Equal(-90, block.EulerAngles.Y, 0.01);
    });

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Skip(1))
        {
            var values = Enumerable.Range(0, 2001).Select(i => ease.Evaluate(i / 2000f)).ToList();
            // Neighbouring samples lie 1/2000 apart, so a change of 0.04 between two of them would
            // be a jump even for a steep ease.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.04, ease.ToString());
        }

        Assert.Equal(0.75f, Ease.OutQuad.Evaluate(0.5f));
        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1);
    }

    [Fact]
    public void An_animation_raises_each_event_once_even_in_one_long_frame() => Play.Engine(static host =>
    {
        var story = new List<string>();
        var posed = -1f;
        var open = new AnimationClip("open", 0.2f, time => posed = time)
        {
            Events = [(0.1f, () => story.Add("opened")), (0.2f, () => story.Add("ended"))],
        };
        new SceneObject("Chest").Add(new Animator { Clips = [open] });

        // The first frame outlasts the clip, so it must raise both events in order and pose at
        // 0.2, not 0.3; the second must add nothing.
        host.Frame(0.3);
        host.Frame(0.3);

        Assert.Equal(["opened", "ended"], story);
        Assert.Equal(0.2f, posed);
    });

    static Transform NewBlock()
    {
        Tweens.DefaultEase = Ease.Linear;
        return new SceneObject("Block").Transform;
    }
}
