namespace Zindar.Game.Gameplay;

/// <summary>Lets the light on its object flicker, each fire in its own way.</summary>
public sealed class FireLightControl : Component
{
    public float minIntensity = 1.5f;
    public float maxIntensity = 2.5f;

    Light? fireLight;
    float randomValue;

    protected override void Start()
    {
        fireLight = Get<Light>();
        randomValue = Rng.Range(0f, 65000f);
    }

    protected override void Update() =>
        fireLight?.Intensity = Maths.Lerp(minIntensity, maxIntensity, (Noise.Smooth(randomValue + Time.Now) + 1) / 2);
}
