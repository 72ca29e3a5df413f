namespace Zindar.Game.Gameplay;

/// <summary>Sends the runner down a stretch of road very fast and beyond harm.</summary>
public sealed class LevelZindarSprint : LevelZindarProp
{
    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        player.GenerateUnbeatableItems(GlowPulse.Protected);
        player.playerBuff.AddBuff(LevelZindarBuffType.Sprinting, LevelZindarBuff.NoTimeLimit);
        return BeTakenAsSpecial(LevelZindarPropType.Sprint);
    }
}
