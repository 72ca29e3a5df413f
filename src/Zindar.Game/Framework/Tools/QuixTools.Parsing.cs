/*
 * Reads numbers, flags and vectors from text in the invariant culture, so a point is the decimal
 * mark on any device. The integer readers share ToInteger; the vector readers split their text
 * with VectorPieces and pass each piece to ToFloat, so a bad piece zeroes just its own axis. A
 * caller cannot tell unreadable text from a real zero by the result.
 */
using System.Globalization;

namespace Zindar.Game.Framework;

// Text to values. Text that does not parse is logged and gives zero.
public static partial class QuixTools
{
    public static short ToInt16(string? value) =>
        string.IsNullOrEmpty(value) ? default : ToInteger<short>(value, "value = {0} can not convert to int16");

    public static int ToInt32(string? value) =>
        string.IsNullOrEmpty(value) ? default : ToInteger<int>(value, "value = {0} can not convert to int");

    /// <summary>
    /// Without the empty check of the two readers above, null or "" also gives zero but logs an
    /// error.
    /// </summary>
    public static long ToInt64(string? value) => ToInteger<long>(value, "value = {0} can not convert to int64");

    public static ushort ToUInt16(string? value) => ToInteger<ushort>(value, "value = {0} can not convert to uint16");

    public static uint ToUInt32(string? value) => ToInteger<uint>(value, "value = {0} can not convert to uint32");

    public static ulong ToUInt64(string? value) => ToInteger<ulong>(value, "value = {0} can not convert to uint64");

    public static float ToFloat(string? value)
    {
        // Empty text gives zero silently.
        if (!float.TryParse(value, CultureInfo.InvariantCulture, out var number) && !string.IsNullOrEmpty(value))
            Log.Info(Format("value:{0} can not convert to float", value));
        return number;
    }

    /// <summary>
    /// Other text is false without a log entry; null throws.
    /// </summary>
    public static bool ToBool(string value) => value.ToLowerInvariant() is "true" or "1";

    /// <summary>Reads "(x,y)"; too short a text gives zero.</summary>
    public static Vector2 ToVector2(string? value) =>
        VectorPieces(value) is [_, var x, var y, ..] ? new Vector2(ToFloat(x), ToFloat(y)) : Vector2.Zero;

    /// <summary>Reads "(x,y,z)"; too short a text gives zero.</summary>
    public static Vector3 ToVector3(string? value) =>
        VectorPieces(value) is [_, var x, var y, var z, ..]
            ? new Vector3(ToFloat(x), ToFloat(y), ToFloat(z))
            : Vector3.Zero;

    /// <summary>Digits, with at most a leading minus sign and one point that does not end the text.</summary>
    public static bool IsNumber(string value)
    {
        for (var i = 0; i < value.Length; i++)
        {
            // A point must be the last one: "1.2.3" fails at index 1, as its last point is at 3.
            var allowed = value[i] switch
            {
                '-' => i == 0,
                '.' => i < value.Length - 1 && value.LastIndexOf('.') == i,
                var character => char.IsDigit(character),
            };
            if (!allowed)
                return false;
        }

        return value.Length > 0;
    }

    /// <summary>
    /// "(1,2)" splits into "", "1", "2", "", so the readers skip the first piece.
    /// </summary>
    static string[] VectorPieces(string? value) => value?.Split('(', ',', ')') ?? [];

    static T ToInteger<T>(string? value, string complaint) where T : struct, IBinaryInteger<T>
    {
        // Out of range fails too: "40000" as a short gives 0, not a wrapped value.
        if (!T.TryParse(value, CultureInfo.InvariantCulture, out var number))
            Log.Error(Format(complaint, value));
        return number;
    }
}
