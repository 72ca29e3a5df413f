namespace Zindar.Content;

/// <summary>Everything that the game loads by path or by name.</summary>
public static class GameContent
{
    public const string FirstScene = "Play";

    /// <summary>Registers the scenes, templates and loaders. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Scene.Register(FirstScene, PlayScene.Build);
        ServiceContent.Register();
        JsonAsset.AddLoader<GameCategoryGoodsModel>();
        RunContent.Register();
        FlowContent.Register();
        InPlayTemplates.Register();
        ResultTemplates.Register();
        EconomyContent.Register();
        AdContent.Register();
        MaskTemplates.Register();
        JsonAsset.AddLoader<LevelZindarData>();
    }
}
