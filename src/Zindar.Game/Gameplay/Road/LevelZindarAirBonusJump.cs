namespace Zindar.Game.Gameplay;

/// <summary>The springboard at the start of an in-air bonus segment.</summary>
public sealed class LevelZindarAirBonusJump : RoadGate
{
    public MeshRenderer springboard = null!;
    public int SegmentIndex;

    bool isJumpToAir;

    /// <summary>On the snow road the board is ploughed clear; elsewhere it takes the mask of untouched ground.</summary>
    public override void Generate()
    {
        base.Generate();
        var mask = LevelZindarTheme.currentThemeType == LevelZindarThemeType.Snow
            ? null
            : Resources.Load<Texture>(RoadAssets.BlackMask);
        foreach (var material in springboard.SharedMaterials)
            material?.SetTexture(RoadAssets.SnowMaskProperty, mask);
    }

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        isJumpToAir = true;
        return LevelZindarTriggerRetCode.Success;
    }

    /// <summary>The flight starts when every object has had its turn on the road.</summary>
    protected override void LateUpdate()
    {
        if (!isJumpToAir || Runner is null)
            return;

        isJumpToAir = false;
        Level.JumpToAirBonus(SegmentIndex);
    }
}
