namespace Zindar.Tests.Gameplay;

/// <summary>
/// Plays a generated endless road row by row, by the game's rules of a hit and of the props, as every player who takes
/// a best lane of each row can: in any of the equally best lanes, anywhere when the row's tower sways, taking or leaving
/// each prop before it is gone, before the next row or after it, wherever it lies across the road, since a player may
/// go out of its way for it between two rows.
/// </summary>
static class RowPlayer
{
    const float Lap = LevelZindarEndlessData.LapLength;

    /// <summary>What one road gave.</summary>
    /// <param name="BestLaneDies">Some player who takes a best lane of each row dies.</param>
    /// <param name="BestLaneDiesWithoutProps">The player who takes the leftmost best lane and no prop dies.</param>
    /// <param name="NoWayThrough">No player, whichever lanes it takes, survives.</param>
    public readonly record struct Outcome(
        bool BestLaneDies, bool BestLaneDiesWithoutProps, bool NoWayThrough, List<int> CheapestSixthRows, int Rows,
        int CostlyBestLanes);

    public static Outcome Play(LevelZindarEndlessData road, int stages)
    {
        var colour = road.playerColType;
        var start = new Player(new LevelZindarStack(road.baseTowerNum), Late: null);
        var withoutProps = start.Stack;
        HashSet<Player> bestLanes = [start], next = [];
        HashSet<LevelZindarStack> anyWay = [start.Stack], nextWay = [];
        bool diesWithProps = false, diesWithoutProps = false;
        List<int> cheapestSixthRows = [];
        int rows = 0, costly = 0;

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
                int[] values = [.. Enumerable.Range(0, Lanes.Count).Select(lane => row.LaneValue(lane, colour))];
                int best = values.Max();
                rows++;
                costly += best < 0 ? 1 : 0;
                if (values.All(value => value < 0))
                    cheapestSixthRows.Add(-best);

                next.Clear();
                foreach (var player in bestLanes)
                {
                    foreach (var after in player.Meet(row, best, prop))
                    {
                        if (after.Stack.IsAlive)
                            next.Add(after);
                        else
                            diesWithProps = true;
                    }
                }

                (bestLanes, next) = (next, bestLanes);
                withoutProps = withoutProps.Meet(best, row.position * Lap);
                diesWithoutProps |= !withoutProps.IsAlive;

                nextWay.Clear();
                foreach (var runner in anyWay)
                {
                    for (int lane = 0; lane < Lanes.Count; lane++)
                    {
                        var taken = prop?.direction + 1 == lane ? runner.Take(prop!.type, prop.position * Lap) : runner;
                        if (taken.Meet(values[lane], row.position * Lap) is { IsAlive: true } after)
                            nextWay.Add(after);
                    }
                }

                (anyWay, nextWay) = (nextWay, anyWay);
            }
        }

        return new Outcome(diesWithProps, diesWithoutProps, anyWay.Count == 0, cheapestSixthRows, rows, costly);
    }

    /// <param name="Late">A prop that it left before the last row, and can still take after it.</param>
    readonly record struct Player(LevelZindarStack Stack, LevelZindarDataProp? Late)
    {
        /// <summary>The ways to meet a row in one of its best lanes, worth <paramref name="worth"/>.</summary>
        public IEnumerable<Player> Meet(LevelZindarDataItem row, int worth, LevelZindarDataProp? prop)
        {
            List<LevelZindarStack> ways = [Stack];
            if (Late is not null)
                ways.AddRange(Takings(Stack, Late));

            // A prop that the player leaves before the row it may still take after it.
            foreach (var way in ways)
            {
                yield return new Player(way.Meet(worth, row.position * Lap), prop);
                if (prop is not null)
                {
                    foreach (var taken in Takings(way, prop))
                        yield return new Player(taken.Meet(worth, row.position * Lap), null);
                }
            }
        }

        /// <summary>A prop is taken from its place on until it is gone: a sprint taken late runs out late.</summary>
        static IEnumerable<LevelZindarStack> Takings(LevelZindarStack stack, LevelZindarDataProp prop)
        {
            float place = prop.position * Lap;
            yield return stack.Take(prop.type, place);
            if (prop.type == LevelZindarPropType.Sprint)
                yield return stack.Take(prop.type, place + LevelZindarObject.ReleaseDistance);
        }
    }
}
