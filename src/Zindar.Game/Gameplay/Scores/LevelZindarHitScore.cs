namespace Zindar.Game.Gameplay;

/// <summary>
/// What a tower of the runner's colour scores, and the combo that it builds on. The collision rules score every such
/// hit here, and the level-cleared screen grades its stars against a perfect run scored here, so a change to a hit's
/// points moves the stars with it.
/// </summary>
public static class LevelZindarHitScore
{
    /// <summary>The stack that a perfect run is reckoned to start with.</summary>
    const int FirstStack = 1;

    /// <summary>
    /// A hit's points before the endless multiplier: the tower's blocks, and the combo once the hit has counted.
    /// The points of several hits are those of their blocks and their combos summed.
    /// </summary>
    public static long Points(long blocks, long combo) => blocks + combo;

    /// <summary>What a hit of a tower of this many blocks scores now, before the endless multiplier.</summary>
    public static long OfHit(int blocks) => Points(blocks, LevelZindar.currentComboNum);

    public static void AddCombo() =>
        LevelZindar.maxComboNum = Math.Max(LevelZindar.maxComboNum, ++LevelZindar.currentComboNum);

    public static void ClearCombo()
    {
        LevelZindar.currentComboNum = 0;
        LevelZindar.fullCombo = false;
    }

    /// <summary>Starts a run's combo afresh, on a road that offers the runner's colour in that many rows.</summary>
    public static void ResetCombo(int rowsOffered)
    {
        LevelZindar.currentComboNum = LevelZindar.maxComboNum = 0;
        LevelZindar.fullCombo = true;

        // A perfect run takes a tower from every one of them. Only those after the stack is full add to the combo.
        LevelZindar.fullComboNum = FirstStack + rowsOffered - LevelZindarTower.FullStack;
    }

    /// <summary>
    /// The score that a cleared run is graded against: a perfect run's hits, one block each, without the blocks of
    /// the hits that only grow the combo. On a road too short to fill the stack the count of combo hits is negative,
    /// and the series of their combos still adds to the mark: 8 for a road that offers two towers.
    /// </summary>
    public static long PerfectRun()
    {
        long comboHits = LevelZindar.fullComboNum;
        return Points(LevelZindarTower.FullStack - FirstStack, comboHits * (comboHits + 1) / 2);
    }
}
