namespace Zindar.Game.Gameplay;

/// <summary>Spans the road and gives the runner its colour.</summary>
public sealed class LevelZindarCarpet : RoadGate
{
    const string SurfaceName = "LOD 0";
    const float SceneBlendTime = 1;

    static readonly Dictionary<string, Material> ZindarItemMaterials = [];

    /// <summary>Shared by every carpet, which uses it only while it builds its looks.</summary>
    static readonly List<MeshRenderer> Renderers = new(8);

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
        // Carpets are placed while the song plays, so this allocates nothing.
        SceneObject.CollectInChildren(Renderers);
        foreach (var renderer in Renderers)
        {
            if (renderer.SceneObject.Name == SurfaceName)
                renderer.SharedMaterial = GetZindarCarpetMaterialByColor(SpritePath(colorType));
        }

        meshRenderer = Renderers.Count > 0 ? Renderers[0] : null;
        Renderers.Clear();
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
