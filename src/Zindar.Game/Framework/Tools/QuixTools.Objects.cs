using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zindar.Game.Framework;

// Scene objects: their components, children, layers and tags.
public static partial class QuixTools
{
    /// <summary>Weakly keyed, so that an answer does not keep a destroyed object in memory.</summary>
    static readonly ConditionalWeakTable<SceneObject, Dictionary<Type, object?>> s_ObjectComponentMap = [];

    public enum Tags
    {
        MainCamera,
        UI,
        Player,
        Effect,
        Trail,
    }

    /// <summary>The object's component of this type, added if it has none.</summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static T? GET<T>(SceneObject? go) where T : Component, new() => go?.Get<T>() ?? go?.Add<T>();

    /// <inheritdoc cref="GET{T}(SceneObject?)"/>
    [return: NotNullIfNotNull(nameof(node))]
    public static T? GET<T>(Transform? node) where T : Component, new() => GET<T>(node?.SceneObject);

    /// <summary>Looks only once for each object and type: the first answer stands, even when it is none.</summary>
    public static T? GetComponentForType<T>(SceneObject go, bool allowParentComponents = false) where T : class
    {
        var answers = s_ObjectComponentMap.GetOrCreateValue(go);
        if (!answers.TryGetValue(typeof(T), out var answer))
            answers[typeof(T)] = answer = allowParentComponents ? go.GetInParent<T>() : go.Get<T>();
        return answer as T;
    }

    /// <summary>Appends the component of each direct child that has one.</summary>
    public static void GetAllComponents<T>(Transform node, List<T> components) where T : class =>
        components.AddRange(node.Children.Select(child => child.SceneObject.Get<T>()).OfType<T>());

    /// <summary>Calls the parameterless method of this name on each of the object's components that has it.</summary>
    public static void Execute<T>(SceneObject go, string methodName) where T : class
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in go.Components.OfType<T>().ToList())
            component.GetType().GetMethod(methodName, AnyAccess, Type.EmptyTypes)?.Invoke(component, null);
    }

    /// <summary><see cref="Execute"/> on a whole subtree, parents first.</summary>
    public static void ExecuteAll<T>(SceneObject root, string methodName) where T : class
    {
        Execute<T>(root, methodName);
        ForeachChild(root.Transform, child => ExecuteAll<T>(child.SceneObject, methodName));
    }

    /// <summary>A new empty object at the parent's origin and on its layer.</summary>
    public static SceneObject AddChild(SceneObject? parent) => PlaceUnder(parent, new SceneObject("Child"));

    /// <summary>A new instance at the parent's origin and on its layer.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? AddChild(SceneObject? parent, Template? template) =>
        template is null ? null : PlaceUnder(parent, template.Instantiate());

    public static void ResetLocalTransform(Transform node, Transform? parent)
    {
        node.SetParent(parent, keepWorldPose: false);
        node.ResetLocal();
    }

    /// <summary>Puts the object and everything under it on the layer.</summary>
    public static void SetLayer(SceneObject go, int layer)
    {
        go.Layer = layer;
        for (var i = 0; i < go.Transform.ChildCount; i++)
            SetLayer(go.Transform.GetChild(i).SceneObject, layer);
    }

    public static void SetTag(SceneObject? go, Tags tag) => go?.Tag = tag.ToString();

    /// <summary>Appends every descendant, each before its own children.</summary>
    public static void FindAllChildren(Transform node, List<Transform> descendants)
    {
        foreach (var child in node.Children)
        {
            descendants.Add(child);
            FindAllChildren(child, descendants);
        }
    }

    /// <summary>Visits the direct children, hidden ones too, whatever <paramref name="ignoreHide"/> says.</summary>
    public static void ForeachChild(Transform? node, Action<Transform>? callback, bool ignoreHide = false)
    {
        if (callback is not null)
            node?.Children.ToList().ForEach(callback);
    }

    /// <summary>Destroys the children at the end of the frame, the last one first.</summary>
    public static void DestroyChildren(Transform node)
    {
        for (var i = node.ChildCount - 1; i >= 0; i--)
            node.GetChild(i).SceneObject.Destroy();
    }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroyed(SceneObject? go) => go?.Destroy();

    public static bool IsNullOrBeDestroyed([NotNullWhen(false)] SceneObject? go) => go is not { IsAlive: true };

    public static SceneObject? GetRootObject(SceneObject? go) => go?.Transform.Root.SceneObject;

    /// <summary>The first of this name among the node and everything under it, active or not.</summary>
    public static Transform? GetBone(Transform node, string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        return node.SceneObject.Name == name
            ? node
            : node.Children.Select(child => GetBone(child, name)).OfType<Transform>().FirstOrDefault();
    }

    /// <summary>A new instance as the template has it: a root object at the template's scale.</summary>
    public static SceneObject? Clone(Template? template) => template?.Instantiate();

    /// <summary>Destroys the object and answers an instance that has its parent and its scale.</summary>
    public static SceneObject? ReplacedByTemplate(SceneObject? go, Template? template)
    {
        if (IsNullOrBeDestroyed(go) || template is null)
            return null;

        var replacement = template.Instantiate();
        replacement.Transform.SetParent(go.Transform.Parent);
        replacement.Transform.LocalScale = go.Transform.LocalScale;
        go.Destroy();
        return replacement;
    }

    /// <summary>Always empty: only an editor would know where an object came from.</summary>
    public static string GetTemplatePath(SceneObject? go) => "";

    static SceneObject PlaceUnder(SceneObject? parent, SceneObject child)
    {
        if (parent is { IsAlive: true })
        {
            ResetLocalTransform(child.Transform, parent.Transform);
            child.Layer = parent.Layer;
        }

        return child;
    }
}
