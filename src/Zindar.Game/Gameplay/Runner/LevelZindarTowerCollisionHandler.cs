namespace Zindar.Game.Gameplay;

/// <summary>The heart of the game: what a tower does to the runner's stack, combo and score.</summary>
public sealed class LevelZindarTowerCollisionHandler : Component
{
    const float RippleWidth = 1.3f;

    /// <summary>Seconds that the trail hides for each block of a wrong tower.</summary>
    const float TrailGapPerBlock = 0.08f;

    /// <summary>How far before the tower that stopped it a failed runner stands.</summary>
    const float StopGap = 0.8f;

    /// <summary>A wrong tower shares its place with the blocks that it takes; level faces would flicker.</summary>
    static readonly Vector3 WrongTowerLift = new(0, 0.01f, 0);

    LevelZindarPlayer player = null!;
    LevelZindarTower playerTower = null!;

    public LevelZindarTriggerRetCode HandleCollision(LevelZindarTower roadTower)
    {
        if (roadTower.num == 0)
        {
            QuixEventCenter.Notify(EventID.OnMusicColllide, roadTower.index);
            CheckMissingSameStack(roadTower);
            return LevelZindarTriggerRetCode.Empty;
        }

        if (roadTower.colorType == playerTower.colorType)
        {
            mHandleHittingSameTovel(roadTower);
            return LevelZindarTriggerRetCode.Success;
        }

        LevelZindarCombo.ClearCombo();
        if (player.playerBuff.IsInvincible() || player.playerBuff.IsShield())
        {
            player.playerBuff.UseShieldIfNeeded();
            return LevelZindarTriggerRetCode.IsInvincible;
        }

        mHandleHittingDifferentTovel(roadTower);
        return LevelZindarTriggerRetCode.DiffColor;
    }

    protected override void Awake()
    {
        player = Get<LevelZindarPlayer>()!;
        playerTower = player.tower;
    }

    /// <summary>An empty lane breaks the combo only in a row that had the runner's colour to offer.</summary>
    void CheckMissingSameStack(LevelZindarTower roadTower)
    {
        var row = roadTower.SceneObject.GetInParent<LevelZindarTowerRow>();
        if (row is null || !row.Offers(playerTower.colorType))
            return;

        QuixWorld.Instance.ObserveLevelStackMiss();
        LevelZindarCombo.ClearCombo();
    }

    void mHandleHittingSameTovel(LevelZindarTower roadTower)
    {
        QuixEventCenter.Notify(EventID.OnMusicColllide, roadTower.index);
        TovelSoundPlayer.PlayOnHitSameTovel();

        int after = LevelZindarStack.AfterGain(playerTower.num, roadTower.num);
        if (after == playerTower.num)
        {
            LevelZindarCombo.AddCombo();
            LevelZindarTheme.HitRoadLight();
            roadTower.Release();
        }
        else
        {
            player.Stack(roadTower.bodys, RippleWidth);
            roadTower.bodys.Clear();
        }

        ChangeStack(added: true, after);

        player.PlaySameColorHitParticleByColorType(playerTower.colorType);
        player.playerBuff.AddBuff(LevelZindarBuffType.SameColorHitGlow, LevelZindarBuff.NoTimeLimit);
        player.FireParticle();
        player.Score(LevelZindarCombo.HitPoints(roadTower.num));
        VibrationControl.Haptic(HapticPattern.MediumImpact);
    }

    void mHandleHittingDifferentTovel(LevelZindarTower roadTower)
    {
        QuixEventCenter.Notify(EventID.OnMusicColllide, roadTower.index);
        int before = playerTower.num;
        ChangeStack(added: false, LevelZindarStack.AfterCut(before, roadTower.num));
        int cut = before - playerTower.num;
        foreach (var block in roadTower.bodys)
            block.Transform.LocalPosition += WrongTowerLift;

        if (playerTower.num == 0)
        {
            CrashInto(roadTower);
            return;
        }

        player.FireParticle();
        TovelSoundPlayer.PlayOnHitDifferentTovelAndAlive();
        player.HideTrailWhenCollideTower(roadTower.num * TrailGapPerBlock * player.AnimationTimeScale);
        LeaveBlocksAt(roadTower, cut);
        VibrationControl.Haptic(HapticPattern.Warning);
    }

    /// <summary>The bottom blocks stay behind with the row, and the rest fall into their places.</summary>
    void LeaveBlocksAt(LevelZindarTower roadTower, int count)
    {
        var blocks = playerTower.bodys;
        for (int i = 0; i < count; i++)
        {
            blocks[i].Kill();
            blocks[i].Transform.SetParent(roadTower.Transform.Parent);
        }

        blocks.RemoveRange(0, count);
        for (int i = 0; i < blocks.Count; i++)
            blocks[i].Drop(i);
    }

    void CrashInto(LevelZindarTower roadTower)
    {
        TovelSoundPlayer.PlayOnHitDifferentTovelAndDie();
        QuixWorld.Instance.gameCamera.ShakeUponDie();
        VibrationControl.Haptic(HapticPattern.HeavyImpact);

        // The follower may have overshot in this frame, so the runner steps back to the tower.
        var follower = LevelZindar.Follower;
        follower.Speed = 0;
        var (rowPosition, _) = LevelZindar.PoseAtDistance(roadTower.positionDistance);
        float ahead = follower.Transform.InverseTransformPoint(rowPosition).Z;
        Transform.LocalPosition = Transform.LocalPosition with { Z = ahead - StopGap };

        QuixWorld.Instance.FailRun();
    }

    void ChangeStack(bool added, int blocks)
    {
        int before = playerTower.num;
        playerTower.num = blocks;
        QuixEventCenter.Notify(EventID.OnChangePlayerTowerNum, added, before, blocks, LevelZindar.currentComboNum);
    }
}
