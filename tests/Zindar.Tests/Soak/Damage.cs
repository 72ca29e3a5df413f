/*
 * Damages the text of a file in one random way, repeatably for a given Random. Apply picks from
 * Ways until the text really differs, and counts the way under its method name. The span changes
 * all go through ChangeSpan and the swaps through Swap, which finds its places with one of the two
 * patterns.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zindar.Tests.Soaking;

/// <summary>What a failing disk, a cut download or a careless editor does to a file.</summary>
static partial class Damage
{
    /// <summary>
    /// Among these are the limits of int, uint and long, and 1e39, which is beyond the range of a
    /// float.
    /// </summary>
    static readonly string[] OddNumbers =
        ["-1", "0", "3", "13", "999", "-999", "2147483647", "-2147483648", "4294967295", "9223372036854775807", "1e39", "0.5"];

    static readonly string[] OddValues = ["null", "true", "false", "[]", "[null]", "{}", "\"\"", "\"#\"", "\",-,\"", "7"];

    /// <summary>Numbers and values are favoured: they leave a file that still parses, and so reach the game's rules.</summary>
    static readonly Func<string, Random, string>[] Ways =
        [Truncate, FlipBits, CutSpan, ZeroSpan, RepeatSpan, InsertNoise, SwapValue, SwapValue, SwapNumbers, SwapNumbers, SwapNumbers];

    /// <param name="content">One character a byte, as <see cref="Encoding.Latin1"/> reads it.</param>
    /// <returns>Never the same content.</returns>
    public static string Apply(string content, Random random, Tally tally)
    {
        // A way can leave the text as it was, for instance by swapping 0 for 0, so another is
        // drawn. The content must not be empty, since FlipBits needs a character to change.
        while (true)
        {
            var way = Ways[random.Next(Ways.Length)];
            string damaged = way(content, random);
            if (damaged == content)
                continue;

            tally.Add($"damage by {way.Method.Name}");
            return damaged;
        }
    }

    static string Truncate(string text, Random random) => text[..random.Next(text.Length)];

    static string FlipBits(string text, Random random)
    {
        var bytes = text.ToCharArray();
        // Flips one to eight bits, each among the low eight, so every character still fits in one
        // byte.
        for (int left = random.Next(1, 9); left > 0; left--)
            bytes[random.Next(bytes.Length)] ^= (char)(1 << random.Next(8));
        return new string(bytes);
    }

    static string CutSpan(string text, Random random) => ChangeSpan(text, random, _ => "");

    static string ZeroSpan(string text, Random random) => ChangeSpan(text, random, span => new string('\0', span.Length));

    static string RepeatSpan(string text, Random random) => ChangeSpan(text, random, span => span + span);

    static string InsertNoise(string text, Random random) =>
        ChangeSpan(text, random, span => string.Concat(span.Select(_ => (char)random.Next(256))) + span);

    static string ChangeSpan(string text, Random random, Func<string, string> change)
    {
        int start = random.Next(text.Length);
        // The span has at least one character and is cut off at the end of the text. Half the time
        // it is 1 to 3 long, otherwise 1 to 199.
        int end = Math.Min(text.Length, start + random.Next(1, random.Next(2) == 0 ? 4 : 200));
        return text[..start] + change(text[start..end]) + text[end..];
    }

    static string SwapNumbers(string text, Random random) => Swap(text, Number(), OddNumbers, random.Next(1, 12), random);

    static string SwapValue(string text, Random random) => Swap(text, JsonValue(), OddValues, 1, random);

    static string Swap(string text, Regex pattern, string[] replacements, int times, Random random)
    {
        // The text is matched again after each swap because the replacement may have moved later
        // matches.
        for (; times > 0 && pattern.Matches(text) is { Count: > 0 } matches; times--)
        {
            var match = matches[random.Next(matches.Count)];
            text = text[..match.Index] + replacements[random.Next(replacements.Length)] + text[(match.Index + match.Length)..];
        }

        return text;
    }

    /// <summary>
    /// In 4.99 this finds the 4 but not the 99, and it skips digits after a minus sign or within a
    /// word.
    /// </summary>
    [GeneratedRegex(@"(?<![\w\\.-])\d+(?!\w)")]
    private static partial Regex Number();

    /// <summary>
    /// A string followed by a colon is a key and is left alone, also inside escaped JSON. Arrays
    /// and objects match only when nothing of their own kind is nested in them.
    /// </summary>
    [GeneratedRegex("""(?<=[:\[,]\s*)(true|false|null|\d+|"[^"]*"(?!\\?:)|\[[^\[\]]*\]|\{[^{}]*\})""")]
    private static partial Regex JsonValue();
}
