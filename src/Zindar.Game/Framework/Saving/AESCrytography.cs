using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Zindar.Game.Framework;

/// <summary>
/// Text to Base64 and back through AES in ECB mode with PKCS7 padding. A key is 16, 24 or 32 bytes of UTF-8. Empty
/// and absent texts pass through unchanged.
/// </summary>
public static class AESCrytography
{
    [return: NotNullIfNotNull(nameof(plaintext))]
    public static string? AESEncrypt(string? plaintext, string key)
    {
        if (string.IsNullOrEmpty(plaintext))
            return plaintext;

        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(plaintext), PaddingMode.PKCS7));
    }

    [return: NotNullIfNotNull(nameof(ciphertext))]
    public static string? AESDecrypt(string? ciphertext, string key)
    {
        if (string.IsNullOrEmpty(ciphertext))
            return ciphertext;

        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(ciphertext), PaddingMode.PKCS7));
    }

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
