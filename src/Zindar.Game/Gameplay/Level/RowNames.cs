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

    /// <summary>Makes the names of rows 0 to <paramref name="rows"/> - 1 before play.</summary>
    public static void Prepare(int rows)
    {
        if (rows <= 0)
            return;

        foreach (var names in (ReadOnlySpan<NumberedNames>)[Tower, Carpet, Stage, Obstacle, BonusMark, .. Towers])
            _ = names[rows - 1];
    }
}

/// <summary>"{prefix}{n}{suffix}" for n from 0, each made the first time that it is asked for.</summary>
sealed class NumberedNames(string prefix, string suffix = "")
{
    readonly List<string> names = [];

    public string this[int n]
    {
        get
        {
            if (n < 0)
                return Invariant($"{prefix}{n}{suffix}");
            while (names.Count <= n)
                names.Add(Invariant($"{prefix}{names.Count}{suffix}"));
            return names[n];
        }
    }
}
