/*
 * Decodes each song of the book and measures its length, loudness and peak. For a song that has a
 * level, it goes on to compare the recording with the road: Brightness condenses the samples into
 * milliseconds, and MillisecondsToAttack finds the shift at which the rows best meet the struck
 * notes.
 */
using NVorbis;
using Zindar.Authoring;
using Zindar.Authoring.Music;

namespace Zindar.Tests.Authoring;

/// <summary>Measures the committed sound files themselves.</summary>
public class RecordingTests
{
    public static TheoryData<string> Titles => [.. Shipped.Book.Songs.Select(song => song.Title)];

    [Theory]
    [MemberData(nameof(Titles))]
    public void A_song_is_as_loud_as_the_others_never_clips_and_strikes_its_notes_at_the_rows(string title)
    {
        var song = Shipped.Book.Songs.Single(song => song.Title == title);
        float[] sound = Decode(title);

        Assert.Equal(song.Length, sound.Length / 2.0 / Studio.SampleRate, tolerance: 0.01);
        Assert.InRange(Loudness.Of(sound), -17, -15);
        Assert.InRange(Math.Max(sound.Max(), -sound.Min()), 0, 0.98);

        // A song that no level uses has no rows to compare with.
        if (Shipped.Book.Levels.SingleOrDefault(road => road.Song == song) is not { } road)
            return;

        double[] brightness = Brightness(sound);
        // Each third is measured by itself, so that a drift cannot average out over the song; 100
        // rows split into 34, 34 and 32.
        foreach (var third in road.Rows.Chunk(road.Rows.Count / 3 + 1))
            Assert.InRange(MillisecondsToAttack(brightness, third), -10, 10);
    }

    static float[] Decode(string title)
    {
        // Clipping is off so that samples beyond full scale reach the peak check unchanged.
        using var reader = new VorbisReader(Repository.Asset($"Sounds/{title}.ogg")) { ClipSamples = false };
        Assert.Equal((2, Studio.SampleRate), (reader.Channels, reader.SampleRate));
        float[] sound = new float[2 * reader.TotalSamples];
        Assert.Equal(sound.Length, reader.ReadSamples(sound, 0, sound.Length));
        return sound;
    }

    /// <summary>How much the left channel moves in each millisecond, which jumps when a note is struck.</summary>
    static double[] Brightness(float[] sound)
    {
        // The long factor matters: 4 million frames times 1000 exceeds an int. The extra element
        // holds the last, partly filled millisecond.
        double[] brightness = new double[sound.Length / 2 * 1000L / Studio.SampleRate + 1];
        for (long frame = 1; frame < sound.Length / 2; frame++)
            brightness[frame * 1000 / Studio.SampleRate] += Math.Abs(sound[2 * frame] - sound[2 * frame - 2]);
        return brightness;
    }

    /// <summary>From the rows to the moment near them at which the sound, on average, rises most steeply.</summary>
    static int MillisecondsToAttack(double[] brightness, Row[] rows)
    {
        const int Search = 80;
        const int Window = 6;
        // Tries lags from -80 to 79 and compares the 6 milliseconds after each shifted row with
        // the 6 before it. A row must therefore stand at least 86 milliseconds into the sound, or
        // the slice would start below zero.
        return Enumerable.Range(-Search, 2 * Search).MaxBy(lag => rows
            .Select(row => (int)Math.Round(row.Time * 1000) + lag)
            .Sum(at => brightness[at..(at + Window)].Sum() - brightness[(at - Window)..at].Sum()));
    }
}
