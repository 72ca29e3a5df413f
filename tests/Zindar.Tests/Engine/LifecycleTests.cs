using System.Collections;

namespace Zindar.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void A_component_hears_of_its_life_in_order() => Play.Engine(static host =>
    {
        var probe = new SceneObject("A").Add<Probe>();
        host.Frame(0.03);
        probe.SceneObject.SetActive(false);
        host.Step();
        probe.SceneObject.SetActive(true);
        probe.SceneObject.Destroy();
        Assert.True(probe.IsAlive);
        host.Frame(0.001);

        Assert.Equal("awake enable start fixed update late disable enable update late disable destroy", probe.Story);
        Assert.False(probe.IsAlive);
        Assert.Equal(0, Scene.LiveObjects);
    });

    [Fact]
    public void A_template_wakes_when_it_is_whole_and_placed() => Play.Engine(static host =>
    {
        var seen = "";
        var template = new Template("Tower", () =>
        {
            var root = new SceneObject("unnamed");
            var probe = root.Add<Probe>();
            probe.Woken = () => seen = $"{root.Transform.Parent!.SceneObject}/{root}/{root.Transform.GetChild(0).SceneObject}";
            var hidden = new SceneObject("Arrow", root.Transform);
            hidden.Add<Probe>();
            hidden.SetActive(false);
            return root;
        });

        var tower = template.Instantiate(new SceneObject("Row").Transform);

        Assert.Equal("Row/Tower/Arrow", seen);
        Assert.Equal("", tower.Transform.Find("Arrow")!.SceneObject.Get<Probe>()!.Story);
    });

    [Fact]
    public void A_child_moved_away_in_time_outlives_its_parent() => Play.Engine(static host =>
    {
        var parent = new SceneObject("Parent");
        (parent.Transform.Position, parent.Transform.EulerAngles) = (new Vector3(1, 0, 0), new Vector3(0, 90, 0));
        var (saved, lost) = (new SceneObject("Saved", parent.Transform), new SceneObject("Lost", parent.Transform));
        saved.Transform.LocalPosition = new Vector3(0, 0, 2);

        parent.Destroy();
        saved.Transform.SetParent(null);
        host.Step();

        Assert.Equal((true, false), (saved.IsAlive, lost.IsAlive));
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), saved.Transform.LocalPosition) < 1e-5);
        Assert.Equal(90, saved.Transform.EulerAngles.Y, 0.01);
    });

    [Fact]
    public void A_scene_load_spares_only_what_is_kept() => Play.Engine(static host =>
    {
        Scene.Register("Next", () => _ = new SceneObject("New"));
        new SceneObject("Kept").KeepAcrossScenes();
        _ = new SceneObject("Old");

        Scene.Load("Next");
        Scene.Load("Nowhere");
        host.Step();

        Assert.Equal(["Kept", "New"], Scene.Roots.Select(root => root.SceneObject.Name));
    });

    [Fact]
    public void A_fault_in_one_update_does_not_stop_the_frame() => Play.Engine(static host =>
    {
        new SceneObject("Broken").Add<Probe>().Updated = () => throw new InvalidOperationException();
        var healthy = new SceneObject("Healthy").Add<Probe>();

        Assert.Single(host.CatchFaults(() => host.Step()));
        Assert.EndsWith("update late", healthy.Story);
        Assert.Throws<InvalidOperationException>(() => host.Step());
    });

    [Fact]
    public void A_routine_waits_nests_and_ends_with_its_object() => Play.Engine(static host =>
    {
        var probe = new SceneObject("A").Add<Probe>();
        var frames = new List<long>();
        IEnumerator Inner()
        {
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.1f);
        }
        IEnumerator Outer()
        {
            yield return null;
            yield return Inner();
            while (true)
            {
                frames.Add(Time.Frame);
                yield return null;
            }
        }

        probe.StartRoutine(Outer());
        host.Step(8);
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        host.Step(3);

        Assert.Equal([1, 7, 8], frames);
    });

    [Fact]
    public void Game_time_keeps_up_with_a_slow_frame_and_skips_stalls_holds_and_pauses() => Play.Engine(static host =>
    {
        var ticks = 0;
        new SceneObject("A").Add<Probe>().CallEvery(0.25f, () => ticks++);
        host.Frame(0.3);
        host.Frame(5);
        using (Time.Hold())
            host.Pass(1);
        GameLoop.SetPaused(true);
        host.Pass(1);

        Assert.Equal(0.3 + 1.0 / 60, Time.Now, 0.0001);
        Assert.Equal(7.3, Time.RealNow, 0.0001);
        Assert.Equal(1, ticks);
    });

    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(-35, 120, 50)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Rotations.Euler(x, y, z).ToEuler()) < 0.1f);

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_right() =>
        Assert.True(Rotations.Euler(20, 30, 0).Rotate(Vector3.UnitZ) is { X: > 0, Y: < 0 });

    sealed class Probe : Component
    {
        readonly List<string> heard = [];

        public Action? Woken { get; set; }

        public Action? Updated { get; set; }

        public string Story => string.Join(' ', heard);

        protected override void Awake() => Hear("awake", Woken);

        protected override void OnEnable() => Hear("enable");

        protected override void Start() => Hear("start");

        protected override void FixedUpdate() => Hear("fixed");

        protected override void Update() => Hear("update", Updated);

        protected override void LateUpdate() => Hear("late");

        protected override void OnDisable() => Hear("disable");

        protected override void OnDestroy() => Hear("destroy");

        void Hear(string callback, Action? then = null)
        {
            heard.Add(callback);
            then?.Invoke();
        }
    }
}
