using static System.FormattableString;

namespace Zindar.Game.Gameplay;

/// <summary>The names of the road's objects, each made once, so that placing a row makes no new text.</summary>
static class RowNames
{
    public static readonly NumberedNames Tower = new("RowTower ");
    public static readonly NumberedNames Carpet = new("RowCarpet ");
    public static readonly NumberedNames Stage = new("RowStage ");
    public static readonly NumberedNames Obstacle = new("RowObstacle ");
    public static readonly NumberedNames BonusMark = new("RowBonusMark ");

    /// <summary>By lane, left first.</summary>
    public static readonly NumberedNames[] Towers =
        [new("LevelZindarTower ", "-0"), new("LevelZindarTower ", "-1"), new("LevelZindarTower ", "-2")];

    /// <summary>Makes and keeps the names of rows 0 to <paramref name="rows"/> - 1 before play.</summary>
    public static void Prepare(int rows)
    {
        foreach (var names in (ReadOnlySpan<NumberedNames>)[Tower, Carpet, Stage, Obstacle, BonusMark, .. Towers])
            names.Keep(rows);
    }
}

/// <summary>
/// "{prefix}{n}{suffix}": kept for the rows made ready before play, and made anew for any other, so that an endless
/// road, whose rows are numbered on without end, does not keep a name for each row that it has ever placed.
/// </summary>
sealed class NumberedNames(string prefix, string suffix = "")
{
    readonly List<string> names = [];

    /// <summary>Makes and keeps the names for 0 to <paramref name="count"/> - 1.</summary>
    public void Keep(int count)
    {
        while (names.Count < count)
            names.Add(Make(names.Count));
    }

    public string this[int n] => (uint)n < (uint)names.Count ? names[n] : Make(n);

    string Make(int n) => Invariant($"{prefix}{n}{suffix}");
}
