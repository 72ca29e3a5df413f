namespace Zindar.Game.Framework;

/// <summary>One open screen.</summary>
/// <param name="Name">The name of its template, and of its object.</param>
/// <param name="HidePreviousView">Whether it hid the screen below when it opened.</param>
public sealed record WindowViewInfo(string Name, SceneObject View, bool HidePreviousView)
{
    public bool Equals(WindowViewInfo? other) => other is not null && Name == other.Name && View == other.View;

    public override int GetHashCode() => View.Id;
}
