namespace Zindar.Engine.Scenes;

/// <summary>
/// Keeps the objects of a template or a scene asleep until the whole of it is built and its fields are set.
/// </summary>
static class Construction
{
    static List<SceneObject>? made;

    /// <summary>Notes a new object; true when it is part of something still being built.</summary>
    public static bool Enrol(SceneObject sceneObject)
    {
        made?.Add(sceneObject);
        return made is not null;
    }

    /// <summary>Runs a builder. The outermost one wakes what was made, parents first.</summary>
    public static TResult Run<TState, TResult>(TState state, Func<TState, TResult> build)
    {
        if (made is not null)
            return build(state);

        var objects = made = [];
        TResult result;
        try
        {
            result = build(state);
        }
        catch
        {
            objects.ForEach(sceneObject => sceneObject.DestroyNow());
            throw;
        }
        finally
        {
            made = null;
        }

        Wake(objects);
        return result;
    }

    static void Wake(List<SceneObject> objects)
    {
        var tops = objects.FindAll(sceneObject => sceneObject.Transform.Parent?.SceneObject.IsUnderConstruction != true);
        foreach (var sceneObject in objects)
            sceneObject.IsUnderConstruction = false;
        foreach (var top in tops)
            top.RefreshActivity(evenIfUnchanged: true);
    }
}
