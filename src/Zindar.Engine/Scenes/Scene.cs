namespace Zindar.Engine.Scenes;

/// <summary>The one loaded scene, and the scenes that can take its place.</summary>
public static class Scene
{
    static readonly Dictionary<string, Action> Builders = [];
    static string? requested;

    /// <summary>Empty until a scene is loaded.</summary>
    public static string Name { get; private set; } = "";

    public static IReadOnlyCollection<string> Known => Builders.Keys;

    public static IReadOnlyList<Transform> Roots => RootList;

    public static int LiveObjects { get; internal set; }

    internal static List<Transform> RootList { get; } = [];

    /// <param name="build">Makes the scene's objects; they wake together when it returns.</param>
    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Replaces the scene at the start of the next frame. An unknown name is logged and changes nothing.</summary>
    public static void Load(string name)
    {
        if (Builders.ContainsKey(name))
            requested = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>Replaces the scene at once. For the host, between frames.</summary>
    public static void LoadNow(string name)
    {
        var build = Builders[name];
        foreach (var root in RootList.FindAll(root => !root.SceneObject.SurvivesSceneLoad))
            root.SceneObject.DestroyNow();

        Name = name;
        Time.MarkSceneLoad();
        Construction.Run(build, static action =>
        {
            action();
            return true;
        });
    }

    /// <summary>The first active object of that name, depth first.</summary>
    public static SceneObject? Find(string name) => FindAmong(RootList, name);

    /// <summary>The first match on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.SceneObject.ActiveSelf && root.SceneObject.GetInChildren<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match on an active object.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var matches = new List<T>();
        foreach (var root in RootList)
        {
            if (root.SceneObject.ActiveSelf)
                root.SceneObject.CollectInChildren(matches);
        }

        return matches;
    }

    internal static void LoadRequested()
    {
        if (requested is not { } name)
            return;

        requested = null;
        Faults.Guard(name, LoadNow);
    }

    static SceneObject? FindAmong(IReadOnlyList<Transform> transforms, string name)
    {
        for (var i = 0; i < transforms.Count; i++)
        {
            var candidate = transforms[i].SceneObject;
            if (!candidate.ActiveSelf)
                continue;
            if (candidate.Name == name)
                return candidate;
            if (FindAmong(candidate.Transform.Children, name) is { } below)
                return below;
        }

        return null;
    }
}
