namespace Zindar.Game.Gameplay;

/// <summary>One coin for the wallet, and one hit for the bonus stretch that it may lie in.</summary>
public sealed class LevelZindarCoin : LevelZindarProp
{
    const float AirReachSqr = 2;
    const float MagnetoSphereSqr = 25;
    const float MagnetSpeed = 60;

    /// <summary>Degrees that a pulled coin veers per unit of distance, so that it flies in on a curve.</summary>
    const float MagnetVeer = 3;

    /// <summary>The coin hangs on a flight path, and is taken by nearness in space.</summary>
    public bool IsInAirBonus;

    public override void UpdateAction()
    {
        if (!hasHit)
            handleMagnetoEffect();
        base.UpdateAction();
    }

    public LevelZindarTriggerRetCode TriggerCoin()
    {
        TovelSoundPlayer.PlayOnHitCoin();
        MakeDisappear();
        VibrationControl.Haptic(HapticPattern.MediumImpact);
        GameCoinsManager.Instance.AddCoins(1, shouldSync: false, "add coins");
        TovelInAireBonusPlayData.DidHitBonusItem();
        return LevelZindarTriggerRetCode.Success;
    }

    protected override bool IsMetBy(LevelZindarPlayer runner) =>
        IsInAirBonus ? WayTo(runner).LengthSquared() < AirReachSqr : base.IsMetBy(runner);

    protected override void Meet(LevelZindarPlayer runner) => TriggerCoin();

    void handleMagnetoEffect()
    {
        if (Runner is not { } runner || !runner.playerBuff.IsMagneto())
            return;

        var way = WayTo(runner);
        if (way.LengthSquared() >= MagnetoSphereSqr)
            return;

        Transform.Rotation = Rotations.Look(way) * Rotations.Euler(0, MagnetVeer * way.Length(), 0);
        Transform.Position += Transform.Forward * (MagnetSpeed * Time.Delta);
    }

    Vector3 WayTo(LevelZindarPlayer runner) => runner.Transform.Position - Transform.Position;
}
