namespace Zindar.Game.Gameplay;

/// <summary>A road object that acts once, when the runner has reached it.</summary>
public abstract class RoadGate : LevelZindarObject
{
    protected bool hasHit;

    public override void Generate() => hasHit = false;

    public override void UpdateAction()
    {
        if (!hasHit && Runner is { } runner && IsMetBy(runner))
        {
            hasHit = true;
            Meet(runner);
        }

        base.UpdateAction();
    }

    /// <summary>Asked every frame of play until it holds, also after the runner has passed.</summary>
    protected virtual bool IsMetBy(LevelZindarPlayer runner) => Level.CurrentPosition >= MeetingDistance;

    protected virtual void Meet(LevelZindarPlayer runner) => Trigger(runner);
}
