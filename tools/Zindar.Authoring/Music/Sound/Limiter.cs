namespace Zindar.Authoring.Music;

/// <summary>Turns the volume down smoothly around each peak, without delaying the sound.</summary>
static class Limiter
{
    // How far the gain may move in one frame: from silence to full in 10 ms before a peak, and in 200 ms after it.
    const float Attack = 1 / (0.01f * Studio.SampleRate);
    const float Release = 1 / (0.2f * Studio.SampleRate);

    public static void Apply(float[] stereo, float ceiling)
    {
        float[] gains = new float[stereo.Length / 2];
        float gain = 1;
        for (int frame = gains.Length - 1; frame >= 0; frame--)
        {
            float peak = MathF.Max(MathF.Abs(stereo[2 * frame]), MathF.Abs(stereo[2 * frame + 1]));
            gains[frame] = gain = MathF.Min(gain + Attack, ceiling / MathF.Max(peak, ceiling));
        }

        for (int frame = 0; frame < gains.Length; frame++)
        {
            gain = MathF.Min(gain + Release, gains[frame]);
            stereo[2 * frame] *= gain;
            stereo[2 * frame + 1] *= gain;
        }
    }
}
