namespace Zindar.Game.Framework;

/// <summary>Saved values that all scenes share.</summary>
public class CommonDataManager : Singleton<CommonDataManager>
{
    readonly IDataSaver mDataSaver = new PlayPrefsSaver();

    public void SaveValue<T>(string key, T value) => mDataSaver.Save(key, value, isCommonData: true);

    public T GetValue<T>(string key, T defaultValue) => mDataSaver.GetValue(key, defaultValue, isCommonData: true);
}
