namespace Zindar.Game.Gameplay;

/// <summary>
/// A lump of snow beside the track. It tumbles, and returns to the pool once the runner has left it behind.
/// </summary>
public sealed class LevelZindarSnowItem : Component
{
    const float ReleaseDistance = 6;
    const float TumbleDegrees = 90, TumblesPerSecond = 10, TumbleTime = 10;

    public Action<LevelZindarSnowItem>? onRelease;

    Tween? tb;
    float position;

    /// <param name="position">The distance along the road at which it is put down.</param>
    public void Play(float position)
    {
        Stop();
        this.position = position;
        tb = Transform.TweenTremble(TumbleDegrees, TumblesPerSecond, TumbleTime).Looping(type: LoopType.Yoyo);
    }

    public void Stop()
    {
        tb?.Kill();
        tb = null;
    }

    protected override void Update()
    {
        if (LevelZindar.current is { } level && MathF.Abs(position - level.CurrentPosition) <= ReleaseDistance)
            return;

        Stop();
        onRelease?.Invoke(this);
        RoadAssets.Recycle(SceneObject);
    }
}
