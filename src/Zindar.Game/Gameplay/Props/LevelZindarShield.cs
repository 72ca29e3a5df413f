namespace Zindar.Game.Gameplay;

/// <summary>Takes one tower of another colour in the runner's place.</summary>
public sealed class LevelZindarShield : LevelZindarProp
{
    public override void Generate()
    {
        base.Generate();
        ChangeColor();
    }

    /// <summary>Shows the colour that the runner has now.</summary>
    public void ChangeColor()
    {
        if (body.GetInChildren<MeshRenderer>() is { } model)
            LevelZindar.current?.player?.Tint(model);
    }

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        player.playerBuff.AddBuff(LevelZindarBuffType.Shield, LevelZindarBuff.NoTimeLimit);

        var held = new SceneObject("Shield");
        held.Add(
            new MeshRenderer { Mesh = bodyMeshRenderer!.Mesh, SharedMaterials = [.. bodyMeshRenderer.SharedMaterials] });
        player.EnableShield(held);
        return BeTakenAsSpecial(LevelZindarPropType.Shield);
    }
}
