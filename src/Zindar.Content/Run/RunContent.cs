namespace Zindar.Content;

/// <summary>Everything that a run loads by path.</summary>
static class RunContent
{
    public static void Register()
    {
        RoadTemplates.Register();
        SnowRoad.Register();
        Themes.Register();
        BlockSkins.Register();
        TowerTemplates.Register();
        RoadObjectTemplates.Register();
        EffectTemplates.Register();
    }

    /// <summary>Registers a template that is built by furnishing an empty root.</summary>
    public static void Template(string path, Action<SceneObject> furnish) => Resources.RegisterTemplate(path, () =>
    {
        var root = new SceneObject(path);
        furnish(root);
        return root;
    });
}
