namespace Zindar.Authoring.Music;

/// <summary>Something on the road, which the runner meets <paramref name="Time"/> seconds into the song.</summary>
public abstract record Row(double Time);

public sealed record CarpetRow(double Time, ColType Colour) : Row(Time);

/// <summary>One tower of the runner's colour, in lane -1, 0 or 1, and the lanes that hold other colours.</summary>
public sealed record TowerRow(double Time, int Lane, ColType Colour, IReadOnlyList<int> Rivals, bool Sways) : Row(Time);

/// <summary>A song's rows, and where on a music road its moments lie.</summary>
public sealed record SongRoad(Song Song, LevelPlan Plan, IReadOnlyList<Row> Rows)
{
    /// <summary>Of each of the music roads, in world units.</summary>
    public const double Length = 4000;

    public const double FinishLine = 0.998 * Length;

    /// <summary>
    /// A row is noticed on the first frame at or past it. Standing half a frame early, it is hit as often just before
    /// its note as just after.
    /// </summary>
    const double HalfFrame = 1 / 120.0;

    /// <summary>Every road ends at the same place, so a song's length decides where its runner starts.</summary>
    public double Start => FinishLine - Plan.Speed * Song.LastNote;

    public int LanesCrossed
    {
        get
        {
            var lanes = Rows.OfType<TowerRow>().Select(row => row.Lane).ToList();
            return lanes.Zip(lanes.Skip(1), (from, to) => Math.Abs(to - from)).Sum();
        }
    }

    public double DistanceOf(Row row) =>
        Start + Plan.Speed * (row.Time - HalfFrame) + (row is TowerRow ? LevelZindarTowerRow.HitLead : 0);
}
