using System.Runtime.InteropServices;

namespace Zindar.Engine.Input;

/// <summary>
/// Fingers and the mouse, whose left button is the first finger. The host queues events; a frame takes no more of
/// them than it can show, so that every press is seen held, where it landed and where it ended, however quick it was.
/// </summary>
public static class Pointer
{
    public const int Mouse = 0;

    static readonly Queue<(TouchPhase Phase, int Finger, Vector2 Position)> Events = [];
    static readonly List<Touch> Current = [];
    static float postedWheel;

    /// <summary>This frame's fingers, oldest first, with those that have just been lifted.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Current);

    public static int TouchCount => Current.Count;

    /// <summary>Where the first finger is, or else where it or the mouse last was.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsHeld => Current is [{ Phase: not TouchPhase.Ended }, ..];

    public static bool WasPressed => Current is [{ Phase: TouchPhase.Began }, ..];

    public static bool WasReleased => Current is [{ Phase: TouchPhase.Ended }, ..];

    /// <summary>Notches that the wheel turned during this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void PostDown(Vector2 position, int finger = Mouse) =>
        Events.Enqueue((TouchPhase.Began, finger, position));

    public static void PostMove(Vector2 position, int finger = Mouse) =>
        Events.Enqueue((TouchPhase.Moved, finger, position));

    public static void PostUp(Vector2 position, int finger = Mouse) => Events.Enqueue((TouchPhase.Ended, finger, position));

    public static void PostWheel(float notches) => postedWheel += notches;

    internal static void BeginFrame()
    {
        (Wheel, postedWheel) = (postedWheel, 0);
        Current.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (Events.TryPeek(out var next) && TryApply(next.Phase, next.Finger, next.Position))
            Events.Dequeue();

        if (Current is [var first, ..])
            Position = first.Position;
    }

    /// <summary>False when the event would hide what this frame already holds, and must wait for the next.</summary>
    static bool TryApply(TouchPhase phase, int finger, Vector2 position)
    {
        var index = IndexOf(finger);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
                Current.Add(new Touch(finger, phase, position, Vector2.Zero));
            else
                Position = position;
            return true;
        }

        var touch = Current[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (touch.Phase, phase) is (TouchPhase.Moved, TouchPhase.Ended))
            return false;

        // A second press without a release between is the same finger, moved.
        var newPhase = phase == TouchPhase.Ended ? phase : TouchPhase.Moved;
        Current[index] = new Touch(finger, newPhase, position, touch.Delta + position - touch.Position);
        return true;
    }

    static int IndexOf(int finger)
    {
        for (var i = 0; i < Current.Count; i++)
        {
            if (Current[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
