namespace Zindar.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an active object it wakes now, unless a template is still being built.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set, so that it sees them when it wakes.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        component.AttachTo(this);
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/> (a class or an interface).</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first match on this object or under it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                match = child.GetInChildren<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this object or under it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(matches, includeInactive);
        }
    }

    /// <summary>The first match on this object or the nearest ancestor that has one.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();
}
