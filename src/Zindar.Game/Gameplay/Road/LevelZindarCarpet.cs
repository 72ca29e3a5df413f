namespace Zindar.Game.Gameplay;

/// <summary>Spans the road and gives the runner its colour.</summary>
public sealed class LevelZindarCarpet : RoadGate
{
    const string SurfaceName = "LOD 0";
    const float SceneBlendTime = 1;

    static readonly Dictionary<string, Material> ZindarItemMaterials = [];

    public ColType colorType = ColType.Cyan;

    MeshRenderer? meshRenderer;

    /// <summary>The material that all carpets of one sprite share. The empty path gives plain white.</summary>
    public static Material GetZindarCarpetMaterialByColor(string path)
    {
        if (!ZindarItemMaterials.TryGetValue(path, out var material))
        {
            material = Resources.Require<Material>(RoadAssets.Carpet).Copy();
            material.Texture = path == "" ? Texture.White : Resources.Require<Sprite>(path).Texture;
            ZindarItemMaterials[path] = material;
        }

        return material;
    }

    public static string SpritePath(ColType colour) => colour switch
    {
        ColType.Red => "LevelZindar/Prefabs/R",
        ColType.Yellow => "LevelZindar/Prefabs/Y",
        ColType.Cyan => "LevelZindar/Prefabs/B",
        _ => "",
    };

    public override void Generate()
    {
        base.Generate();
        var renderers = SceneObject.GetAllInChildren<MeshRenderer>();
        foreach (var renderer in renderers.Where(renderer => renderer.SceneObject.Name == SurfaceName))
            renderer.SharedMaterial = GetZindarCarpetMaterialByColor(SpritePath(colorType));
        meshRenderer = renderers.FirstOrDefault();
    }

    /// <summary>A carpet that cannot be seen does nothing.</summary>
    public override void UpdateAction()
    {
        if (meshRenderer is not null)
            base.UpdateAction();
    }

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        QuixEventCenter.Notify(EventID.OnMusicColllide, index);
        LevelZindarTheme.HitRoadLight();
        if (!QuixWorld.IsPlaying)
            return LevelZindarTriggerRetCode.Notgameplay;

        if (player.tower.colorType != colorType)
        {
            player.tower.colorType = colorType;
            player.UpdatePlayerAppearance();
            LevelZindarTheme.ChangeSceneColors(colorType, SceneBlendTime);
            QuixEventCenter.Notify(EventID.OnChangePlayerTowerColor);
        }

        VibrationControl.Haptic(HapticPattern.MediumImpact);
        return LevelZindarTriggerRetCode.Success;
    }
}
