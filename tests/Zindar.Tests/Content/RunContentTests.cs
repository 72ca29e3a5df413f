/*
 * Loads roads, skins and themes as resources inside the engine that Play.Engine provides, and
 * measures what a player would notice in them. The road tests get a RoadGenerator from Build and
 * question its path, spline or pieces, while the skin and theme tests read their resources
 * directly.
 */
namespace Zindar.Tests.Gameplay;

public class RunContentTests
{
    /// <summary>Three rows of the endless road, and more than that of a song's.</summary>
    const float SightDistance = 80;

    public static TheoryData<string> Roads => ["Road Music 1", "Road Music 2", "Road Music 3", "Road Endless"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_music_road_is_as_long_as_the_songs_expect_and_runs_on_past_the_finish(int type) => Play.Engine(_ =>
    {
        var road = Build(RoadAssets.MusicRoadName(type));
        var fog = Resources.Require<LevelZindarThemeConfig>(LevelZindarThemeConfig.PathOf(LevelZindarThemeType.Music, type)).fogDistance;

        Assert.Equal(4000, road.Path.Length, 0.01);
        // The last vertex of the last piece stands for the far end of the mesh. It must lie
        // farther from the finish at 4000 than the fog reaches, or the road's end would show.
        Assert.True(Vector3.Distance(road.Pieces[^1].Mesh!.Vertices[^1].Position, road.Path.PositionAt(4000)) > fog);
    });

    [Fact]
    public void The_endless_road_has_no_kink_at_its_seam() => Play.Engine(static _ =>
    {
        var spline = Build(RoadAssets.EndlessRoadName).Path.Spline;

        Assert.Equal(8000, spline.Length, 0.1);
        // The distances run from -30 to 29, so the pairs, one unit apart, cross the seam at 0.
        Assert.All(Enumerable.Range(-30, 60), distance =>
            Assert.True(Vector3.Distance(spline.DirectionAt(distance), spline.DirectionAt(distance + 1)) < 0.005f));
    });

    [Theory]
    [MemberData(nameof(Roads))]
    public void The_next_rows_are_always_on_screen_and_never_behind_a_crest(string name) => Play.Engine(_ =>
    {
        var path = Build(name).Path;
        var theme = Resources.Require<LevelZindarThemeConfig>(LevelZindarThemeConfig.PathOf(LevelZindarThemeType.City));
        var rig = new SceneObject("Rig").Transform;
        var camera = new SceneObject("Camera", rig).Add<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, theme.cameraHeight, theme.cameraDistance);
        camera.Transform.LocalEulerAngles = new Vector3(theme.cameraXAngle, 0, 0);

        // Stops short of the end by the sight distance, so that the farthest point asked for is
        // still on the path.
        for (var at = 0; at < path.Length - SightDistance; at += 20)
        {
            (rig.Position, rig.Rotation) = (path.PositionAt(at), path.RotationAt(at));
            var far = camera.WorldToScreen(path.PositionAt(at + SightDistance));
            // Compares the points 80 and 70 ahead: on a visible road the farther one is drawn
            // higher, and behind a crest that order turns round.
            var nearer = camera.WorldToScreen(path.PositionAt(at + SightDistance - 10));
            Assert.InRange(far.X, 0.15f * Display.Width, 0.85f * Display.Width);
            Assert.True(far.Y > nearer.Y, $"A crest hides the road ahead of {at}.");
        }
    });

    [Fact]
    public void Every_skin_has_its_shape_and_its_textures() => Play.Engine(static _ =>
    {
        for (var skin = 0; skin <= 8; skin++)
        {
            Assert.Equal(0.17f, Resources.Require<Mesh>(RoadAssets.BlockMesh(skin)).Bounds.Size.Y, 0.001);
            foreach (var colour in (ColType[])[ColType.Red, ColType.Yellow, ColType.Cyan])
            {
                // A skin with no texture name for a colour is passed over. A named texture needs
                // at least one channel below 255, so a plain white one fails.
                if (LevelZindarTheme.stackItemSkinResourceName(colour, skin) is { } texture)
                    Assert.Contains(Resources.Require<Texture>("SkinTexture/" + texture).Pixels, channel => channel != 255);
            }
        }
    });

    [Fact]
    public void Every_theme_has_a_horizon_of_its_own_for_each_colour() => Play.Engine(static _ =>
        Assert.All(Enum.GetValues<LevelZindarThemeType>(), type =>
        {
            var theme = Resources.Require<LevelZindarThemeConfig>(LevelZindarThemeConfig.PathOf(type, roadType: 1));
            Assert.Distinct(Enum.GetValues<ColType>().Select(theme.FogColor));
        }));

    static RoadGenerator Build(string name) =>
        Resources.Require<Template>(RoadAssets.Road(name)).Instantiate().Get<RoadGenerator>()!;
}
