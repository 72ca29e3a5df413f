namespace Zindar.Game.Ads;

/// <summary>Table operations that take a missing key or value in their stride.</summary>
public static class SafeDictionaryExtension
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> dic) where TKey : notnull
    {
        public bool SafeAdd(TKey? key, TValue? value) => key is not null && value is not null && dic.TryAdd(key, value);

        public bool SafeSet(TKey? key, TValue? value) => value is not null && dic.Update(key, value);

        /// <summary>Unlike <c>SafeSet</c>, stores a missing value too.</summary>
        public bool Update(TKey? key, TValue value)
        {
            if (key is null)
                return false;

            dic[key] = value;
            return true;
        }

        public TValue? SafeGetValue(TKey? key, TValue? defaultValue = default) =>
            key is not null && dic.TryGetValue(key, out var value) ? value : defaultValue;

        public void SafeRemove(TKey? key)
        {
            if (key is not null)
                dic.Remove(key);
        }
    }
}
