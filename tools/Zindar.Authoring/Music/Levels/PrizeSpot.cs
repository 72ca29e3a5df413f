namespace Zindar.Authoring.Music;

/// <summary>Where a cleared level's prop stands: a distance along the road, and a lane.</summary>
sealed record PrizeSpot(double Distance, int Lane)
{
    /// <summary>Seconds into the run before which no prop stands: the stack is still filling.</summary>
    const double Earliest = 10;

    /// <summary>The fewest units between the prop and a row.</summary>
    const double Clearance = 4.5;

    /// <summary>
    /// The prop appears on whichever road is played next, which is usually the following level and sometimes the
    /// same one again. So it takes the first spot that lies between rows on both, on the following level's path.
    /// </summary>
    public static PrizeSpot Find(SongRoad cleared, SongRoad following)
    {
        SongRoad[] roads = [cleared, following];
        double first = Math.Ceiling(roads.Max(road => road.Start + Earliest * road.Plan.Speed));
        for (double distance = first; distance < SongRoad.FinishLine; distance++)
        {
            if (roads.All(road => road.Rows.All(row => Math.Abs(road.DistanceOf(row) - distance) >= Clearance))
                && following.Rows.LastOrDefault(row => following.DistanceOf(row) < distance) is TowerRow before
                && following.Rows.FirstOrDefault(row => following.DistanceOf(row) > distance) is TowerRow after
                && before.Lane == after.Lane && !before.Sways && !after.Sways)
            {
                return new PrizeSpot(distance, before.Lane);
            }
        }

        throw new AuthoringException($"{following.Song.Title} has no room for the prize of {cleared.Song.Title}");
    }
}
