namespace Zindar.Game.Gameplay;

public delegate void PlayerPositionUpdateDelegate(
    bool isFingerPointDown, Vector2 mouseScreenPosition, Vector2 playerLocalPosition);

/// <summary>Moves the runner across the road as one finger drags. There are no steps between the lanes.</summary>
public sealed class LevelZindarPlayerInput : Component
{
    public const float s_PlayerLeftPositionX = -Lanes.Width;
    public const float s_PlayerRightPositionX = Lanes.Width;

    /// <summary>Road units for each of the UI camera's units that the finger travels.</summary>
    public const float Sensitivity = 1.5f;

    /// <summary>In screen pixels; null before the first frame of a drag.</summary>
    Vector2? lastTouchPos;

    /// <summary>Raised in every frame of play, after the steering.</summary>
    public event PlayerPositionUpdateDelegate? PlayerPositionUpdateEvent;

    protected override void Update()
    {
        // A drag never carries over a pause or a revive.
        if (QuixWorld.IsPlaying)
            mHandleUserInput();
        else
            mResetLastTouchPosition();
    }

    void mHandleUserInput()
    {
        var position = Transform.LocalPosition;
        bool isFingerDown = Pointer.IsHeld && Pointer.TouchCount < 2;

        if (isFingerDown)
        {
            if (lastTouchPos is { } last)
                position.X += Sensitivity * (WorldX(Pointer.Position) - WorldX(last));
            lastTouchPos = Pointer.Position;
        }
        else
        {
            mResetLastTouchPosition();
        }

        position.X = Math.Clamp(position.X, s_PlayerLeftPositionX, s_PlayerRightPositionX);
        Transform.LocalPosition = position;
        PlayerPositionUpdateEvent?.Invoke(isFingerDown, Pointer.Position, new Vector2(position.X, position.Y));
    }

    void mResetLastTouchPosition() => lastTouchPos = null;

    static float WorldX(Vector2 screenPoint) => WindowManagerV2.UICamera!.ScreenToWorld(new Vector3(screenPoint, 0)).X;
}
