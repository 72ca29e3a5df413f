namespace Zindar.Engine.Scenes;

/// <summary>A recipe for a scene object and everything under it.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a new object named after the template, keeping its local placement under the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        Construction.Run((Template: this, parent), static state => state.Template.Build(state.parent));

    SceneObject Build(Transform? parent)
    {
        var instance = build();
        instance.Name = name;
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }
}
