namespace Zindar.Engine.Scenes;

public partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>
    /// A live view: copy it before moving children away. Enumerating it allocates; <see cref="GetChild"/> doesn't.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>
    /// Makes room for that many children, for a pooled object that takes them on and gives them back while a song
    /// plays, so that taking one on makes nothing.
    /// </summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    /// <summary>The place among the parent's children. In the UI, later siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent?.children ?? Scene.RootList;

    public Transform GetChild(int index) => children[index];

    /// <summary>The descendant at a path of names such as "Panel/Title", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.SceneObject.Name == name);
        return found;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root. A destroyed object stays as it is.
    /// </summary>
    /// <param name="keepWorldPose">True keeps the object where it is seen; false keeps its local values.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsUnder(this)))
            throw new InvalidOperationException($"\"{parent.SceneObject}\" cannot be the parent of \"{SceneObject}\".");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            var inherited = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (pose.Position, pose.Rotation);
            if (inherited is { X: not 0, Y: not 0, Z: not 0 })
                LocalScale = pose.WorldScale / inherited;
        }

        SceneObject.RefreshActivity();
    }

    internal void AttachTo(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Link(parent);
        owner.RefreshActivity();
    }

    internal void Unlink()
    {
        // What was added last tends to leave first: objects are made as roots and then given a parent.
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = null;
    }

    /// <summary>Called after the transform was given another parent, or none.</summary>
    protected virtual void OnParentChanged() { }

    void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnParentChanged();
    }
}
