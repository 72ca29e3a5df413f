/*
 * Checks the singleton base classes. The first test releases plain threads together and compares
 * the instances they receive. The second runs inside the engine and boots an empty scene twice to
 * see which components outlive a load.
 */
namespace Zindar.Tests.Framework;

public class HolderTests
{
    [Fact]
    public void Threads_that_race_for_an_instance_get_the_same_one()
    {
        const int Racers = 4;
        using var start = new Barrier(Racers);
        var answers = new (Locked, DoubleChecked)[Racers];
        var threads = Enumerable.Range(0, Racers).Select(racer => new Thread(() =>
        {
            // No thread passes until all four have arrived, so their first reads of Instance fall
            // close together.
            start.SignalAndWait();
            answers[racer] = (Locked.Instance, DoubleChecked.Instance);
        })).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Single(answers.Distinct());
    }

    [Fact]
    public void Only_a_component_that_MonoSingleton_made_survives_a_scene_load() => Play.Engine(static host =>
    {
        Scene.Register("Next", () => { });
        var placed = new SceneObject("Placed").Add<Lasting>();
        var passing = Passing.Instance;
        Assert.Same(placed, Lasting.Instance);

        host.Boot("Next");
        // The placed component went with the old scene, so Instance must make another; it goes
        // onto the object that already bears the type's name.
        var named = new SceneObject(nameof(Lasting));
        var made = Lasting.Instance;
        Assert.Same(named, made.SceneObject);
        Assert.NotSame(passing, Passing.Instance);

        host.Boot("Next");
        Assert.Same(made, Lasting.Instance);
    });

    // Slow constructors widen the window in which a second one could be made.
    sealed class Locked : Singleton<Locked>
    {
        public Locked() => Thread.SpinWait(100_000);
    }

    sealed class DoubleChecked : QuixSingleton<DoubleChecked>
    {
        public DoubleChecked() => Thread.SpinWait(100_000);
    }

    sealed class Lasting : MonoSingleton<Lasting>;

    sealed class Passing : QuixMonoSingleton<Passing>;
}
