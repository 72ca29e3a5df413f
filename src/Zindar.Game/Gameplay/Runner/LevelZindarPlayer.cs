using System.Collections;

namespace Zindar.Game.Gameplay;

/// <summary>
/// Makes a tower the runner: its trail, its bursts, its shield and glow, and the settlement at the end of a level.
/// The colour and the block count are the <see cref="tower"/>'s.
/// </summary>
public sealed partial class LevelZindarPlayer : Component
{
    const float PayOutInterval = 0.1f;
    const float SlowestScaledSpeed = 0.1f;

    /// <summary>Set by the level right after it has added this component.</summary>
    public LevelZindarPlayerBuff playerBuff = null!;

    public LevelZindarTower tower { get; private set; } = null!;

    /// <summary>The block material of the runner's colour.</summary>
    public Material? currentMaterial { get; private set; }

    /// <summary>How far right of the road's centre line the runner is.</summary>
    public float Offset => Transform.LocalPosition.X;

    /// <summary>What the durations of animations are multiplied by, so that they keep pace with a faster road.</summary>
    public float AnimationTimeScale =>
        LevelZindar.current?.CurrentSpeedMultiplier is >= SlowestScaledSpeed and float speed ? 1 / speed : 1;

    /// <summary>Shows the runner's colour on its blocks, trail, glow and shield.</summary>
    public void UpdatePlayerAppearance()
    {
        ColourTrail();
        currentMaterial = tower.GenerateColor();
        UnbeatableItemColorChange.ChangeColor(tower.colorType);
        ChangeShieldColor();
    }

    public void ReInitialize(int addCount)
    {
        Rebuild(tower.num + addCount);
        UpdatePlayerAppearance();
    }

    /// <summary>Puts a fresh, glowing stack back on the follower, from where the failing hit had left it.</summary>
    public void Revive()
    {
        Rebuild(TovelReviveControl.ReviveLife);
        GenerateUnbeatableItems(GlowPulse.Protected);
        UpdatePlayerAppearance();
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
    }

    /// <summary>Starts the settlement, which counts the tower's <c>num</c> down to 0.</summary>
    public void RemoveTowerItemsUponSuccess()
    {
        QuixWorld.Instance.ObserveLevelStackSuccessExtraScore(tower.bodys.Count);
        StartRoutine(PlaySettlementAnimation());
    }

    /// <summary>Bursts the blocks one by one from the top.</summary>
    public IEnumerator DecreaseTowerItemsAnimation(float interval)
    {
        while (tower.bodys is [.., var block])
        {
            var burst = RoadAssets.Make(RoadAssets.BlockBurst, Transform, block.Transform.LocalPosition);
            burst.GetInChildren<Renderer>()?.SharedMaterial =
                LevelZindarTheme.GetZindarItemMaterialByColor(tower.colorType);
            block.SceneObject.Destroy();
            VibrationControl.Haptic(HapticPattern.MediumImpact);

            tower.bodys.Remove(block);
            if (tower.bodys.Count == 0)
                trail?.Remove();

            yield return Wait.Seconds(interval);
            tower.num--;
        }
    }

    /// <summary>For something whose parent stands on the road's centre line.</summary>
    internal float SidewaysDistanceTo(Transform other) => MathF.Abs(Offset - other.LocalPosition.X);

    /// <inheritdoc cref="SidewaysDistanceTo"/>
    internal bool Reaches(Transform other) => SidewaysDistanceTo(other) <= Lanes.Reach;

    /// <summary>Slides blocks, from wherever they stand, in under the stack. The caller counts them.</summary>
    internal void Stack(List<LevelZindarTowerItem> blocks, float rippleWidth)
    {
        tower.bodys.InsertRange(0, blocks);
        foreach (var block in blocks)
            block.Transform.SetParent(Transform);

        for (int i = 0; i < tower.bodys.Count; i++)
            tower.bodys[i].Ripple(i, rippleWidth, AnimationTimeScale);
    }

    /// <summary>Reports a gain, multiplied by the endless stage.</summary>
    internal void Score(long points) => QuixWorld.Instance.ObserveLevelStackScore(
        points * LevelZindarScoreManager.Instance.ScoreMultiplier(), GameScoreChangeReason.Increase);

    internal void Release()
    {
        Transform.SetParent(null);

        // The marker and its shield must not go to the pool on the top block.
        top?.SetParent(Transform);
        tower.Release();
        SceneObject.SetActive(false);
    }

    protected override void Awake()
    {
        tower = Get<LevelZindarTower>()!;
        AddEffects();
        PrepareGlows();
    }

    protected override void Update()
    {
        EndGlowWithItsCause();
        ShowHiddenTrailInTime();
    }

    void Rebuild(int blocks)
    {
        // The tower throws away all that is under it, but a held shield stays.
        top?.SetParent(null);
        tower.num = blocks;
        tower.Generate();
        AddEffects();
    }

    IEnumerator PlaySettlementAnimation()
    {
        float timeScale = AnimationTimeScale;
        var interval = Wait.Seconds(PayOutInterval * timeScale);

        for (int i = 0; i < tower.bodys.Count; i++)
        {
            tower.bodys[i].PayOut(timeScale);
            GenerateUnbeatableItem(tower.bodys[i]);
            VibrationControl.Haptic(HapticPattern.MediumImpact);
            yield return interval;
            tower.num--;
        }

        UnbeatableItemColorChange.UnbeatableEnable(tower.colorType, GlowPulse.Won);
    }
}
