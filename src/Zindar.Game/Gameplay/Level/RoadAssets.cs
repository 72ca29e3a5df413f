namespace Zindar.Game.Gameplay;

/// <summary>The resource paths of what a run loads. The content registers its templates under the same paths.</summary>
public static class RoadAssets
{
    public const string Prefabs = "LevelZindar/Prefabs/";

    public const string Tower = "LevelZindar/Prefabs/LevelZindarTower";
    public const string Coin = "LevelZindar/Prefabs/RoadCoin";
    public const string Sprint = "LevelZindar/Prefabs/RoadSprint";
    public const string Shield = "LevelZindar/Prefabs/RoadShield";
    public const string DoubleTower = "LevelZindar/Prefabs/RoadDoubleTower";
    public const string FinishLine = "LevelZindar/Prefabs/LevelZindarFinishLine";
    public const string Chest = "LevelZindar/Prefabs/chest";
    public const string Ribbon = "Coloured_ribbon/ColorRibbon";
    public const string Springboard = "LevelZindar/Prefabs/LevelZindarJump";
    public const string Trail = "LevelZindar/Prefabs/LevelZindarTrail";
    public const string Glow = "LevelZindar/Prefabs/LevelZindarUnbeatableEffect";
    public const string BigHitBurst = "LevelZindar/Prefabs/Towner_Fire_Crash";
    public const string SmallHitBurst = "LevelZindar/Prefabs/Towner_Crash_Particle";
    public const string ShieldBurst = "LevelZindar/Prefabs/ShieldDisableParticle";
    public const string BlockBurst = "LevelZindar/Prefabs/TownerParticle";
    public const string Snowfall = "LevelZindar/Prefabs/Snowplay";
    public const string SnowBlock = "LevelZindar/Prefabs/SnowBlock";
    public const string SnowBrush = "LevelZindar/Prefabs/SnowRaycast";
    public const string CityCube = "LevelZindar/Prefabs/LevelZindarCityCube";

    /// <summary>Both a template and a material.</summary>
    public const string Carpet = "LevelZindar/Prefabs/LevelZindarCarpet";

    public const string GlowMaterial = "LevelZindar/Prefabs/LevelZindarAlphaTowerItem";
    public const string SnowRoadMaterial = "LevelZindar/Prefabs/LevelZindarRoad";
    public const string BlackMask = "LevelZindar/Prefabs/BlackMask";

    /// <summary>The material property that says where snow has been ploughed away.</summary>
    public const string SnowMaskProperty = "_SnowTex";

    /// <summary>Made once for each skin, because every tower that is built asks for its skin's mesh.</summary>
    static readonly Dictionary<int, string> BlockMeshes = [];

    public const string EndlessRoadName = "Road Endless";

    public static string MusicRoadName(int roadType) => FormattableString.Invariant($"Road Music {roadType}");

    public static string Road(string name) => "LevelZindar/Levels/" + name;

    public static string BlockMesh(int skin)
    {
        if (!BlockMeshes.TryGetValue(skin, out var path))
            BlockMeshes[skin] = path = FormattableString.Invariant($"Models/Model_{skin}");
        return path;
    }

    /// <summary>A new instance, at its parent's origin.</summary>
    internal static SceneObject Make(string path, Transform parent, Vector3 localPosition = default) =>
        Resources.Require<Template>(path).Instantiate().PutUnder(parent, localPosition);

    /// <summary>An idle instance from the pool, or a new one. Hand it back with <see cref="Recycle"/>.</summary>
    internal static SceneObject Reuse(Template template, Transform parent, Vector3 localPosition = default) =>
        QuixResourceManager.Instance.GetInstantiateObjectByTemplate(template).PutUnder(parent, localPosition);

    internal static void Recycle(SceneObject instance) => QuixResourceManager.Instance.ReleaseInstantiateObject(instance);

    /// <summary>Makes the object a child that is neither turned nor scaled.</summary>
    internal static SceneObject PutUnder(this SceneObject child, Transform parent, Vector3 localPosition = default)
    {
        child.Transform.SetParent(parent, keepWorldPose: false);
        child.Transform.ResetLocal();
        child.Transform.LocalPosition = localPosition;
        return child;
    }
}
