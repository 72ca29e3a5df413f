namespace Zindar.Game.Framework;

public static class GameUIUtils
{
    /// <summary>The root and everything under it by name. Of namesakes, the last in hierarchy order wins.</summary>
    public static Dictionary<string, SceneObject> CollectAllObjects(SceneObject root)
    {
        var map = new Dictionary<string, SceneObject>();
        CollectAllObject(map, root);
        return map;
    }

    public static void CollectAllObject(Dictionary<string, SceneObject> map, SceneObject obj)
    {
        map[obj.Name] = obj;
        foreach (var child in obj.Transform.Children)
            CollectAllObject(map, child.SceneObject);
    }

    /// <inheritdoc cref="AssetUtils.AddViewByTemplate"/>
    public static SceneObject? AddViewByTemplate(Template? template, SceneObject parent, int sibIdx = 0) =>
        AssetUtils.AddViewByTemplate(template, parent, sibIdx);
}
