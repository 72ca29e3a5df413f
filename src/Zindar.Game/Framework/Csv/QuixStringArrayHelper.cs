namespace Zindar.Game.Framework;

/// <summary>
/// Typed values from a row of texts, an array or a list. A column past the row's end reads as the empty text.
/// </summary>
public static class QuixStringArrayHelper
{
    public static string GetString(IReadOnlyList<string> row, int index) => index < row.Count ? row[index] : "";

    public static short GetInt16(IReadOnlyList<string> row, int index) => QuixTools.ToInt16(GetString(row, index));

    public static int GetInt32(IReadOnlyList<string> row, int index) => QuixTools.ToInt32(GetString(row, index));

    public static long GetInt64(IReadOnlyList<string> row, int index) => QuixTools.ToInt64(GetString(row, index));

    public static ushort GetUInt16(IReadOnlyList<string> row, int index) => QuixTools.ToUInt16(GetString(row, index));

    public static uint GetUInt32(IReadOnlyList<string> row, int index) => QuixTools.ToUInt32(GetString(row, index));

    public static ulong GetUInt64(IReadOnlyList<string> row, int index) => QuixTools.ToUInt64(GetString(row, index));

    public static float GetFloat(IReadOnlyList<string> row, int index) => QuixTools.ToFloat(GetString(row, index));

    public static bool GetBool(IReadOnlyList<string> row, int index) => QuixTools.ToBool(GetString(row, index));

    /// <summary>By exact name or by number; the empty text is 0, and any other throws.</summary>
    public static T GetEnum<T>(IReadOnlyList<string> row, int index) where T : struct, Enum =>
        GetString(row, index) is { Length: > 0 } text ? Enum.Parse<T>(text) : default;

    /// <summary>Reads "(x,y,z)"; any other shape gives zero.</summary>
    public static Vector3 GetVector3(IReadOnlyList<string> row, int index) => QuixTools.ToVector3(Tuple(row, index, 3));

    /// <summary>Reads "(x,y)"; any other shape gives zero.</summary>
    public static Vector2 GetVector2(IReadOnlyList<string> row, int index) => QuixTools.ToVector2(Tuple(row, index, 2));

    /// <summary>The text, if it splits into that many numbers and what lies before and after the parentheses.</summary>
    static string? Tuple(IReadOnlyList<string> row, int index, int numbers) =>
        GetString(row, index) is var text && text.Split('(', ',', ')').Length == numbers + 2 ? text : null;
}
