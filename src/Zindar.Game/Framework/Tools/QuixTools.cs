namespace Zindar.Game.Framework;

/// <summary>
/// The framework's toolbox, one file for each subject; this one has numbers, bits and collections. Main thread only.
/// </summary>
public static partial class QuixTools
{
    const float m_Eps = 1e-6f;

    public static bool IsEqual(float a, float b) => IsZero(a - b);

    public static bool IsZero(float value) => MathF.Abs(value) < m_Eps;

    /// <summary>Whether a bit is set; the index counts modulo 32.</summary>
    public static bool GetValueFromBitMark(uint value, int index) => ((value >> index) & 1) == 1;

    /// <inheritdoc cref="GetValueFromBitMark(uint, int)"/>
    public static bool GetValueFromBitMark(int value, int index) => GetValueFromBitMark((uint)value, index);

    public static bool InLayerMask(int layer, int mask) => GetValueFromBitMark(mask, layer);

    public static byte LByte8(ushort value) => (byte)value;

    public static byte HByte8(ushort value) => (byte)(value >> 8);

    public static long Sum(IEnumerable<short> values) => values.Sum(value => (long)value);

    public static long Sum(IEnumerable<int> values) => values.Sum(value => (long)value);

    public static long Sum(IEnumerable<long> values) => values.Sum();

    /// <summary>Whole seconds since the start of 1970.</summary>
    public static long GetUtcTime() => TimeUtils.GetCurrentUTSeconds();

    /// <summary>An index out of range is logged and gives zero.</summary>
    public static float Get(IReadOnlyList<float> list, int index)
    {
        if (index >= 0 && index < list.Count)
            return list[index];

        Log.Error(Format("获取的索引越界 {0} 个数为 {1}，但 Index = {2}", list, list.Count, index));
        return 0;
    }

    public static TValue? GetValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map, TKey key) =>
        map.GetValueOrDefault(key);

    /// <summary>Cuts the list's end, or fills it with default entries, until it has this many.</summary>
    public static void AdaptListCount<T>(List<T?> list, int count)
    {
        if (list.Count > count)
            list.RemoveRange(count, list.Count - count);
        else
            list.AddRange(new T?[count - list.Count]);
    }

    /// <summary>One default entry for each name of the enumeration.</summary>
    public static List<T?> GetListFromEnumNames<T>(Type enumType) => [.. new T?[Enum.GetNames(enumType).Length]];
}
