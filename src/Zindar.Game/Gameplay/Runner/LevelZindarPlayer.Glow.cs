namespace Zindar.Game.Gameplay;

// The overlays that make blocks glow. All of them share one material, and so pulse together.
public sealed partial class LevelZindarPlayer
{
    const float GlowScale = 1.05f;

    readonly List<SceneObject> unbeatableItem = [];
    Template unbeatableTemplate = null!;
    bool isShouldBeUnbeatable;

    /// <summary>On a music road a stack glows for as long as it is full.</summary>
    public void FireParticle()
    {
        if (!LevelZindarTheme.isMusicTheme)
            return;

        if (tower.num < LevelZindarTower.FullStack)
        {
            playerBuff.DelBuff(LevelZindarBuffType.SameColorHitGlow);
            return;
        }

        if (!playerBuff.Contains(LevelZindarBuffType.SameColorHitGlow))
            playerBuff.AddBuff(LevelZindarBuffType.SameColorHitGlow, LevelZindarBuff.NoTimeLimit);
        GenerateUnbeatableItems(GlowPulse.FullStack);
    }

    public void EnableDoubleTowerTwinkle(List<LevelZindarTowerItem> addItems) => Glow(addItems, GlowPulse.Doubled);

    /// <summary>Has every block glow, until no buff calls for it any more.</summary>
    public void GenerateUnbeatableItems(GlowPulse pulse) => Glow(tower.bodys, pulse);

    public void DestroyUnbeatableItem()
    {
        UnbeatableItemColorChange.UnbeatableDisable();
        foreach (var glow in unbeatableItem)
        {
            if (glow.IsAlive)
                RoadAssets.Recycle(glow);
        }

        unbeatableItem.Clear();
    }

    void Glow(List<LevelZindarTowerItem> blocks, GlowPulse pulse)
    {
        foreach (var block in blocks)
            GenerateUnbeatableItem(block);
        isShouldBeUnbeatable = true;
        UnbeatableItemColorChange.UnbeatableEnable(tower.colorType, pulse);
    }

    void GenerateUnbeatableItem(LevelZindarTowerItem block)
    {
        var glow = block.Glow ?? TakeGlow(block.Transform);
        if (!unbeatableItem.Contains(glow))
            unbeatableItem.Add(glow);
    }

    SceneObject TakeGlow(Transform parent)
    {
        var glow = RoadAssets.Reuse(unbeatableTemplate, parent);
        glow.Transform.LocalScale = new Vector3(GlowScale);
        glow.GetInChildren<MeshRenderer>()?.Mesh = tower.TowerItemMesh;
        QuixTools.GET<UnbeatableItemColorChange>(glow);
        return glow;
    }

    /// <summary>Fills the pool, so that the first full stack costs no slow frame.</summary>
    void PrepareGlows()
    {
        unbeatableTemplate = Resources.Require<Template>(RoadAssets.Glow);
        for (int i = 0; i < LevelZindarTower.FullStack; i++)
            unbeatableItem.Add(TakeGlow(Transform));
        unbeatableItem.ForEach(RoadAssets.Recycle);
        unbeatableItem.Clear();
    }

    void EndGlowWithItsCause()
    {
        if (!QuixWorld.IsPlaying)
            return;

        bool shouldGlow = playerBuff.IsNeedUnBeatableEffect();
        if (isShouldBeUnbeatable && !shouldGlow)
            DestroyUnbeatableItem();
        isShouldBeUnbeatable = shouldGlow;
    }
}
