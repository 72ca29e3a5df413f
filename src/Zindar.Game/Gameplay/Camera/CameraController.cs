namespace Zindar.Game.Gameplay;

/// <summary>
/// Places the game camera after every frame, relative to a parent that moves with the run. Angles are degrees.
/// </summary>
public sealed class CameraController : Component
{
    const float YawPerSecond = 240, PitchPerSecond = 40;
    const float SideViewYaw = -90, ArrivalTolerance = 0.1f;

    /// <summary>How far each layer is drawn; 0 is the far plane. Ignored unless it holds all 32 layers.</summary>
    public List<float> layerCullDistances = [];

    readonly List<CameraShake> cameraShakeInstances = [];
    float camDistance, canHeight, camXAngle;
    float currentX, targetAngleX;
    float currentY, targetOffsetY;
    Action? onCompleteMethod;

    public void ApplyCamerLayerCullDistances()
    {
        if (layerCullDistances.Count == Camera.LayerCount)
            Get<Camera>()?.LayerCullDistances = [.. layerCullDistances];
    }

    /// <summary>The pitch jumps to the new angle.</summary>
    public void ApplyCameraParams(float cameraDistance, float cameraHeight, float cameraXAngle)
    {
        camDistance = cameraDistance;
        canHeight = cameraHeight;
        currentX = targetAngleX = camXAngle = cameraXAngle;
    }

    /// <summary>Back to rest behind the runner. A running swing is dropped without its callback.</summary>
    public void Init()
    {
        currentY = targetOffsetY = 0;
        currentX = targetAngleX = camXAngle;
        onCompleteMethod = null;
    }

    public void ShakeUponDie() =>
        cameraShakeInstances.Add(new CameraShake(magnitude: 10, roughness: 4, fadeInTime: 0.1f, fadeOutTime: 0.75f)
        {
            PositionInfluence = new Vector3(0.15f),
            RotationInfluence = Vector3.One,
        });

    /// <summary>Swings a quarter turn around the runner, levelling out on the way.</summary>
    public void LookAtTarget(Action? onComplete)
    {
        targetOffsetY = SideViewYaw;
        currentY = targetAngleX = 0;
        onCompleteMethod = onComplete;
    }

    protected override void Awake()
    {
        camDistance = Transform.LocalPosition.Z;
        canHeight = Transform.LocalPosition.Y;
        camXAngle = Transform.LocalEulerAngles.X;
    }

    protected override void Start() => ApplyCamerLayerCullDistances();

    protected override void LateUpdate()
    {
        Vector3 posAddShake = default, rotAddShake = default;
        cameraShakeInstances.RemoveAll(static shake => !shake.IsActive);
        foreach (var shake in cameraShakeInstances)
        {
            posAddShake += shake.Sample() * shake.PositionInfluence;
            rotAddShake += shake.Sample() * shake.RotationInfluence;
        }

        currentY = Maths.MoveTowards(currentY, targetOffsetY, YawPerSecond * Time.Delta);
        currentX = Maths.MoveTowards(currentX, targetAngleX, PitchPerSecond * Time.Delta);
        Transform.LocalRotation = Rotations.Euler(currentX, currentY, 0) * Rotations.Euler(rotAddShake);
        Transform.LocalPosition =
            Rotations.Euler(0, currentY, 0).Rotate(new Vector3(0, canHeight, camDistance)) + posAddShake;

        if (onCompleteMethod is { } arrived && MathF.Abs(currentY - targetOffsetY) < ArrivalTolerance)
        {
            onCompleteMethod = null;
            arrived();
        }
    }
}
