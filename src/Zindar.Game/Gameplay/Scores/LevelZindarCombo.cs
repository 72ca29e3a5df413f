namespace Zindar.Game.Gameplay;

/// <summary>
/// The run's combo: how it grows, breaks and starts afresh, what the collision rules score for a tower of the runner's
/// colour on top of it, and the mark that a cleared level's stars are graded against.
/// </summary>
/// <remarks>
/// The mark is reckoned from the road alone, not from what a run scores, so a change to a hit's points leaves the stars
/// where they were. On a road of fifteen one-block towers of the runner's colour it is 60, while a perfect run hits for
/// 70 and its song shows 125, for the song display adds every combo a second time. <c>ResultScreenTests</c> holds the
/// mark, the hits and the shown score of that road side by side.
/// </remarks>
public static class LevelZindarCombo
{
    /// <summary>The stack that a perfect run is reckoned to start with.</summary>
    const int FirstStack = 1;

    /// <summary>
    /// What the collision rules score for a tower of this many blocks of the runner's colour, before the endless
    /// multiplier: its blocks and the combo, once the hit has counted towards it. The song display adds the combo of a
    /// hit on a full stack once more, to the song's score alone.
    /// </summary>
    public static long HitPoints(int blocks) => (long)blocks + LevelZindar.currentComboNum;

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
    /// The score that a cleared level is graded against: a point for each block that fills the stack, one tower at a
    /// time, and the combos 1 to n of the n towers that a perfect run meets on a full stack. On a road too short to
    /// fill the stack n is negative, and the series of its combos still adds to the mark: 8 for a road that offers
    /// two towers.
    /// </summary>
    public static long StarMark()
    {
        long comboHits = LevelZindar.fullComboNum;
        return LevelZindarTower.FullStack - FirstStack + comboHits * (comboHits + 1) / 2;
    }
}
