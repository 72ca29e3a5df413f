using System.Buffers.Binary;

namespace Zindar.Authoring.Music;

/// <summary>Writes one voice's part as a standard MIDI file in which a tick is a millisecond.</summary>
static class MidiFile
{
    const int NoteOff = 0x80;
    const int NoteOn = 0x90;
    const int Control = 0xB0;
    const int Program = 0xC0;
    const int PanControl = 10;
    const int ReverbControl = 91;
    const int SilenceControl = 120;
    const int PercussionChannel = 9;

    /// <summary>One track, and 500 ticks to the quarter note, which by default lasts half a second.</summary>
    static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF];

    static readonly int[] EndOfTrack = [0xFF, 0x2F, 0];

    /// <param name="seconds">Where the track ends, so that the last notes can ring out.</param>
    public static byte[] Of(Voice voice, IEnumerable<PlayedNote> notes, double seconds)
    {
        bool isKit = voice.Instrument >= Instrument.StandardKit;
        int channel = isKit ? PercussionChannel : 0;
        List<(double Time, int[] Bytes)> events =
        [
            (0, [Program | channel, (int)voice.Instrument % 128]),
            (0, [Control | channel, PanControl, (int)(64 + 63 * voice.Pan)]),
            (0, [Control | channel, ReverbControl, (int)(127 * voice.Reverb)]),
        ];
        foreach (var note in notes.DistinctBy(note => (Milliseconds(note.Start), note.Pitch)))
        {
            events.Add((note.Start, [NoteOn | channel, note.Pitch, note.Velocity]));
            if (!isKit)
                events.Add((note.Start + note.Length, [NoteOff | channel, note.Pitch, 0]));
        }

        // The synthesiser goes on writing for as long as any note sounds, so the end must silence them all.
        events.RemoveAll(e => e.Time >= seconds);
        events.Add((seconds, [Control | channel, SilenceControl, 0]));
        events.Add((seconds, EndOfTrack));

        var track = new List<byte>();
        int now = 0;
        foreach (var (time, bytes) in events.OrderBy(e => e.Time))
        {
            track.AddRange(VariableLength(Milliseconds(time) - now));
            track.AddRange(bytes.Select(value => (byte)value));
            now = Milliseconds(time);
        }

        byte[] size = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(size, track.Count);
        return [.. Header, .. "MTrk"u8, .. size, .. track];
    }

    static int Milliseconds(double seconds) => (int)Math.Round(seconds * 1000);

    static Stack<byte> VariableLength(int value)
    {
        var bytes = new Stack<byte>([(byte)(value & 0x7F)]);
        while ((value >>= 7) > 0)
            bytes.Push((byte)(value & 0x7F | 0x80));
        return bytes;
    }
}
