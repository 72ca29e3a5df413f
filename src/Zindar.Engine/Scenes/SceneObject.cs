namespace Zindar.Engine.Scenes;

/// <summary>A named node of the scene with a <see cref="Scenes.Transform"/> and any number of components.</summary>
public sealed partial class SceneObject : IInScene
{
    /// <summary>A stack of the components still to be told of a change, shared so that telling allocates nothing.</summary>
    static readonly List<Component> ToTell = [];

    static int lastId;

    readonly List<Component> components = [];
    bool isDying;

    /// <summary>Makes an active, empty object at its parent's origin.</summary>
    /// <param name="transform">A special kind of transform, such as the UI's rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        IsUnderConstruction = Construction.Enrol(this);
        Transform = transform ?? new Transform();
        Scene.LiveObjects++;
        Transform.AttachTo(this, parent);
    }

    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras choose what they draw by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself, under ancestors that all are.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    SceneObject IInScene.SceneObject => this;

    internal bool IsUnderConstruction { get; set; }

    internal bool SurvivesSceneLoad { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Keeps this root object, with everything under it, when another scene is loaded.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoad = true;

    /// <summary>Destroys the object at the end of the frame, with whatever is under it then.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Destroys the object after that much game time.</summary>
    public void DestroyAfter(float seconds) => Lifecycle.DoomAfter(this, seconds);

    public void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        for (var i = 0; i < components.Count; i++)
            components[i].TakeLeave();

        // A leaving component may move children away, so each one is looked up afresh.
        while (FirstLivingChild() is { } child)
            child.DestroyNow();

        foreach (var component in components)
            component.MarkDead();
        IsAlive = ActiveInHierarchy = false;
        Scene.LiveObjects--;
        Transform.Unlink();
    }

    public override string ToString() => Name;

    internal void RemoveNow(Component component)
    {
        component.TakeLeave();
        component.MarkDead();
        components.Remove(component);
    }

    /// <summary>Settles the activity of the whole subtree first, and only then tells its components.</summary>
    internal void RefreshActivity(bool evenIfUnchanged = false)
    {
        var first = ToTell.Count;
        SettleActivity(evenIfUnchanged);
        var end = ToTell.Count;
        for (var i = first; i < end; i++)
            ToTell[i].Sync();
        ToTell.RemoveRange(first, end - first);
    }

    void SettleActivity(bool evenIfUnchanged)
    {
        var active = IsAlive && ActiveSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy && !evenIfUnchanged)
            return;

        ActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopRoutines();
            ToTell.Add(component);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SettleActivity(evenIfUnchanged);
    }

    SceneObject? FirstLivingChild()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { isDying: false } child)
                return child;
        }

        return null;
    }
}
