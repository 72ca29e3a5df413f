namespace Zindar.Engine.Scenes;

/// <summary>An object's place: x right, y up, z forward.</summary>
public partial class Transform : IInScene
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool isStale = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public bool IsAlive => SceneObject.IsAlive;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The product of the scales from the root down; exact unless a stretched parent has turned children.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>For row vectors, as System.Numerics has it. Worked out only after something moved.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isStale = false;
            }

            return ref localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    /// <summary>Puts the object at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocal() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Marks the world matrices of this subtree as out of date.</summary>
    void Invalidate()
    {
        // Everything under a stale transform is stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
