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

    /// <summary>The lanes that a sway passes from the left, middle and right lanes, one leg of a pass to each.</summary>
    static ReadOnlySpan<sbyte> SwayLanes => [-1, 0, 1, 0, -1, 0, -1, 0, 1, 0, 1, 0, -1, 0, 1];

    const int SwayStops = 5;

    /// <summary>The lane that the object sways from, or null.</summary>
    int? swayFrom;
    double swayTime;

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
        swayFrom = null;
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
        swayFrom = direction is >= -1 and <= 1 ? direction : null;
        swayTime = 0;
    }

    /// <summary>Whether the object sweeps across the lanes.</summary>
    public bool IsSwaying => swayFrom is not null;

    /// <summary>
    /// Carries a swaying object on by the frame's game time, after the frame's tweens, as a tween of its own would be:
    /// each pass runs along the legs at an even pace, eased out. It makes nothing, so a sway costs a song nothing.
    /// </summary>
    internal virtual void StepSway()
    {
        if (swayFrom is not { } from)
            return;

        swayTime = (swayTime + Time.Delta) % SwayPeriod;
        var lanes = SwayLanes.Slice((from + 1) * SwayStops, SwayStops);
        float along = Ease.Unset.Evaluate((float)(swayTime / SwayPeriod)) * (SwayStops - 1);
        int leg = Math.Clamp((int)along, 0, SwayStops - 2);
        Transform.LocalPosition = Vector3.Lerp(Lanes.Offset(lanes[leg]), Lanes.Offset(lanes[leg + 1]), along - leg);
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
