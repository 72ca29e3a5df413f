namespace Zindar.Engine.Rendering;

/// <summary>A far-off light that shines along its object's forward axis. The first one enabled lights the scene.</summary>
public sealed class Light : Component
{
    static readonly List<Light> Shining = [];

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    internal static Light? Sun => Shining.Count > 0 ? Shining[0] : null;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
