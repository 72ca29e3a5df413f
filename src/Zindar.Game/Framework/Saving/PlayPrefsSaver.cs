using System.Globalization;

namespace Zindar.Game.Framework;

/// <summary>Typed values in the engine's key-value store: booleans as 1 and 0, longs and doubles as text.</summary>
public class PlayPrefsSaver : IDataSaver
{
    public string GetCurrenLevelKey(string key, bool isCommonData) => isCommonData ? key : $"ambry_{key}_{Scene.Name}";

    public void Save(string key, int value, bool isCommonData) =>
        KeyValueStore.SetInt(GetCurrenLevelKey(key, isCommonData), value);

    public void Save(string key, float value, bool isCommonData) =>
        KeyValueStore.SetFloat(GetCurrenLevelKey(key, isCommonData), value);

    public void Save(string key, string value, bool isCommonData) =>
        KeyValueStore.SetString(GetCurrenLevelKey(key, isCommonData), value);

    public int GetIntValue(string key, int defaultValue, bool isCommonData) =>
        KeyValueStore.GetInt(GetCurrenLevelKey(key, isCommonData), defaultValue);

    public float GetFloatValue(string key, float defaultValue, bool isCommonData) =>
        KeyValueStore.GetFloat(GetCurrenLevelKey(key, isCommonData), defaultValue);

    public string GetStringValue(string key, string defaultValue, bool isCommonData) =>
        KeyValueStore.GetString(GetCurrenLevelKey(key, isCommonData), defaultValue);

    public bool GetBooleanValue(string key, int defaultValue, bool isCommonData) =>
        GetIntValue(key, defaultValue, isCommonData) == 1;

    public void Save<T>(string key, T value, bool isCommonData)
    {
        SaveToCache(key, value, isCommonData);
        SaveAllToDisk();
    }

    public void SaveToCache<T>(string key, T value, bool isCommonData)
    {
        switch (value)
        {
            case int number:
                Save(key, number, isCommonData);
                break;
            case bool flag:
                Save(key, flag ? 1 : 0, isCommonData);
                break;
            case float number:
                Save(key, number, isCommonData);
                break;
            case string or double or long:
                Save(key, SaveFileFormat.TextOf(value), isCommonData);
                break;
        }
    }

    public T GetValue<T>(string key, T defaultValue, bool isCommonData) => (T)(object?)(defaultValue switch
    {
        int number => GetIntValue(key, number, isCommonData),
        bool flag => GetBooleanValue(key, flag ? 1 : 0, isCommonData),
        float number => GetFloatValue(key, number, isCommonData),
        string text => GetStringValue(key, text, isCommonData),
        double number => GetParsed(key, number, isCommonData),
        long number => GetParsed(key, number, isCommonData),
        _ => defaultValue,
    })!;

    public void SaveAllToDisk() => KeyValueStore.Save();

    T GetParsed<T>(string key, T defaultValue, bool isCommonData) where T : IParsable<T> =>
        T.TryParse(GetStringValue(key, "", isCommonData), CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;
}
