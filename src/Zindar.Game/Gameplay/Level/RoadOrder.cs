namespace Zindar.Game.Gameplay;

/// <summary>
/// Gives the road objects their turn each frame, nearest first. However far a slow frame or a sprint carries the
/// runner, it then meets them in the order in which they stand: the shield before the tower that it guards against.
/// </summary>
sealed class RoadOrder : Component
{
    readonly List<LevelZindarObject> ahead = [];
    readonly List<LevelZindarObject> newcomers = [];

    public void Add(LevelZindarObject placed)
    {
        placed.IsReleased = false;
        newcomers.Add(placed);
    }

    protected override void Update()
    {
        // A gate places objects during its own turn, so they wait here for the next frame.
        foreach (var placed in newcomers)
        {
            int place = ahead.Count;
            while (place > 0 && ahead[place - 1].MeetingDistance > placed.MeetingDistance)
                place--;
            ahead.Insert(place, placed);
        }

        newcomers.Clear();

        for (int i = 0; i < ahead.Count; i++)
        {
            if (ahead[i] is { IsRunning: true, IsReleased: false } placed)
                placed.UpdateAction();

            // At once, because a gate further on may take this very object from the pool again.
            if (ahead[i] is { IsAlive: false } or { IsReleased: true })
                ahead.RemoveAt(i--);
        }
    }

    /// <summary>Sways what sways, newcomers of this frame included, once the frame's tweens have moved the rest.</summary>
    protected override void LateUpdate()
    {
        Sway(ahead);
        Sway(newcomers);
    }

    static void Sway(List<LevelZindarObject> objects)
    {
        foreach (var placed in objects)
        {
            if (placed is { IsRunning: true, IsReleased: false })
                placed.StepSway();
        }
    }
}
