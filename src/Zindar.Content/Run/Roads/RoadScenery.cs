/*
 * Holds one dressing method for each road, which RoadTemplates runs once the road is laid. A
 * method names meshes, materials and spacings, and Roadside walks the road and calls back for the
 * Standing of each piece. All the rolls on a road come from one seeded sequence, so adding,
 * removing or reordering a roll shifts what is placed after it.
 */
namespace Zindar.Content;

/// <summary>What lines each road: near enough to rush past, and far enough out to hide no lane in a bend.</summary>
static class RoadScenery
{
    public static void Equalisers(Roadside roadside) =>
        roadside.Line(SceneryModels.Equaliser, ThemeMaterials.Scenery, spacing: 9, (distance, side) =>
            new Standing(side * 6.6f, 2 + 1.5f * MathF.Sin(distance / 9 + side) + roadside.Roll(-1.5f, 1.5f)));

    public static void OrganPipes(Roadside roadside)
    {
        // Neighbours on one side differ by one unit of height, between -2.5 and 3.5. The sides are
        // 6 apart in a cycle of 12, so one climbs while the other falls.
        roadside.Line(SceneryModels.Pipe, ThemeMaterials.Scenery, spacing: 4, (distance, side) =>
            new Standing(side * 6.2f, Maths.PingPong(distance / 4 + 3 * side, 6) - 2.5f));
        roadside.Line(SceneryModels.Note, ThemeMaterials.Accent, spacing: 46, (_, side) =>
            new Standing(side * roadside.Roll(7, 12), roadside.Roll(5.5f, 9)) { Turn = new(0, 0, roadside.Roll(-18, 18)) });
    }

    public static void Crystals(Roadside roadside)
    {
        roadside.Line(SceneryModels.Crystal, ThemeMaterials.Scenery, spacing: 7, (_, side) =>
            new Standing(side * roadside.Roll(7, 12), roadside.Roll(-1, 5))
            {
                Scale = new Vector3(roadside.Roll(0.8f, 1.4f)),
                Turn = new(0, roadside.Roll(-25, 25), -side * roadside.Roll(2, 14)),
                Shade = roadside.Roll(0.8f, 1.15f),
            });
        // Repeat instead of Line, as a gate stands astride the centre line and has no side.
        roadside.Repeat(SceneryModels.Gate, ThemeMaterials.Accent, spacing: 58, _ => new Standing(0, 2));
    }

    public static void City(Roadside roadside)
    {
        roadside.Line(SceneryModels.Tenement, ThemeMaterials.Buildings, spacing: 17, (_, side) =>
            Building(side * roadside.Roll(10, 12), roadside.Roll(-1, 7)));
        roadside.Line(SceneryModels.Skyscraper, ThemeMaterials.Buildings, spacing: 36, (_, side) =>
            Building(side * roadside.Roll(19, 27), roadside.Roll(5, 14)));

        // The cast gives 0 to 3, hence quarter turns that keep walls square to the road. Height
        // stays unscaled, so storeys match between buildings.
        Standing Building(float aside, float roof) => new(aside, roof)
        {
            Scale = new(roadside.Roll(0.8f, 1.15f), 1, roadside.Roll(0.8f, 1.15f)),
            Turn = new(0, 90 * (int)roadside.Roll(0, 4), 0),
            Shade = roadside.Roll(0.75f, 1.1f),
        };
    }
}
