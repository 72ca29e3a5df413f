using System.Text.RegularExpressions;

namespace Zindar.Game.Services;

/// <summary>Writes log lines that may quote a request, a reply or a configuration, with their secrets masked.</summary>
public static partial class SafeLog
{
    public const string Masked = "***";

    public static void Info(string line)
    {
        if (Log.Enabled)
            Log.Info(Mask(line));
    }

    /// <summary>Masks the signature of an address and the values of the JSON members that hold secrets.</summary>
    public static string Mask(string text) =>
        SecretMember().Replace(Signature().Replace(text, Masked), $"$1\"{Masked}\"");

    [GeneratedRegex("(?<=accesskey=)[0-9a-f]+")]
    private static partial Regex Signature();

    // The value is a string (perhaps cut short, in a text that does not parse) or a number.
    [GeneratedRegex("""
        ("(?:\w*(?:token|secret|receipt|signature|salt)|\w*(?:api_|app_?|access|flyer)key|claim_code|sec|data)"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|-?\d+)
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SecretMember();
}
