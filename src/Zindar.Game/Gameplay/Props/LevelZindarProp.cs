namespace Zindar.Game.Gameplay;

/// <summary>
/// Something to pick up. It waits in its lane, vanishes in a burst when taken, and returns to the pool behind the
/// runner. A runner that steers into its lane only after passing it still takes it.
/// </summary>
public class LevelZindarProp : RoadGate
{
    /// <summary>The name of the object on the centre line that holds a placed prop.</summary>
    public const string ContainerName = "Prop";

    public const string BodyName = "body";

    /// <summary>The prop spins.</summary>
    public bool playRotationTween;

    /// <summary>The prop drifts back and forth along the road.</summary>
    public bool playPingPongTween;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 10;

    public float pingpongSpeed = 1;

    /// <summary>The longest step that the prop drifts in one frame.</summary>
    public float pingpongAmplitude = 0.2f;

    /// <summary>Shown while the prop waits.</summary>
    public ParticleEffect[] rotationPartcles = [];

    public MeshRenderer? bodyMeshRenderer;

    /// <summary>Played when the prop is taken.</summary>
    public SceneObject? explodeParticle;

    protected bool rotationEnabled, pingpongEnabled;

    public SceneObject body { get; private set; } = null!;

    public override void Generate()
    {
        base.Generate();
        body = Transform.Find(BodyName)?.SceneObject
            ?? throw new InvalidDataException($"\"{SceneObject}\" has no child named \"{BodyName}\".");
        ShowWaiting(true);
    }

    public override void UpdateAction()
    {
        if (rotationEnabled)
            Transform.Rotate(new Vector3(0, rotationSpeed * Time.Delta, 0));

        if (pingpongEnabled)
        {
            float step = Maths.PingPong(Time.Now * pingpongSpeed, 2 * pingpongAmplitude) - pingpongAmplitude;
            Transform.LocalPosition += Vector3.UnitZ * step;
        }

        base.UpdateAction();
    }

    /// <summary>Bursts, and stays unseen in its place until it is released.</summary>
    public virtual void MakeDisappear()
    {
        ShowWaiting(false);
        if (explodeParticle is null)
            return;

        var burst = explodeParticle.Transform;
        burst.Rotation = Rotations.Look(QuixWorld.Instance.gameCamera.Transform.Position - burst.Position);
        if (explodeParticle.Get<ParticleEffect>() is { } particles)
        {
            particles.Stop();
            particles.Play();
        }
    }

    protected override bool IsMetBy(LevelZindarPlayer runner) => base.IsMetBy(runner) && runner.Reaches(Transform);

    /// <summary>What taking a shield, a sprint or a double tower has in common.</summary>
    protected LevelZindarTriggerRetCode BeTakenAsSpecial(LevelZindarPropType kind)
    {
        VibrationControl.Haptic(HapticPattern.MediumImpact);
        MakeDisappear();
        Level.EatSpecialProp();
        if (QuixData.Mode == GameMode.Normal)
            RunReports.Result("get_props", QuixData.Prefs.Level, $"_{kind}");
        return LevelZindarTriggerRetCode.Success;
    }

    private protected override void Leave()
    {
        var container = Transform.Parent?.SceneObject;
        RoadAssets.Recycle(SceneObject);
        if (container?.Name == ContainerName)
            container.Destroy();
    }

    void ShowWaiting(bool waiting)
    {
        rotationEnabled = waiting && playRotationTween;
        pingpongEnabled = waiting && playPingPongTween;
        bodyMeshRenderer?.Enabled = waiting;
        foreach (var particles in rotationPartcles)
            particles.SceneObject.SetActive(waiting);
    }
}
