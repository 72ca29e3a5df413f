namespace Zindar.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger during one frame. Positions are screen pixels from the bottom left.</summary>
/// <param name="Finger">Stays the same from the press to the release. The mouse is <see cref="Pointer.Mouse"/>.</param>
/// <param name="Delta">The way it went during this frame.</param>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
