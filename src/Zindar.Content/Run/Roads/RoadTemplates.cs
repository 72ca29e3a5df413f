/*
 * Pairs each road's Course with its scenery and registers a builder for it. The builder works in a
 * fixed order: the spline comes first because the generator follows it, and the surface is laid
 * before the scenery is placed along the same stretch.
 */
namespace Zindar.Content;

/// <summary>The three music roads and the endless one.</summary>
static class RoadTemplates
{
    public static void Register()
    {
        Add(RoadAssets.MusicRoadName(1), RoadScenery.Equalisers,
            new Course(RoadShape.MusicLength, Bends: [new(7, 0.24f), new(3, -0.2f)], Hills: [new(5, 0.04f)]));
        Add(RoadAssets.MusicRoadName(2), RoadScenery.OrganPipes,
            new Course(RoadShape.MusicLength, Bends: [new(5, -0.3f), new(11, -0.07f)], Hills: [new(7, 0.055f)]));
        Add(RoadAssets.MusicRoadName(3), RoadScenery.Crystals,
            new Course(RoadShape.MusicLength, Bends: [new(9, 0.2f), new(2, 0.25f)], Hills: [new(4, -0.06f), new(9, 0.02f)]));
        // The counts 14, 6 and 10 are all even, which the loop needs to close. An odd one would
        // leave a gap at the seam.
        Add(RoadAssets.EndlessRoadName, RoadScenery.City,
            new Course(RoadShape.EndlessLength, Bends: [new(14, -0.17f), new(6, 0.12f)], Hills: [new(10, 0.04f)])
            { IsLoop = true });
    }

    static void Add(string name, Action<Roadside> dress, Course course) => RunContent.Template(RoadAssets.Road(name), root =>
    {
        var path = root.Child("Input Spline Path").Child("Spline").Add(new SplinePath { Spline = course.ToSpline() });
        var road = root.Add(new RoadGenerator(path, RoadShape.HalfWidth + RoadShape.Verge));
        // A loop is laid once around, since more would cover its own start. A music road runs from
        // -20 to 4240.
        var (from, to) = course.IsLoop ? (0, course.Length) : (-RoadShape.RunUp, course.Length + RoadShape.RunOut);
        road.Lay(from, to, ThemeMaterials.Road(ThemeMaterials.Tarmac));
        dress(new Roadside(road, from, to));
    });
}
