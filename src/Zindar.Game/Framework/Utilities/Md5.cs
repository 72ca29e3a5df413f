using System.Security.Cryptography;
using System.Text;

namespace Zindar.Game.Framework;

/// <summary>The digest of a text, as the server and the ad networks want it.</summary>
public static class Md5
{
    /// <returns>32 lower-case hexadecimal digits. The text is taken as UTF-8 unless an encoding is given.</returns>
    public static string Hex(string text, Encoding? encoding = null) =>
        Convert.ToHexStringLower(MD5.HashData((encoding ?? Encoding.UTF8).GetBytes(text)));
}
