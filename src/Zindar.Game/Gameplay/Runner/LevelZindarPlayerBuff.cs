using static Zindar.Game.Gameplay.LevelZindarBuffType;

namespace Zindar.Game.Gameplay;

/// <summary>The runner's buffs, at most one of each type. Glows end with time and a sprint with distance.</summary>
public sealed class LevelZindarPlayerBuff : Component
{
    /// <summary>How far a sprint carries the runner, in world units.</summary>
    public const float SprintDistance = 800;

    readonly List<LevelZindarBuff> playerBuffs = [];
    LevelZindarPlayer player = null!;

    /// <summary>The types of all buffs held.</summary>
    public LevelZindarBuffType playerBuffStatus { get; private set; }

    static float Travelled => LevelZindar.current?.CurrentPosition ?? 0;

    /// <summary>Replaces a buff of the same type, so a second shield breaks the first.</summary>
    public void AddBuff(LevelZindarBuffType buffType, float duration)
    {
        DelBuff(buffType);
        playerBuffs.Add(new LevelZindarBuff(buffType, Time.Now, Travelled, duration));
        playerBuffStatus |= buffType;
    }

    public void DelBuff(LevelZindarBuffType buffType)
    {
        int held = IndexOf(buffType);
        if (held >= 0)
            DelBuff(playerBuffs[held]);
        if (buffType == Shield)
            player.DisableShield();
    }

    public void DelBuff(LevelZindarBuff buff)
    {
        playerBuffStatus &= ~buff.buffType;
        playerBuffs.Remove(buff);
    }

    public bool Contains(LevelZindarBuffType buffType) => IndexOf(buffType) >= 0;

    /// <summary>Whether towers do no harm, without the help of a shield.</summary>
    public bool IsInvincible() =>
        QuixData.invincible || TovelReviveControl.IsDuringReviving() || HoldsAny(Invincible | Sprinting);

    /// <summary>A shield is spent only when nothing else protects the runner.</summary>
    public void UseShieldIfNeeded()
    {
        if (IsShield() && !IsInvincible())
            DelBuff(Shield);
    }

    public bool IsShield() => HoldsAny(Shield);

    public bool IsSprinting() => HoldsAny(Sprinting);

    public bool IsMagneto() => HoldsAny(Magnet);

    public bool IsNeedUnBeatableEffect() => IsInvincible() || HoldsAny(DoubleTowerGlow | SameColorHitGlow);

    protected override void Awake() => player = Get<LevelZindarPlayer>()!;

    protected override void Update()
    {
        for (int i = playerBuffs.Count - 1; i >= 0; i--)
        {
            if (HasRunOut(playerBuffs[i]))
                DelBuff(playerBuffs[i]);
        }
    }

    bool HoldsAny(LevelZindarBuffType types) => (playerBuffStatus & types) != 0;

    int IndexOf(LevelZindarBuffType buffType)
    {
        for (int i = 0; i < playerBuffs.Count; i++)
        {
            if (playerBuffs[i].buffType == buffType)
                return i;
        }

        return -1;
    }

    static bool HasRunOut(LevelZindarBuff buff) => buff.buffType switch
    {
        SameColorHitGlow or DoubleTowerGlow => buff.duration > 0 && Time.Now - buff.buffStartTime > buff.duration,
        Sprinting => Travelled - buff.playerPositionDistanceOnBuffAdd >= SprintDistance,
        _ => false,
    };
}
