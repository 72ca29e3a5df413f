namespace Zindar.Tests.Gameplay;

/// <summary>
/// Plays a generated endless road row by row, by the rules of a hit, a shield, a sprint and a double tower. A prop lies
/// between two rows, and is taken by the player who holds its lane at the second.
/// </summary>
static class RowPlayer
{
    const float Lap = LevelZindarEndlessData.LapLength;

    /// <summary>What one road gave: whether the best lanes were survived with and without props, and at all.</summary>
    public readonly record struct Outcome(bool BestLaneDies, bool BestLaneDiesWithoutProps, bool NoWayThrough);

    public static Outcome Play(LevelZindarEndlessData road, int stages)
    {
        var colour = road.playerColType;
        var withProps = new LevelZindarStack(road.baseTowerNum);
        var withoutProps = withProps;
        HashSet<LevelZindarStack> anyWay = [withProps], next = [];
        bool diesWithProps = false, diesWithoutProps = false;

        // The first window holds two stages, and each after it one.
        for (int played = 2; played <= stages; played++, road.UpdateNext(2, isFirst: false))
        {
            LevelZindarDataProp[] props = [.. road.curProps.Where(prop => prop.type != LevelZindarPropType.Coin)];
            float lastRow = float.NegativeInfinity;
            foreach (var row in road.curItems)
            {
                colour = row.type == ObjType.Carpet ? row.carpetColType : colour;
                if (row.type != ObjType.Tower)
                    continue;

                var prop = props.LastOrDefault(prop => prop.position > lastRow && prop.position < row.position);
                lastRow = row.position;
                int best = Enumerable.Range(0, Lanes.Count).MaxBy(lane => row.LaneValue(lane, colour));

                withProps = withProps.Meet(row, best, colour, prop);
                withoutProps = withoutProps.Meet(row, best, colour, prop: null);
                diesWithProps |= !withProps.IsAlive;
                diesWithoutProps |= !withoutProps.IsAlive;

                next.Clear();
                foreach (var runner in anyWay)
                {
                    for (int lane = 0; lane < Lanes.Count; lane++)
                    {
                        if (runner.Meet(row, lane, colour, prop) is { IsAlive: true } after)
                            next.Add(after);
                    }
                }

                (anyWay, next) = (next, anyWay);
            }
        }

        return new Outcome(diesWithProps, diesWithoutProps, anyWay.Count == 0);
    }

    /// <summary>Takes a lane of a row, and the prop before the row when it lies in that lane.</summary>
    static LevelZindarStack Meet(this LevelZindarStack runner, LevelZindarDataItem row, int lane, ColType colour,
        LevelZindarDataProp? prop) =>
        (prop?.direction + 1 == lane ? runner.Take(prop!.type, prop.position * Lap) : runner)
            .Meet(row.LaneValue(lane, colour), row.position * Lap);
}
