namespace Zindar.StandIns;

/// <summary>One showing of a placeholder, with the network's ears on it. Callbacks come on the main thread.</summary>
public sealed record PlaceholderShow(string Network, PavaMonetizationAdsFormat Format)
{
    /// <summary>False where the network rewards every video, however it ended.</summary>
    public bool MayCloseEarly { get; init; } = true;

    /// <summary>Where a banner sits.</summary>
    public ScreenEdge Edge { get; init; }

    public Action? Began { get; init; }

    /// <summary>None for a network that has no way to say so; its ads always play.</summary>
    public Action? Failed { get; init; }

    public Action? Clicked { get; init; }

    /// <summary>The countdown ran out.</summary>
    public Action? Completed { get; init; }

    /// <summary>The player closed the ad; true when that was after the countdown.</summary>
    public Action<bool>? Closed { get; init; }
}
