namespace Zindar.Authoring.Music;

/// <summary>A score's "level" line.</summary>
/// <param name="Speed">Units of road per second.</param>
/// <param name="Look">Seconds of empty road after a carpet, to take in the new colour.</param>
/// <param name="Prize">The prop that clearing the level leaves on the next road.</param>
public sealed record LevelPlan(int Speed, ColType Colour, double Look, LevelZindarPropType Prize)
{
    internal static LevelPlan Read(Statement statement) => new(
        statement.Whole("speed"),
        Statement.Choice<ColType>(statement.Text("colour")),
        statement.Number("look"),
        Statement.Choice<LevelZindarPropType>(statement.Text("prize")));
}

/// <summary>A score's "road" line: how hard the road is under one section.</summary>
/// <param name="Gap">The fewest ticks from one row to the next.</param>
/// <param name="Turn">The fewest ticks from one change of lane to the next.</param>
/// <param name="Reach">The most lanes crossed between two rows; 0 keeps to one lane.</param>
/// <param name="Rivals">Towers of a wrong colour per row, on average; at most 2.</param>
/// <param name="SwayEvery">A swaying tower stands in every so many bars; 0 for none.</param>
/// <param name="Carpets">Spread evenly over the section's bars, the first at its start.</param>
public sealed record RoadPlan(int Gap, int Turn, int Reach, double Rivals, int SwayEvery, ColType[] Carpets)
{
    internal static RoadPlan Read(Statement statement) => new(
        statement.Whole("gap") * Meter.TicksPerUnit,
        statement.Whole("turn", 0) * Meter.TicksPerUnit,
        statement.Whole("reach", 1),
        statement.Number("rivals", 0),
        statement.Whole("sway", 0),
        [.. statement.List("carpet").Select(Statement.Choice<ColType>)]);
}
