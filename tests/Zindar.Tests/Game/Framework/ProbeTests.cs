/*
 * Tests the helpers that query the game world: ground and navigation probes, agents, terrain
 * textures and render textures. Slab builds the flat surfaces that the probes hit, and AssertNear
 * compares positions with a small tolerance. Each test sets up its surfaces in a fresh engine and
 * then asks QuixTools about points on, beside or far above them.
 */
namespace Zindar.Tests.Framework;

public class ProbeTests
{
    [Fact]
    public void A_position_drops_onto_the_highest_ground_of_the_asked_layers() => Play.Engine(static _ =>
    {
        Slab<Collider>(top: 0);
        Slab<Collider>(top: 5).SceneObject.Layer = QuixLayer.LayerTower;
        // From a height of 2 the probe finds 5 but not 30, so its reach upwards is limited even
        // though this slab is higher.
        Slab<Collider>(top: 30);

        AssertNear(new(1, 5, 1), QuixTools.GroundPosition(new(1, 2, 1), ~0));
        AssertNear(new(1, 0, 1), QuixTools.GroundPosition(new(1, 2, 1), 1 << QuixLayer.LayerDefault));
        // Both points come back unchanged: x = 6 lies beyond the slab's edge at 5, and a height of
        // 111 is out of reach of the ground.
        Assert.All<Vector3>([new(6, 2, 1), new(1, 111, 1)], miss => Assert.Equal(miss, QuixTools.GroundPosition(miss, ~0)));
    });

    [Fact]
    public void Positions_snap_to_walkable_ground_within_reach() => Play.Engine(static _ =>
    {
        Slab<NavigationMesh>(top: 0);
        // This mesh is nearer to the first point than the one at 0, but its area is not among
        // those searched.
        Slab<NavigationMesh>(top: 4).Area = 1;

        AssertNear(new(1, 0, 2), QuixTools.NavSamplePosition(new(1, 5, 2)));
        // A point beside the mesh goes to the nearest spot on it, here the corner, while one 101
        // units up is returned as it was.
        AssertNear(new(5, 0, -5), QuixTools.NavSamplePosition(new(20, 3, -20)));
        AssertNear(new(0, 101, 0), QuixTools.NavSamplePosition(new(0, 101, 0)));
        for (var i = 0; i < 20; i++)
        {
            var point = QuixTools.RandomOnCircle(new Vector3(0, 10, 1), min: 0, max: 2);
            // Comparing the point with a clamped copy of itself checks a range: x = 3.5 would be
            // expected at 3 and fail by 0.5. Height and z must be 0 and 1.
            AssertNear(new(Math.Clamp(point.X, -3, 3), 0, 1), point);
        }
    });

    [Fact]
    public void An_agent_arrives_on_the_ground_that_is_open_to_it() => Play.Engine(static host =>
    {
        Slab<NavigationMesh>(top: 0);
        var swamp = Slab<NavigationMesh>(top: 0);
        (swamp.Area, swamp.Transform.Position) = (1, new Vector3(10, -0.5f, 0));
        var party = new SceneObject("Party");
        var agent = QuixTools.AddChild(party).Add<NavigationAgent>();

        foreach (var (open, reached) in new[] { (false, 5), (true, 12) })
        {
            QuixTools.OpenOrCloseNavMeshLayerMask(party, 1 << swamp.Area, open);
            agent.GoTo(new Vector3(12, 0, 0));
            // Right after GoTo the agent still counts as arrived. The step is needed before
            // waiting, or Until would end at once.
            Assert.True(QuixTools.IsArrive(agent));
            host.Step();
            Assert.False(QuixTools.IsArrive(agent));
            host.Until(() => QuixTools.IsArrive(agent));
            AssertNear(new(reached, 0, 0), agent.Transform.Position);
        }
    });

    [Fact]
    public void Terrain_tells_its_strongest_texture() => Play.Engine(static _ =>
    {
        Assert.Null(QuixTools.GetTerrainTextureMixAtPoint(Vector3.Zero));
        var land = new SceneObject("Land").Add(new Terrain
        {
            Size = new Vector2(20, 40),
            TextureWeights = new[, ,] { { { 0, 0 }, { 0.5f, 0.5f } }, { { 0.25f, 0.75f }, { 0, 1 } } },
        });
        land.Transform.Position = new Vector3(100, 0, 100);

        Assert.Equal([0.25f, 0.75f], QuixTools.GetTerrainTextureMixAtPoint(new(115, 0, 115))!);
        Vector3[] places = [new(105, 0, 105), new(105, 0, 125), new(115, 0, 115), new(120, 0, 140)];
        // The first index follows x and the second z. (105, 125) is a quarter along x and five
        // eighths along z, giving cell [0, 1], where the equal weights go to the lower texture.
        // The last place, on the far edge, still falls in cell [1, 1].
        Assert.Equal([0, 0, 1, 1], places.Select(QuixTools.GetTerrainTextureAtPoint));
    });

    [Fact]
    public void A_render_texture_is_replaced_for_another_size_and_can_be_saved() => Play.Engine(static host =>
    {
        var screen = QuixTools.Realloc(null);
        Assert.Same(screen, QuixTools.Realloc(screen, Display.Width, Display.Height));
        var picture = QuixTools.Realloc(screen, 2, 3).Picture!;
        Assert.False(screen.IsAlive);

        picture.Pixels[13] = 200;
        Assert.True(QuixTools.SaveTexture2DToPNG(picture, App.DataFolder + "/a.png"));
        var saved = Texture.Decode(File.ReadAllBytes(App.DataFolder + "/a.png"));
        Assert.Equal(picture.Pixels, saved.Pixels);
        Assert.Equal((2, 3), (saved.Width, saved.Height));

        Assert.False(QuixTools.SaveTexture2DToPNG(picture, App.DataFolder + "/missing/a.png"));
        Assert.Single(host.LogLines);
    });

    /// <summary>Ten units square around the y axis.</summary>
    static T Slab<T>(float top) where T : Surface, new()
    {
        // The slab is one unit thick, so its centre lies half a unit below the wanted top.
        var slab = new SceneObject("Slab");
        (slab.Transform.Position, slab.Transform.LocalScale) = (new Vector3(0, top - 0.5f, 0), new Vector3(10, 1, 10));
        return slab.Add<T>();
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but was {actual}.");
}
