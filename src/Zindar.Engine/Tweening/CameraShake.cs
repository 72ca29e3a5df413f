namespace Zindar.Engine.Tweening;

/// <summary>One shake that swells and dies away. Whoever owns the camera samples it and adds the result.</summary>
/// <param name="roughness">Changes of direction a second.</param>
public sealed class CameraShake(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
{
    readonly float seed = Rng.Range(0f, 1000f);
    float age;

    public Vector3 PositionInfluence { get; set; } = Vector3.One;

    public Vector3 RotationInfluence { get; set; } = Vector3.One;

    public bool IsActive => age < fadeInTime + fadeOutTime;

    /// <summary>Advances the shake by this frame's time. Each axis stays within half the magnitude.</summary>
    public Vector3 Sample()
    {
        age += Time.Delta;
        var level = age < fadeInTime ? age / fadeInTime : Maths.InverseLerp(fadeInTime + fadeOutTime, fadeInTime, age);
        return Noise.Smooth3(seed + age * roughness) * (magnitude / 2 * level);
    }
}
