namespace Zindar.Game.Gameplay;

// The trail, the hit bursts and the shield.
public sealed partial class LevelZindarPlayer
{
    const float ShieldScale = 0.4f, ShieldTurnTime = 4;

    static readonly Vector3 EffectsPosition = new(0, 0.2f, 0);
    static readonly Vector3 TopPosition = new(0, 0.8f, 0);

    SceneObject? trailGO;
    TrailRenderer? trail;

    /// <summary>Game seconds until a trail that a hit hid comes back; 0 when none is hidden.</summary>
    float trailHiddenFor;

    /// <summary>Rides on the highest block, and holds the shield.</summary>
    Transform? top;

    SceneObject? shield;
    SceneObject? shieldExplosionParticle;
    SceneObject sameColorHitParticleBig = null!, sameColorHitParticleSmall = null!;
    List<ParticleEffect> particleSystemsBig = [], particleSystemsSmall = [];

    /// <summary>A full stack gets the big burst.</summary>
    public void PlaySameColorHitParticleByColorType(ColType type) =>
        Play(tower.num < LevelZindarTower.FullStack ? particleSystemsSmall : particleSystemsBig, type switch
        {
            ColType.Red => Color.Bytes(255, 55, 21, 200),
            ColType.Yellow => Color.Bytes(255, 206, 0, 120),
            ColType.Cyan => Color.Bytes(21, 61, 255, 200),
            _ => Color.Clear,
        });

    /// <summary>Has the model spin above the stack.</summary>
    public void EnableShield(SceneObject model)
    {
        shield = model.PutUnder(top!);
        shield.Get<MeshRenderer>()?.Enabled = true;
        shield.Transform.LocalScale = new Vector3(ShieldScale);
        shield.Transform.TweenTurn(new Vector3(0, -360, 0), ShieldTurnTime).Looping();

        // One burst serves every shield of the run. It may be playing now, for the shield that this one replaced.
        if (shieldExplosionParticle is not { IsAlive: true })
        {
            shieldExplosionParticle = RoadAssets.Make(RoadAssets.ShieldBurst, top!);
            shieldExplosionParticle.SetActive(false);
        }
    }

    /// <summary>Breaks the shield, if one is held.</summary>
    public void DisableShield()
    {
        if (shield is not { IsAlive: true })
            return;

        shieldExplosionParticle?.SetActive(true);
        shieldExplosionParticle?.Get<ParticleEffect>()?.Play();
        VibrationControl.Haptic(HapticPattern.MediumImpact);
        shield.Destroy();
        shield = null;
    }

    public void HideTrailWhenCollideTower(float reShowDelayTime) => mHideTrailAndShowAfterDelay(reShowDelayTime);

    /// <summary>Gives a shield's model the runner's colour as its second material.</summary>
    internal void Tint(MeshRenderer shieldModel) =>
        shieldModel.SharedMaterials = [shieldModel.SharedMaterial, currentMaterial];

    void ChangeShieldColor()
    {
        if (shield?.Get<MeshRenderer>() is { IsAlive: true } model)
            Tint(model);
    }

    void AddEffects()
    {
        AddTrail();
        AddTop();
        AddParticles();
    }

    void AddTrail()
    {
        trailGO = QuixResourceManager.Instance.GetObject(RoadAssets.Trail)?.PutUnder(Transform, EffectsPosition);
        trail = trailGO?.GetInChildren<TrailRenderer>();
        trail?.Clear();
        trailGO?.SetActive(false);
    }

    void AddTop()
    {
        if (top is not { IsAlive: true })
            top = new SceneObject("Top").Transform;
        top.SceneObject.PutUnder(tower.bodys is [.., var highest] ? highest.Transform : Transform, TopPosition);
    }

    void AddParticles()
    {
        sameColorHitParticleBig = RoadAssets.Make(RoadAssets.BigHitBurst, Transform, EffectsPosition);
        sameColorHitParticleSmall = RoadAssets.Make(RoadAssets.SmallHitBurst, Transform, EffectsPosition);
        particleSystemsBig = sameColorHitParticleBig.GetAllInChildren<ParticleEffect>();
        particleSystemsSmall = sameColorHitParticleSmall.GetAllInChildren<ParticleEffect>();
        Play(particleSystemsBig, Color.White);
        Play(particleSystemsSmall, Color.White);
    }

    void ColourTrail()
    {
        if (trail is not { IsAlive: true })
            return;

        trailGO!.SetActive(true);
        trail.StartColor = LevelZindarTheme.ThemeConfig.TrailColor(tower.colorType);
    }

    /// <summary>
    /// Hides the trail, which comes back after that many seconds of game time, or sooner if an earlier hit has it come
    /// back sooner. It is counted down each frame rather than waited for, so that a hit makes nothing.
    /// </summary>
    void mHideTrailAndShowAfterDelay(float interval)
    {
        trailGO?.SetActive(false);
        trailHiddenFor = trailHiddenFor > 0 ? Math.Min(trailHiddenFor, interval) : interval;
    }

    void ShowHiddenTrailInTime()
    {
        if (trailHiddenFor <= 0 || (trailHiddenFor -= Time.Delta) > 0)
            return;

        trailHiddenFor = 0;
        if (trail is { IsAlive: true })
            trailGO!.SetActive(true);
    }

    static void Play(List<ParticleEffect> burst, Color colour)
    {
        foreach (var particles in burst)
        {
            particles.StartColor = colour;
            particles.Play();
        }
    }
}
