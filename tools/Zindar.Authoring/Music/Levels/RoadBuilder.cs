namespace Zindar.Authoring.Music;

/// <summary>Lays a song's rows. The lane goes right as the melody rises and left as it falls.</summary>
public sealed class RoadBuilder
{
    /// <summary>The runner starts with one block; these first rows fill its stack and cannot harm it.</summary>
    const int SafeRows = 5;

    /// <summary>The least time that the road gives a hand for each lane it has to cross.</summary>
    const double SecondsPerLane = 0.19;

    /// <summary>From this many semitones, a fourth, a step of the melody may cross the whole road.</summary>
    const int Leap = 5;

    /// <summary>
    /// After this many rows at an edge, a melody that presses on outwards sends the lane back to make room,
    /// as a pianist shifts a hand.
    /// </summary>
    const int RowsBeforeShift = 3;

    const int MostRivalsSaved = 4;

    ColType colour;
    int lane;
    int towers;
    int rowsInLane;
    double lastTurn = double.NegativeInfinity;
    double rivalsOwed;
    Cue? previous;

    RoadBuilder(ColType colour) => this.colour = colour;

    public static SongRoad Build(Song song)
    {
        var plan = song.Score.Level ?? throw new AuthoringException($"{song.Title} has no level line");
        var builder = new RoadBuilder(plan.Colour);
        var road = new SongRoad(song, plan, [.. CuePicker.Pick(song, plan).Select(builder.Next)]);
        return road.Start > 0 ? road : throw new AuthoringException($"{song.Title} is too long for its speed");
    }

    Row Next(Cue cue)
    {
        Row row = cue.Carpet is { } given ? new CarpetRow(cue.Time, colour = given) : NextTowers(cue);
        previous = cue;
        return row;
    }

    TowerRow NextTowers(Cue cue)
    {
        int from = lane;
        lane = Math.Clamp(lane + Step(cue), -1, 1);
        if (lane != from)
            (lastTurn, rowsInLane) = (cue.Time, 0);
        rowsInLane++;

        // One surprise at a time: nothing harmful with or right after a swaying tower, nor right after a carpet.
        bool isSafe = ++towers <= SafeRows || cue.Sways || previous is { Sways: true } or { Carpet: not null };
        return new TowerRow(cue.Time, lane, colour, isSafe ? [] : Rivals(cue.Plan.Rivals, from), cue.Sways);
    }

    int Step(Cue cue)
    {
        if (previous is null || cue.Time - lastTurn < cue.Passage.Seconds(cue.Plan.Turn) - CuePicker.Slack)
            return 0;

        int interval = cue.Pitch - previous.Pitch;
        int wanted = Math.Abs(interval) >= Leap ? 2 : 1;
        int reachable = (int)((cue.Time - previous.Time) / SecondsPerLane);
        int direction = Math.Sign(interval);
        if (lane != 0 && direction == lane && rowsInLane >= RowsBeforeShift && cue.IsOnBeat)
            (direction, wanted) = (-lane, 1);
        return direction * Math.Min(wanted, Math.Min(reachable, cue.Plan.Reach));
    }

    /// <summary>Rivals stand where an idle player would be: in the middle, or in the lane just left.</summary>
    int[] Rivals(double perRow, int from)
    {
        rivalsOwed += perRow;

        // While rivals are scarce they are saved for the rows that ask the player to leave the middle.
        int count = Math.Min((int)(rivalsOwed + CuePicker.Slack), (int)Math.Ceiling(perRow));
        if (lane == 0 && perRow < 1 && rivalsOwed < MostRivalsSaved)
            count = 0;
        rivalsOwed -= count;

        int side = towers % 2 == 0 ? -1 : 1;
        int[] preferred = [0, from, side, -side];
        return [.. preferred.Distinct().Where(other => other != lane).Take(count)];
    }
}
