/*
 * When the runner passes the prop within reach, the growth is worked out, that many blocks are
 * made and handed to the runner, and the look, score and pick-up effects follow.
 */
namespace Zindar.Game.Gameplay;

/// <summary>Doubles the runner's stack, however tall it is.</summary>
public sealed class LevelZindarDoubleTower : LevelZindarProp
{
    const float GlowTime = 1.6f;
    const float RippleWidth = 1.2f;

    public override LevelZindarTriggerRetCode Trigger(LevelZindarPlayer player)
    {
        var stack = player.tower;
        int added = LevelZindarStack.Doubled(stack.num) - stack.num;

        // The new blocks rise from under the prop into the bottom of the stack.
        List<LevelZindarTowerItem> blocks = [.. Enumerable.Range(1, added).Select(i => stack.MakeBlock(Transform, -i))];
        player.Stack(blocks, RippleWidth);
        // MakeBlock does not count its blocks, so the number is raised here, after the growth was
        // taken from the old one.
        stack.num += added;
        stack.UpdateStackMesh();

        player.playerBuff.AddBuff(LevelZindarBuffType.DoubleTowerGlow, GlowTime);
        player.EnableDoubleTowerTwinkle(blocks);
        player.FireParticle();
        player.UpdatePlayerAppearance();
        QuixTools.SetLayer(player.SceneObject, QuixLayer.LayerTower);

        player.Score(LevelZindarScoreManager.KScoreValue3 * added);
        return BeTakenAsSpecial(LevelZindarPropType.DoubleTower);
    }

    /// <summary>
    /// Replaces the inherited test: the runner must be strictly past the prop and also reach it.
    /// </summary>
    protected override bool IsMetBy(LevelZindarPlayer runner) =>
        Level.CurrentPosition > positionDistance && runner.Reaches(Transform);
}
