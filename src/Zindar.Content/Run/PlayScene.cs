namespace Zindar.Content;

/// <summary>The scene in which the whole game is played.</summary>
static class PlayScene
{
    public static void Build()
    {
        var rig = new SceneObject("LevelZindarController");
        var camera = new SceneObject("Main Camera", rig.Transform);
        camera.Add<Camera>();
        new SceneObject("UI Camera").Add(new Camera { IsOrthographic = true });
    }
}
