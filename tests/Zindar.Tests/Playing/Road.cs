namespace Zindar.Tests;

/// <summary>
/// A short level for a test: evenly spaced pieces, and then the finish line. Use it with <c>using static</c>.
/// </summary>
public sealed record Road(IReadOnlyList<RoadPiece> Pieces)
{
    public const ColType Red = ColType.Red, Yellow = ColType.Yellow, Cyan = ColType.Cyan;

    /// <summary>Of each music road.</summary>
    public const float Length = 4000;

    /// <summary>Clear road before the first piece and after the last.</summary>
    const float Margin = 20;

    public static RoadPiece Obstacle => new(new LevelZindarDataItem { type = ObjType.Obstacle });

    /// <summary>The distance between pieces.</summary>
    public float Gap { get; init; } = 6;

    /// <summary>The last word on the level data.</summary>
    public Action<LevelZindarData>? Adjust { get; init; }

    public static Road Of(params RoadPiece[] pieces) => new(pieces);

    /// <summary>A row with one tower, in lane -1, 0 or 1.</summary>
    public static RoadPiece Tower(ColType colour, int blocks, int lane = 0, bool sways = false)
    {
        var row = new LevelZindarDataItem { towerPlayTween = sways };
        (row.towerColTypes[lane + 1], row.towerNums[lane + 1]) = (colour, blocks);
        return new RoadPiece(row);
    }

    public static RoadPiece Row((ColType Colour, int Blocks) left, (ColType Colour, int Blocks) middle,
        (ColType Colour, int Blocks) right) =>
        new(new LevelZindarDataItem
        {
            towerColTypes = [left.Colour, middle.Colour, right.Colour],
            towerNums = [left.Blocks, middle.Blocks, right.Blocks],
        });

    public static RoadPiece Carpet(ColType colour) =>
        new(new LevelZindarDataItem { type = ObjType.Carpet, carpetColType = colour });

    /// <summary>Where a piece stands, as a distance along the road. The first is piece 0.</summary>
    public float DistanceOf(int piece) => MathF.Floor(Length * 0.998f) - Margin - (Pieces.Count - 1 - piece) * Gap;

    internal LevelZindarData ToData(ColType colour, int blocks)
    {
        var data = new LevelZindarData
        {
            playerColType = colour,
            baseTowerNum = blocks,
            startPosition = (DistanceOf(0) - Margin) / Length,
        };

        foreach (var (i, piece) in Pieces.Index())
        {
            piece.Prop?.position = DistanceOf(i) / Length;
            if (piece.Row is { } row)
            {
                row.position = DistanceOf(i) / Length;
                data.items.Add(row);
            }
        }

        Adjust?.Invoke(data);
        return data;
    }
}

/// <summary>A row or a prop.</summary>
public sealed record RoadPiece(LevelZindarDataItem? Row = null, LevelZindarDataProp? Prop = null);

public static class Prop
{
    public static RoadPiece Coin => In(0, LevelZindarPropType.Coin);

    public static RoadPiece Shield => In(0, LevelZindarPropType.Shield);

    public static RoadPiece Sprint => In(0, LevelZindarPropType.Sprint);

    public static RoadPiece DoubleTower => In(0, LevelZindarPropType.DoubleTower);

    public static RoadPiece In(int lane, LevelZindarPropType type) =>
        new(Prop: new LevelZindarDataProp { type = type, direction = lane });
}
