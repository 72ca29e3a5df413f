using System.Globalization;
using System.Text;

namespace Zindar.Game.Framework;

// Values to text, in the invariant culture.
public static partial class QuixTools
{
    static readonly StringBuilder m_StringBuilder = new();

    public static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        m_StringBuilder.Clear().AppendFormat(CultureInfo.InvariantCulture, pattern, values).ToString();

    /// <summary>One field of a clock text: a zero goes in front of a single digit.</summary>
    public static string ToTimer(int value) => Format(value > 9 ? "{0}" : "0{0}", value);

    /// <summary>Hours (as many as there are), minutes and seconds.</summary>
    public static string SecondsToTimer(int seconds) => seconds < 0
        ? "00:00:00"
        : Format("{0}:{1}:{2}", ToTimer(seconds / 3600), ToTimer(seconds % 3600 / 60), ToTimer(seconds % 60));

    /// <summary>"price/num", with the price tagged red when num falls short of it and green otherwise.</summary>
    public static string ShowPrice(int price, int num) =>
        Format(num < price ? "[ff0000]{0}[-]/{1}" : "[00ff00]{0}[-]/{1}", price, num);

    public static string ToPercent(float value, int decimals) => WithDecimals(value, 'P', decimals);

    public static string ToPercent(int value, int decimals) => WithDecimals(value, 'P', decimals);

    public static string ToPoint(float value, int decimals) => WithDecimals(value, 'F', decimals);

    public static string ToPoint(int value, int decimals) => WithDecimals(value, 'F', decimals);

    public static string Vector2ToString(Vector2 vector) =>
        Format("({0},{1})", TwoDecimals(vector.X), TwoDecimals(vector.Y));

    public static string Vector3ToString(Vector3 vector) =>
        Format("({0},{1},{2})", TwoDecimals(vector.X), TwoDecimals(vector.Y), TwoDecimals(vector.Z));

    public static string Join<T>(string separator, IEnumerable<T> items) =>
        Join(separator, items, item => Convert.ToString(item, CultureInfo.InvariantCulture));

    public static string Join<T>(string separator, IEnumerable<T> items, Func<T, string?> converter) =>
        string.Join(separator, items.Select(converter));

    public static string JoinParams(string separator, params string[] texts) => Join(separator, texts);

    /// <summary>The MD5 of the text's UTF-8 bytes, in lower-case hexadecimal.</summary>
    public static string GetMd5Hash(string text) => Md5.Hex(text);

    static string WithDecimals(IFormattable value, char notation, int decimals) =>
        value.ToString($"{notation}{decimals}", CultureInfo.InvariantCulture);

    static string TwoDecimals(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
