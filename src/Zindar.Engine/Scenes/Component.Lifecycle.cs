namespace Zindar.Engine.Scenes;

/// <summary>The per-frame callbacks, as bits.</summary>
[Flags]
enum Phases
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}

public abstract partial class Component
{
    static readonly Dictionary<Type, Phases> PhasesByType = [];

    bool isAwake;
    bool isDying;

    internal bool HasStarted { get; private set; }

    /// <summary>The phase lists that hold this component now.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Routines begun under an earlier epoch have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    internal int CallEpoch { get; private set; }

    /// <summary>The callbacks that this type overrides; the others are never called.</summary>
    internal Phases Overrides
    {
        get
        {
            if (!PhasesByType.TryGetValue(GetType(), out var phases))
            {
                PhasesByType[GetType()] = phases = IfOverridden(FixedUpdate, Phases.FixedUpdate)
                    | IfOverridden(Update, Phases.Update) | IfOverridden(LateUpdate, Phases.LateUpdate);
            }

            return phases;
        }
    }

    bool IsOnLiveObject => IsAlive && !isDying && SceneObject is { ActiveInHierarchy: true, IsUnderConstruction: false };

    internal void AttachTo(SceneObject owner)
    {
        SceneObject = owner;
        IsAlive = true;
        Joined();
    }

    /// <summary>Told when the component joins its object, before it wakes: a pooled object may wait long for that.</summary>
    private protected virtual void Joined() { }

    /// <summary>Told when the component leaves for good, whether or not it ever woke.</summary>
    private protected virtual void Left() { }

    /// <summary>Wakes, enables or disables the component to match its own state and its object's.</summary>
    internal void Sync()
    {
        if (!isAwake && IsOnLiveObject)
        {
            isAwake = true;
            Faults.Guard(this, static component => component.Awake());
        }

        var shouldRun = Enabled && IsOnLiveObject;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            Faults.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Faults.Guard(this, static component => component.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Faults.Guard(this, static component => component.Start());
    }

    internal void Run(Phases phase)
    {
        try
        {
            if (phase == Phases.Update)
                Update();
            else if (phase == Phases.LateUpdate)
                LateUpdate();
            else
                FixedUpdate();
        }
        catch (Exception fault)
        {
            Faults.Report(fault);
        }
    }

    /// <summary>Disables the component and calls <see cref="OnDestroy"/>, while it and its object still answer.</summary>
    internal void TakeLeave()
    {
        if (isDying)
            return;

        isDying = true;
        Sync();
        if (isAwake)
            Faults.Guard(this, static component => component.OnDestroy());
        Left();
    }

    internal void MarkDead() => IsAlive = false;

    internal void TellPause(bool paused) => OnAppPause(paused);

    internal void TellFocus(bool focused) => OnAppFocus(focused);

    internal void TellQuit() => OnAppQuit();

    static Phases IfOverridden(Action callback, Phases phase) =>
        callback.Method.DeclaringType == typeof(Component) ? Phases.None : phase;
}
