/*
 * Checks the looks around the run: theme colours, tower skins, camera moves, speed-up bursts,
 * stacks and ambient scene components. Tests that need a level go through Play.Fresh and build a
 * run or an endless road, while those for loose components use Play.Engine and add them to bare
 * scene objects. Time moves when a test calls Pass for seconds or Step for frames, so the numbers
 * in those calls are part of what is checked. Results are read from transforms, materials and
 * meshes.
 */
using static Zindar.Tests.Road;

namespace Zindar.Tests.Gameplay;

public class SceneryTests
{
    static CameraController GameCamera => QuixWorld.Instance.gameCamera;

    [Fact]
    public void A_colour_change_takes_every_colour_of_the_theme()
    {
        var source = new ColorData();
        var fields = typeof(ColorData).GetFields();
        // Each field gets its own colour, field 4 for example (0.25, 0.5, 0.75, 1), so a field
        // that is skipped or copied from a neighbour shows up. SetValue would throw if a public
        // field were not a Color.
        for (var i = 0; i < fields.Length; i++)
            fields[i].SetValue(source, new Color(i / 16f, 0.5f, 1 - i / 16f, 1));

        var copy = new ColorData();
        copy.CopyFrom(source);
        Assert.Equal(source, copy);
        Assert.NotSame(source, copy);
    }

    [Fact]
    public void A_carpet_flashes_the_road_and_blends_the_scene_most_of_the_way_to_its_colour() => Play.Fresh(static game =>
    {
        var run = game.Run(Road.Of(Carpet(Red), Tower(Red, 1)) with { Gap = 100 });
        var theme = LevelZindarTheme.ThemeConfig;
        // The scene starts with the cyan fog, which is the starting point for the blend measured
        // below.
        Assert.Equal(theme.FogColor(Cyan), Atmosphere.FogColor);

        run.Pass(0);
        game.Pass(0.07);
        // The flash is near its peak 0.07 seconds after the carpet; two seconds later the
        // brightness must have settled at exactly 1.3.
        Assert.InRange(theme.RoadMaterial!.GetFloat("_Brightness"), 1.8, 2);
        game.Pass(2);

        Assert.Equal(1.3f, theme.RoadMaterial.GetFloat("_Brightness"));
        // About 0.13 of the distance from cyan fog to red fog must remain, so the blend covers
        // some 87 percent of the way and stops short of the full colour.
        Assert.Equal(0.13, Gap(Atmosphere.FogColor) / Gap(theme.FogColor(Cyan)), 0.01);
        Assert.Same(LevelZindarTheme.GetZindarItemMaterialByColor(Red),
            run.Runner.tower.bodys[0].SceneObject.GetInChildren<MeshRenderer>()!.SharedMaterial);

        // Distance of a colour from the red fog over all four channels; 0 would mean a complete
        // blend.
        float Gap(Color colour) => Vector4.Distance(colour.ToVector(), theme.FogColor(Red).ToVector());
    });

    /// <summary>
    /// Skins 5 and 77 both expect no texture, but 77 also falls back to mesh 0 where 5 has a mesh
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(1, "red_1", 1)]
    [InlineData(3, "skin_3", 3)]
    [InlineData(5, null, 5)]
    [InlineData(77, null, 0)]
    public void A_new_skin_dresses_the_towers_that_stand(int skin, string? texture, int mesh) => Play.Fresh(game =>
    {
        var run = game.Run(Road.Of(Tower(Red, 2)), colour: Red);
        TovelShopDataManager.Instance.CurData.CurCheckedBlockItemID = skin;
        run.Level.UpdateTowers();

        var models = Scene.FindAll<MeshRenderer>().FindAll(model => model.SceneObject.Name == "LOD0");
        // The count has to be checked first, because Assert.All passes on an empty list.
        Assert.Equal(3, models.Count);
        Assert.All(models, model => Assert.Equal(
            (Resources.Require<Mesh>(RoadAssets.BlockMesh(mesh)),
                texture is null ? null : Resources.Require<Texture>("SkinTexture/" + texture)),
            (model.Mesh, model.SharedMaterial!.Texture)));
    });

    [Fact]
    public void The_camera_comes_to_rest_after_a_shake_and_calls_back_once_after_a_swing() => Play.Fresh(static game =>
    {
        game.BuildLevel(1);
        var theme = LevelZindarTheme.ThemeConfig;
        var rest = new Vector3(0, theme.cameraHeight, theme.cameraDistance);

        GameCamera.ShakeUponDie();
        // Five frames fall inside the shake; half a second later the camera must be back at
        // exactly its resting place, with no drift left over.
        game.Step(5);
        Assert.NotEqual(rest, GameCamera.Transform.LocalPosition);
        game.Pass(0.5);
        Assert.Equal(rest, GameCamera.Transform.LocalPosition);

        List<long> arrivals = [];
        long start = Time.Frame;
        // Every call adds an entry, so the expected list [23] proves both that the callback comes
        // 23 frames after the start and that it comes once.
        GameCamera.LookAtTarget(() => arrivals.Add(Time.Frame - start));
        game.Pass(1);
        Assert.Equal([23], arrivals);
        // The swing carries the camera from x = 0 to the side, as far out as it had stood along z.
        Assert.Equal(-theme.cameraDistance, GameCamera.Transform.LocalPosition.X, 0.001);
    });

    [Fact]
    public void A_new_speed_up_burst_replaces_the_last_and_gets_its_own_full_second() => Play.Fresh(static game =>
    {
        var effect = game.BuildEndless().SpeedUpEffect!;
        int attached = GameCamera.Transform.ChildCount;
        effect.Show();
        game.Pass(0.6);
        effect.Show();
        // By now 1.2 seconds have passed since the first burst and 0.6 since the second. One extra
        // child means the first is gone and the second still runs; at 1.1 seconds the second must
        // be gone too.
        game.Pass(0.6);
        Assert.Equal(attached + 1, GameCamera.Transform.ChildCount);
        game.Pass(0.5);
        Assert.Equal(attached, GameCamera.Transform.ChildCount);
    });

    [Fact]
    public void A_stack_can_be_added_to_and_burst_block_by_block() => Play.Fresh(static game =>
    {
        var runner = game.BuildEndless().player!;
        runner.ReInitialize(3);
        game.Step();
        // Reinitialising with 3 leaves four items in the scene, so the argument is not the total
        // count.
        Assert.Equal(4, runner.SceneObject.GetAllInChildren<LevelZindarTowerItem>().Count);

        // The burst is a routine spread over frames, so time has to pass before the stack can be
        // found empty.
        runner.StartRoutine(runner.DecreaseTowerItemsAnimation(0.1f));
        game.Pass(0.5);
        Assert.Equal(0, runner.tower.num);
        Assert.Null(runner.SceneObject.GetInChildren<LevelZindarTowerItem>());
    });

    [Fact]
    public void Ambient_components_move_flicker_and_cycle_their_own_mesh() => Play.Engine(static host =>
    {
        var sun = new SceneObject("Sun").Add(new SunControl { sunRotationSpeed_x = 30 }).Transform;
        var record = new SceneObject("Record").Add(new music_rotation()).Transform;
        var cloud = new SceneObject("Cloud").Add(new CloudsControl { cloudsMoveSpeed_z = 2 }).Transform;
        // Turned by 90 degrees about y, the cloud's own z axis lies along world x, so a speed of 2
        // along z shows up as x = 2 after one second.
        cloud.EulerAngles = new Vector3(0, 90, 0);
        var fire = new SceneObject("Fire").Add<Light>();
        fire.SceneObject.Add<FireLightControl>();
        var cube = new SceneObject("Cube").Add(new MeshRenderer { Mesh = Mesh.Cube });
        cube.Transform.Position = new Vector3(3, 0, 0);
        cube.SceneObject.Add<ColorChanger>();

        host.Pass(1);
        Assert.Equal([30, 120, 2],
            new[] { sun.EulerAngles.X, record.EulerAngles.Y, cloud.Position.X }.Select(value => MathF.Round(value)));
        Assert.InRange(fire.Intensity, 1.5, 2.5);
        Assert.Equal(MathF.Sin(1.45f), cube.Mesh!.Vertices[0].Color.G, 0.001);
        // The shared cube mesh must stay white: the component may recolour its own copy, but not
        // the mesh that other objects use.
        Assert.Equal(Color.White, Mesh.Cube.Vertices[0].Color);
    });

    [Fact]
    public void An_unbuilt_city_is_only_its_wall_and_its_ground() => Play.Engine(static host =>
    {
        var city = new SceneObject("City").Add(new LevelZindarCity { lengthI = 4, lengthJ = 5 });
        city.Generate();
        // A 4 by 5 grid gives 20 cubes, and the ground is one more child.
        Assert.Equal(4 * 5 + 1, city.Transform.ChildCount);

        city.generateRatio = 0;
        city.Generate();
        host.Step();
        // With a ratio of 0 just the rim of the grid is left: 2 * (4 + 5) - 4 = 14 cubes, all at
        // least as tall as the side height. The second Generate replaces the first city, so the
        // total is 15 and not 15 on top of 21.
        Assert.Equal(14, city.Transform.Children.Count(cube => cube.LocalScale.Y >= city.maxHeightSide));
        Assert.Equal(14 + 1, city.Transform.ChildCount);
    });
}
