namespace Zindar.Content;

/// <summary>The object that boots the game. It outlives its scene, and the UI camera under it does too.</summary>
static class Launcher
{
    /// <summary>
    /// Makes the camera's view 6 units wide. The runner moves 1.5 times as far as the finger, so a drag across a third
    /// of the window crosses the road's 3 units.
    /// </summary>
    const float UiCameraSize = 3f * 2208 / 1242;

    /// <summary>Call it first in a scene: everything else wakes expecting a game that has booted.</summary>
    public static void Build()
    {
        var launcher = new SceneObject("Launcher");
        launcher.Add<QuixLayer>();
        launcher.Add(new QuixLauncher
        {
            UICamera = new SceneObject("UI Camera", launcher.Transform)
                .Add(new Camera { IsOrthographic = true, OrthographicSize = UiCameraSize }),
            ResType = ResourceType.TYPE_RESOURCES,
            gameMode = GameMode.Normal,
            UseProp = true,
            UseAddTowerProp = true,
        });
    }
}
