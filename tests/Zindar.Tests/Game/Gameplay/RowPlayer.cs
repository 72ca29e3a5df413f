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
        var withProps = new Runner(road.baseTowerNum, Shielded: false, SprintEnd: 0);
        var withoutProps = withProps;
        HashSet<Runner> anyWay = [withProps], next = [];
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
                diesWithProps |= withProps.Blocks <= 0;
                diesWithoutProps |= withoutProps.Blocks <= 0;

                next.Clear();
                foreach (var runner in anyWay)
                {
                    for (int lane = 0; lane < Lanes.Count; lane++)
                    {
                        if (runner.Meet(row, lane, colour, prop) is { Blocks: > 0 } after)
                            next.Add(after);
                    }
                }

                (anyWay, next) = (next, anyWay);
            }
        }

        return new Outcome(diesWithProps, diesWithoutProps, anyWay.Count == 0);
    }

    readonly record struct Runner(int Blocks, bool Shielded, float SprintEnd)
    {
        /// <summary>Takes a lane of a row, and the prop before the row when it lies in that lane.</summary>
        public Runner Meet(LevelZindarDataItem row, int lane, ColType colour, LevelZindarDataProp? prop)
        {
            var runner = prop?.direction + 1 != lane ? this : prop!.type switch
            {
                LevelZindarPropType.Shield => this with { Shielded = true },
                LevelZindarPropType.Sprint => this with
                {
                    SprintEnd = prop.position * Lap + LevelZindarPlayerBuff.SprintDistance,
                },
                LevelZindarPropType.DoubleTower => this with { Blocks = Blocks * 2 },
                _ => throw new InvalidOperationException($"A {prop.type} does not lie between rows."),
            };

            int value = row.LaneValue(lane, colour);
            return value >= 0 ? runner with { Blocks = Hit(runner.Blocks, value) }
                : row.position * Lap - LevelZindarTowerRow.HitLead < runner.SprintEnd ? runner
                : runner.Shielded ? runner with { Shielded = false }
                : runner with { Blocks = runner.Blocks + value };
        }

        static int Hit(int blocks, int value) =>
            value > 0 && blocks >= LevelZindarTower.FullStack ? blocks : blocks + value;
    }
}
