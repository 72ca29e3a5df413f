using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zindar.Desktop.Startup;
using static SDL.SDL3;

namespace Zindar.Desktop.Sound;

/// <summary>
/// Feeds the sound card from SDL's own thread. Without a card the game plays silently, and still in time.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;

    /// <summary>About 12 ms: short enough to feel immediate, long enough to outlast a garbage collection.</summary>
    const string BufferFrames = "512";

    static float[] buffer = [];

    readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);

        // Without a card the ALSA library prints a page of complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        if (stream == null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// How long the close waits for the sound driver to let go of the stream; it takes some 30 ms. Everything is saved
    /// by then, and a sound server that stopped answering would otherwise hold the close until the game is ended as hung.
    /// </summary>
    public static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    public void Dispose()
    {
        ClosingProgress.Enter("it was closing the sound stream");
        var closing = new Thread(() => SDL_DestroyAudioStream(stream)) { IsBackground = true, Name = "Sound close" };
        closing.Start();
        if (!closing.Join(LongestClose))
        {
            // Quitting the subsystem would wait for the same driver; the system closes it with the process.
            Log.Warning(FormattableString.Invariant(
                $"The sound driver had not closed its stream after {LongestClose.TotalSeconds} s, and was left to close with the game."));
            return;
        }

        ClosingProgress.Enter("it was closing the sound device");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var count = bytesNeeded / (Channels * sizeof(float)) * Channels;
        if (count == 0)
            return;
        if (buffer.Length < count)
            buffer = new float[count];

        SoundMixer.Mix(buffer.AsSpan(0, count));
        fixed (float* samples = buffer)
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
    }
}
