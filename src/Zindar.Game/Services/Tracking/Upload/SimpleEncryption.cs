using System.Security.Cryptography;
using System.Text;

namespace Zindar.Game.Services;

/// <summary>The cipher that the collector speaks: AES-128 in ECB mode with PKCS7 padding, written as Base64.</summary>
public static class SimpleEncryption
{
    static Aes? cipher;

    public static string EncryptString(string text)
    {
        cipher ??= CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(ServiceSettings.Current.CollectorKey);
        return aes;
    }
}
