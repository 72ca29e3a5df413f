namespace Zindar.Authoring.Music;

/// <summary>Perceived loudness after ITU-R BS.1770, which leaves out the stretches where little sounds.</summary>
public static class Loudness
{
    const int FramesPerSlice = Studio.SampleRate / 10;
    const int SlicesPerBlock = 4;
    const double SilentPower = 1e-7;
    const double QuietShare = 0.1;

    /// <summary>In LUFS, of interleaved stereo at the studio's sample rate.</summary>
    public static double Of(float[] sound)
    {
        double[] slices = new double[sound.Length / 2 / FramesPerSlice];
        for (int channel = 0; channel < 2; channel++)
        {
            // The standard's weighting at 44.1 kHz: a lift of the treble, then a cut of the deep bass.
            var shelf = new Filter(1.5308412, -2.6509800, 1.1690791, -1.6636551, 0.7125954);
            var highPass = new Filter(1, -2, 1, -1.9891697, 0.9891990);
            for (int frame = 0; frame < slices.Length * FramesPerSlice; frame++)
            {
                double weighted = highPass.Next(shelf.Next(sound[2 * frame + channel]));
                slices[frame / FramesPerSlice] += weighted * weighted / FramesPerSlice;
            }
        }

        var blocks = Enumerable.Range(0, slices.Length - SlicesPerBlock + 1)
            .Select(first => slices[first..(first + SlicesPerBlock)].Average())
            .Where(power => power > SilentPower)
            .ToList();
        if (blocks.Count == 0)
            throw new AuthoringException("A voice is silent: its notes may lie outside its instrument's range.");

        double quiet = blocks.Average() * QuietShare;
        return -0.691 + 10 * Math.Log10(blocks.Where(power => power > quiet).Average());
    }

    sealed class Filter(double b0, double b1, double b2, double a1, double a2)
    {
        double first;
        double second;

        public double Next(double input)
        {
            double output = b0 * input + first;
            first = b1 * input - a1 * output + second;
            second = b2 * input - a2 * output;
            return output;
        }
    }
}
