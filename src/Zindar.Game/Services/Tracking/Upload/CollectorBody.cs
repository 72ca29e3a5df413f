using System.Buffers;
using System.Buffers.Text;

namespace Zindar.Game.Services;

/// <summary>
/// What a batch travels in: the JSON of the kind's input, whose only member "data" holds the encrypted batch as
/// Base64. It is made in one buffer from the pool, which goes back when the collector has answered.
/// </summary>
static class CollectorBody
{
    static ReadOnlySpan<byte> Opening => "{\"data\":\""u8;

    static ReadOnlySpan<byte> Closing => "\"}"u8;

    /// <summary>Encrypts a batch and wraps it. Base64 needs no escaping in a JSON text.</summary>
    public static ArraySegment<byte> Seal(ReadOnlySpan<byte> batch)
    {
        int padded = SimpleEncryption.PaddedLength(batch.Length);
        var buffer = ArrayPool<byte>.Shared.Rent(
            Opening.Length + Base64.GetMaxEncodedToUtf8Length(padded) + Closing.Length);
        Opening.CopyTo(buffer);

        var data = buffer.AsSpan(Opening.Length);
        batch.CopyTo(data);
        int encrypted = SimpleEncryption.EncryptInPlace(data, batch.Length);
        Base64.EncodeToUtf8InPlace(data, encrypted, out int written);
        Closing.CopyTo(data[written..]);
        return new ArraySegment<byte>(buffer, 0, Opening.Length + written + Closing.Length);
    }

    public static void Return(ArraySegment<byte> body) => ArrayPool<byte>.Shared.Return(body.Array!);
}
