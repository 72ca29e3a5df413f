namespace Zindar.Game.Framework;

/// <summary>Typed saved values. Data that is not common belongs to the active scene.</summary>
public interface IDataSaver
{
    /// <summary>Stores the value and writes it to disk.</summary>
    void Save<T>(string key, T value, bool isCommonData);

    /// <summary>Stores the value until the next write to disk.</summary>
    void SaveToCache<T>(string key, T value, bool isCommonData);

    T GetValue<T>(string key, T defaultValue, bool isCommonData);

    void SaveAllToDisk();
}
