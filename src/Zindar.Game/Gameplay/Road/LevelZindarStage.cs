/*
 * Meeting the gate has further rows placed in Normal and Endless modes and does nothing in any
 * other; Endless also sets the speed, stage number and stage bounds.
 */
namespace Zindar.Game.Gameplay;

/// <summary>An unseen gate that has the next rows placed, and on the endless road starts a faster stage.</summary>
public sealed class LevelZindarStage : RoadGate
{
    const int SubLevelsPerStage = 2;

    public float speedMuti = 1;
    public int stageLevel;

    protected override void Meet(LevelZindarPlayer runner)
    {
        if (QuixData.Mode == GameMode.Normal)
            StreamRows();
        else if (QuixData.Mode == GameMode.Endless)
            StartEndlessStage();
    }

    void StartEndlessStage()
    {
        Level.CurrentSpeedMultiplier = speedMuti;
        Level.SpeedUpEffect?.Show();
        Level.EndlessGameCurrentStage = stageLevel;
        StreamRows();
        // The old end must become the start before it is overwritten; in the other order both
        // would be equal and the stage would have no length.
        Level.EndlessGameCurrentStageStartPosition = Level.EndlessGameCurrentStageEndPosition;
        Level.EndlessGameCurrentStageEndPosition =
            Level.data.GetStagePosition(stageLevel + 1) * LevelZindar.Follower.Length;
    }

    static void StreamRows()
    {
        Level.data.UpdateNext(SubLevelsPerStage, isFirst: false);
        Level.StreamWindow();
    }
}
