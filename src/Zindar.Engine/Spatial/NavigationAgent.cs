namespace Zindar.Engine.Spatial;

/// <summary>Walks its object straight towards a goal, keeping to the ground of its areas. It seeks no way round.</summary>
public sealed class NavigationAgent : Component
{
    Vector3? requested;
    Vector3? goal;

    /// <summary>One bit for each <see cref="NavigationMesh.Area"/> that it may walk on.</summary>
    public int AreaMask { get; set; } = ~0;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>It stops once it is this near its goal.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>True from <see cref="GoTo"/> until the next update has found the goal.</summary>
    public bool IsPathPending => requested is not null;

    public float RemainingDistance => goal is { } point ? Vector3.Distance(Transform.Position, point) : 0;

    /// <summary>Heads for the point of its ground that is nearest to the destination.</summary>
    public void GoTo(Vector3 destination) => requested = destination;

    protected override void Update()
    {
        if (requested is { } destination)
            (goal, requested) = (OnGround(destination), null);
        if (goal is not { } point || RemainingDistance <= StoppingDistance)
            return;

        var part = Speed * Time.Delta / RemainingDistance;
        Transform.Position = part >= 1 ? point : OnGround(Vector3.Lerp(Transform.Position, point, part)) ?? Transform.Position;
    }

    Vector3? OnGround(Vector3 point) => NavigationMesh.NearestPoint(point, float.PositiveInfinity, AreaMask);
}
