using System.Collections;

namespace Zindar.Engine.Scenes;

/// <summary>
/// Behaviour on a <see cref="Scenes.SceneObject"/>. It wakes when its object is first active, starts before its
/// first update, and runs while it is enabled and its object is active.
/// </summary>
public abstract partial class Component : IInScene
{
    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsAlive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The first component of that type on the same object.</summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs the iterator up to its first yield now. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator body) => Routine.Start(this, body);

    public void StopRoutines() => RoutineEpoch++;

    public TimedCall CallAfter(float seconds, Action action) => new(this, seconds, 0, action);

    public TimedCall CallEvery(float period, Action action, float? firstAfter = null) =>
        new(this, firstAfter ?? period, period, action);

    public void CancelCalls() => CallEpoch++;

    /// <summary>Destroys this component alone, at the end of the frame. Its object stays.</summary>
    public void Remove() => Lifecycle.Doom(this);

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }
}
