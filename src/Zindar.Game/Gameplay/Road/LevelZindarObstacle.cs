namespace Zindar.Game.Gameplay;

/// <summary>Ends the run of a runner near the road's centre line, whatever protects it.</summary>
public sealed class LevelZindarObstacle : RoadGate
{
    /// <summary>How far the obstacle reaches to each side of the centre line.</summary>
    public float xLenth = 1;

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        if (!QuixWorld.IsPlaying)
            return LevelZindarTriggerRetCode.Notgameplay;

        QuixWorld.Instance.gameCamera.ShakeUponDie();
        Haptics.Play(HapticPattern.HeavyImpact);
        return QuixWorld.Instance.FailRun() ? LevelZindarTriggerRetCode.Success : LevelZindarTriggerRetCode.No;
    }

    protected override bool IsMetBy(LevelZindarPlayer runner) =>
        base.IsMetBy(runner) && MathF.Abs(runner.Offset) <= xLenth;
}
