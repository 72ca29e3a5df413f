namespace Zindar.Game.Gameplay;

/// <summary>Something that stands on the road, and goes when the runner has left it well behind.</summary>
public class LevelZindarObject : Component
{
    /// <summary>How far behind the runner an object goes; a prop can be taken until then.</summary>
    public const float ReleaseDistance = 25;
    const float SwayPeriod = 2.5f;

    /// <summary>The distance travelled, laps included, at which the runner reaches the object.</summary>
    public float positionDistance;

    /// <summary>The number of the object's row. Below 0, the object stays until its level is released.</summary>
    public int index = -1;

    Tween? sway;

    /// <summary>The distance travelled from which the object acts.</summary>
    internal virtual float MeetingDistance => positionDistance;

    internal bool IsReleased { get; set; }

    /// <summary>Taken from the pool, and so handed back to it instead of being destroyed.</summary>
    internal bool IsPooled { get; set; }

    /// <summary>The runner while a run is in play, and otherwise null: nothing on the road acts then.</summary>
    protected static LevelZindarPlayer? Runner => QuixWorld.IsPlaying ? LevelZindar.current?.player : null;

    /// <summary>Only for use while there is a <see cref="Runner"/>.</summary>
    protected static LevelZindar Level => LevelZindar.current!;

    /// <summary>Builds the object's looks once it has been placed.</summary>
    public virtual void Generate() { }

    /// <summary>Frees what the object holds and takes it off the road.</summary>
    public virtual void Release()
    {
        IsReleased = true;
        sway?.Kill();
        sway = null;
        Leave();
    }

    /// <summary>
    /// The object's turn in a frame. Overrides end by calling this, which releases what lies far behind.
    /// </summary>
    public virtual void UpdateAction()
    {
        if (index >= 0 && Runner is not null && Level.CurrentPosition > positionDistance + ReleaseDistance)
            Release();
    }

    /// <summary>What happens when the runner meets the object.</summary>
    public virtual LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player) => LevelZindarTriggerRetCode.No;

    /// <summary>
    /// From a side lane the object sweeps to the far lane and back; from the middle, to each side in turn.
    /// </summary>
    internal void Sway(int direction)
    {
        int[] lanes = direction switch
        {
            -1 or 1 => [direction, 0, -direction, 0, direction],
            0 => [0, -1, 0, 1, 0],
            _ => [],
        };
        if (lanes.Length > 0)
            sway = Transform.TweenLocalPath([.. lanes.Select(Lanes.Offset)], SwayPeriod).Looping();
    }

    /// <summary>A pooled object goes back without what was left under it, as if it had been destroyed.</summary>
    private protected virtual void Leave()
    {
        if (!IsPooled)
        {
            SceneObject.Destroy();
            return;
        }

        QuixTools.DestroyChildren(Transform);
        RoadAssets.Recycle(SceneObject);
    }
}
