using System.Security.Cryptography;
using System.Text;

namespace Zindar.Game.Services;

/// <summary>The cipher that the collector speaks: AES-128 in ECB mode with PKCS7 padding, written as Base64.</summary>
public static class SimpleEncryption
{
    const int BlockBytes = 16;

    static Aes? cipher;

    public static string EncryptString(string text)
    {
        var bytes = new byte[PaddedLength(Encoding.UTF8.GetByteCount(text))];
        int length = Encoding.UTF8.GetBytes(text, bytes);
        return Convert.ToBase64String(bytes, 0, EncryptInPlace(bytes, length));
    }

    /// <summary>The length of a text of that many bytes once it is encrypted.</summary>
    public static int PaddedLength(int length) => (length / BlockBytes + 1) * BlockBytes;

    /// <summary>Encrypts the first bytes of a buffer over themselves.</summary>
    /// <param name="buffer">At least <see cref="PaddedLength"/> bytes long.</param>
    /// <returns>The length of the cipher text.</returns>
    public static int EncryptInPlace(Span<byte> buffer, int length)
    {
        cipher ??= CreateCipher();
        return cipher.EncryptEcb(buffer[..length], buffer, PaddingMode.PKCS7);
    }

    static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(ServiceSettings.Current.CollectorKey);
        return aes;
    }
}
