namespace Zindar.Tests.Engine;

public class DrawListTests
{
    [Fact]
    public void Copies_of_a_mesh_share_a_call_and_the_sky_comes_between_solid_and_see_through() => Play.Engine(static _ =>
    {
        new SceneObject("Camera").Add<Camera>();
        Atmosphere.Sky = new Material(Shader.Lit) { Name = "sky" };
        var stone = new Material(Shader.Lit) { Name = "stone" };
        Cube(new Vector3(0, 0, 9), new Material(Shader.Transparent) { Name = "spark" }).SortingOrder = 1;
        Cube(new Vector3(0, 0, 9), new Material(Shader.Transparent) { Name = "glass" });
        var stones = Enumerable.Range(5, 4).Select(z => Cube(new Vector3(0, 0, z), stone)).ToList();
        stones[0].SceneObject.DestroyNow();
        stones[3].Enabled = false;

        var list = Collect();

        Assert.Equal(
            [("stone", 2), ("sky", 1), ("glass", 1), ("spark", 1)],
            list.Batches.ToArray().Select(batch => (batch.Material.Name, batch.InstanceCount)));
        Assert.Equal([6, 7], list.Instances[..2].ToArray().Select(instance => instance.LocalToWorld.M43).Order());
    });

    [Theory]
    [InlineData(10, 0, 0, true)]
    [InlineData(-10, 0, 0, false)]
    [InlineData(10, 3.5f, 0, true)]
    [InlineData(10, 5, 0, false)]
    [InlineData(100, 0, 0, true)]
    [InlineData(101, 0, 0, false)]
    [InlineData(40, 0, 9, true)]
    [InlineData(60, 0, 9, false)]
    public void Only_what_can_be_seen_is_drawn(float ahead, float aside, int layer, bool drawn) => Play.Engine(_ =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        camera.LayerCullDistances[9] = 50;
        Atmosphere.FogEnd = 100;
        Cube(new Vector3(ahead, 0, aside), new Material(Shader.Lit)).SceneObject.Layer = layer;

        Assert.Equal(drawn ? 1 : 0, Collect().Instances.Length);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_turn_into_world_points_and_back(bool orthographic) => Play.Engine(_ =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = orthographic, FieldOfView = 90 });
        camera.Transform.Position = new Vector3(1, 2, 3);
        var topRight = new Vector3(540, 960, 5);

        var world = camera.ScreenToWorld(topRight);

        Assert.True(Vector3.Distance(new Vector3(1 + 5f * 9 / 16, 7, 8), world) < 1e-3);
        Assert.True(Vector3.Distance(topRight, camera.WorldToScreen(world)) < 1e-2);
    });

    [Fact]
    public void An_effect_bursts_keeps_its_rate_for_its_duration_and_dies_out() => Play.Engine(static host =>
    {
        var style = new ParticleStyle { Burst = 5, Rate = 20, Duration = 0.52f, Lifetime = (1, 1) };
        var parent = new SceneObject("Parent").Add<ParticleEffect>();
        var child = new SceneObject("Child", parent.Transform).Add(new ParticleEffect { Style = style });

        parent.Play();
        host.Pass(0.9);
        Assert.Equal(15, child.Particles.Length);

        host.Pass(0.7);
        Assert.False(child.IsPlaying);
    });

    [Fact]
    public void An_effect_played_again_before_its_particles_die_allocates_nothing() => Play.Engine(static _ =>
    {
        var style = new ParticleStyle { Burst = 30, Lifetime = (1, 1) };
        var effects = new[] { "First", "Second" }.Select(name => new SceneObject(name).Add(new ParticleEffect { Style = style })).ToList();

        long PlayFourTimesFast(ParticleEffect effect)
        {
            long before = 0;
            for (var play = 0; play < 4; play++)
            {
                effect.Play();
                if (play == 0)
                    before = GC.GetAllocatedBytesForCurrentThread();
                for (var frame = 0; frame < 12; frame++)
                    GameLoop.Step(1.0 / 60);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        PlayFourTimesFast(effects[0]);
        Assert.Equal(0, PlayFourTimesFast(effects[1]));
        Assert.Equal(120, effects[1].Particles.Length);
    });

    [Fact]
    public void A_trail_fades_once_its_object_stops() => Play.Engine(static host =>
    {
        new SceneObject("Camera").Add<Camera>();
        var trail = new SceneObject("Trail").Add(new TrailRenderer { SharedMaterial = new Material(Shader.Transparent) });
        for (var frame = 0; frame < 60; frame++, host.Step())
            trail.Transform.Position = new Vector3(0, 0, frame);
        Assert.InRange(Collect().Batches[0].Mesh.Bounds.Size.Z, trail.Length, 59);

        host.Pass(trail.Lifetime + 0.1);
        Assert.All(Collect().Batches.ToArray(), batch => Assert.Equal(0, batch.Mesh.Bounds.Size.Z));
    });

    [Fact]
    public void A_frame_in_which_nothing_is_made_allocates_nothing() => Play.Engine(static host =>
    {
        new SceneObject("Camera").Add<Camera>();
        var glow = new Material(Shader.Transparent);
        var mover = Cube(new Vector3(0, 0, 9), new Material(Shader.Lit)).SceneObject;
        mover.Add(new TrailRenderer { SharedMaterial = glow });
        mover.Add(new ParticleRenderer { SharedMaterial = glow });
        mover.Add(new ParticleEffect { Style = new ParticleStyle { Rate = 50 } }).Play();
        var list = new DrawList();

        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
            {
                mover.Transform.Position += Vector3.UnitZ / 2;
                GameLoop.Step(1.0 / 60);
                list.Collect();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Frames();
        Assert.Equal(0, Frames());
        Assert.Equal(3, list.Batches.Length);
    });

    [Fact]
    public void A_burst_that_comes_back_draws_in_the_room_it_had() => Play.Engine(static host =>
    {
        new SceneObject("Camera").Add<Camera>();
        for (var z = 5; z < 13; z++)
            Cube(new Vector3(0, 0, z), new Material(Shader.Lit));
        var burst = Cube(new Vector3(0, 0, 9), new Material(Shader.Lit)).SceneObject;
        burst.Get<MeshRenderer>()!.Enabled = false;
        burst.Add(new ParticleRenderer { SharedMaterial = new Material(Shader.Transparent) });
        var effect = burst.Add(new ParticleEffect { Style = new ParticleStyle { Burst = 200, Lifetime = (0.01f, 0.01f) } });
        var list = new DrawList();

        long Burst()
        {
            effect.Play();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 5; i++)
            {
                GameLoop.Step(1.0 / 60);
                list.Collect();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Burst();
        Assert.Equal([0, 0], new[] { Burst(), Burst() });
    });

    [Fact]
    public void What_a_pool_holds_comes_into_view_without_growing_the_list() => Play.Engine(static _ =>
    {
        new SceneObject("Camera").Add<Camera>();
        var (stone, glow) = (new Material(Shader.Lit), new Material(Shader.Transparent));
        Cube(new Vector3(0, 0, 9), stone);
        new SceneObject("Glow").Add(new SpriteRenderer { SharedMaterial = glow }).Transform.Position = new Vector3(0, 0, 9);
        GameLoop.Step(1.0 / 60);

        // A pool makes its objects and puts them away at once, so that they never wake before they are shown.
        var pooled = Enumerable.Range(0, 300).Select(i => Cube(new Vector3(i % 3 - 1, 0, 5 + i % 20), stone).SceneObject).ToList();
        var sparks = new SceneObject("Sparks");
        sparks.Transform.Position = new Vector3(0, 0, 9);
        sparks.Add(new ParticleRenderer { SharedMaterial = glow });
        sparks.Add(new ParticleEffect { PlaysWhenShown = true, Style = new ParticleStyle { Burst = 150 } });
        pooled.Add(sparks);
        pooled.ForEach(item => item.SetActive(false));
        var list = new DrawList();
        list.Collect();

        pooled.ForEach(item => item.SetActive(true));
        GameLoop.Step(1.0 / 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(452, list.Instances.Length);
    });

    static MeshRenderer Cube(Vector3 position, Material material)
    {
        var cube = new SceneObject("Cube").Add(new MeshRenderer { Mesh = Mesh.Cube, SharedMaterial = material });
        cube.Transform.Position = position;
        return cube;
    }

    static DrawList Collect()
    {
        var list = new DrawList();
        list.Collect();
        return list;
    }
}
