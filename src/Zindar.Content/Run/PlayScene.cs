namespace Zindar.Content;

/// <summary>The scene in which the whole game is played.</summary>
static class PlayScene
{
    public static void Build()
    {
        Launcher.Build();

        Atmosphere.GroundColor = Color.Hex(0x170F36);
        Atmosphere.FogStart = 30;
        Atmosphere.Glow = 0.36f;

        var rig = new SceneObject("LevelZindarController");
        rig.Add<SplineFollower>();
        rig.Add(new LevelZindarSpeedUpEffect { SpeedUpAnimationTemplate = EffectTemplates.SpeedUp });

        // The sun travels with the runner, so that blocks look the same whichever way the road turns.
        rig.Child("Sun").Add(new Light { Intensity = 0.42f }).Transform.LocalEulerAngles = new Vector3(64, 12, 0);

        var camera = rig.Child("Main Camera");
        camera.Add<Camera>();
        var gameCamera = camera.Add(new CameraController { layerCullDistances = [.. new float[Camera.LayerCount]] });
        new SceneObject("QuixWorld").Add(new QuixWorld { gameCamera = gameCamera });

        if (App.IsDebugBuild)
            DeveloperPanelTemplate.Build();
    }
}
