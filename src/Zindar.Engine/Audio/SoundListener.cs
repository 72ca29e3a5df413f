namespace Zindar.Engine.Audio;

/// <summary>The ears that positional sounds are heard with. Without one in the scene they are at the origin.</summary>
public sealed class SoundListener : Component
{
    const float SpeedOfSound = 340;

    static SoundListener? current;

    /// <summary>How a source sounds from here: its gain in each ear and the factor on its pitch.</summary>
    /// <param name="distance">The source's distance a frame ago (negative when unknown), and then now.</param>
    internal static (Vector2 Gain, float Pitch) Hear(SoundSource source, ref float distance)
    {
        if (source.SpatialBlend <= 0)
            return (Vector2.One, 1);

        var offset = source.Transform.Position - (current?.Transform.Position ?? Vector3.Zero);
        var receding = distance >= 0 && Time.UnscaledDelta > 0 ? (offset.Length() - distance) / Time.UnscaledDelta : 0;
        distance = offset.Length();

        var nearest = Math.Max(source.MinDistance, 0.001f);
        var loudness = nearest / Math.Clamp(distance, nearest, Math.Max(nearest, source.MaxDistance));
        var pan = Vector3.Dot(offset.Normalized(), current?.Transform.Right ?? Vector3.UnitX);
        var gain = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * loudness;
        var shift = Math.Clamp(receding * source.DopplerLevel * source.SpatialBlend / SpeedOfSound, -0.5f, 0.5f);
        return (Vector2.Lerp(Vector2.One, gain, source.SpatialBlend), 1 / (1 + shift));
    }

    protected override void OnEnable() => current = this;

    protected override void OnDisable()
    {
        if (current == this)
            current = null;
    }
}
