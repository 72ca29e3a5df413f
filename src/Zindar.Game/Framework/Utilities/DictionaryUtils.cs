namespace Zindar.Game.Framework;

public static class DictionaryUtils
{
    /// <summary>Adds the pair, or replaces the key's value.</summary>
    public static void UpdateDic<TKey, TValue>(ref Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull => map[key] = value;
}
