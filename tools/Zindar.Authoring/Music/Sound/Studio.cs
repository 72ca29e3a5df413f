using System.Runtime.InteropServices;

namespace Zindar.Authoring.Music;

/// <summary>
/// Turns a song into an Ogg Vorbis file. Each voice is synthesised alone and brought to the loudness that the score
/// asks for, so the balance does not depend on how loud the sound font happens to make an instrument.
/// Sound is interleaved stereo throughout.
/// </summary>
public static class Studio
{
    public const int SampleRate = 44100;

    /// <summary>Of every finished song, in LUFS.</summary>
    const double SongLoudness = -16;

    /// <summary>Leaves room for the overshoot of the lossy encoding.</summary>
    const float Ceiling = 0.79f;

    /// <summary>The share of the time after the last note over which the sound fades to nothing.</summary>
    const double FadeShare = 0.6;

    const string DebianSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    static string SoundFont => Environment.GetEnvironmentVariable("SOUND_FONT") ?? DebianSoundFont;

    public static void Record(Song song, string path)
    {
        if (!File.Exists(SoundFont))
            throw new AuthoringException($"{SoundFont} is missing; set SOUND_FONT to the path of FluidR3_GM.sf2.");

        var scratch = Directory.CreateTempSubdirectory("zindar-music");
        try
        {
            float[] mix = Mix(song, scratch.FullName);
            float gain = GainTo(SongLoudness, mix);
            for (int i = 0; i < mix.Length; i++)
                mix[i] *= gain;
            Limiter.Apply(mix, Ceiling);
            FadeOut(mix, (song.Length - song.LastNote) * FadeShare);
            Encode(mix, song.Title, scratch.FullName, path);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static float[] Mix(Song song, string scratch)
    {
        float[] mix = new float[2 * (int)(song.Length * SampleRate)];
        foreach (var part in Arranger.Arrange(song).GroupBy(note => note.Voice))
        {
            float[] sound = Synthesise(MidiFile.Of(part.Key, part, song.Length), scratch);
            float gain = GainTo(SongLoudness + part.Key.Loudness, sound);
            for (int i = 0; i < Math.Min(mix.Length, sound.Length); i++)
                mix[i] += sound[i] * gain;
        }

        return mix;
    }

    static float[] Synthesise(byte[] midi, string scratch)
    {
        string input = Path.Combine(scratch, "part.mid");
        string output = Path.Combine(scratch, "part.raw");
        File.WriteAllBytes(input, midi);
        OutsideProgram.Run(
            "fluidsynth", "-niq", "-F", output, "-T", "raw", "-O", "float", "-r", $"{SampleRate}", "-g", "1", "-C", "0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.6", "-o", "synth.reverb.damp=0.4",
            "-o", "synth.reverb.width=1", "-o", "synth.reverb.level=0.8", SoundFont, input);
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(output)).ToArray();
    }

    static float GainTo(double loudness, float[] sound) => (float)Math.Pow(10, (loudness - Loudness.Of(sound)) / 20);

    static void FadeOut(float[] sound, double seconds)
    {
        int samples = 2 * (int)(seconds * SampleRate);
        for (int i = 0; i < samples; i++)
            sound[^(i + 1)] *= (float)i / samples;
    }

    static void Encode(float[] sound, string title, string scratch, string path)
    {
        string input = Path.Combine(scratch, "mix.raw");
        short[] samples = Array.ConvertAll(sound, sample => (short)MathF.Round(sample * short.MaxValue));
        File.WriteAllBytes(input, MemoryMarshal.AsBytes(samples.AsSpan()));

        // A fixed serial number makes an unchanged song come out byte for byte the same.
        OutsideProgram.Run(
            "oggenc", "--quiet", "--raw", $"--raw-rate={SampleRate}", "--quality=3", "--serial=1", $"--title={title}",
            $"--output={path}", input);
    }
}
