namespace Quorrel.Modules.SaveModule;

/// <summary>One way of storing records.</summary>
public interface IDataSaver
{
    void SaveData(string key, object data);

    T? LoadData<T>(string key) where T : class;

    void ClearData(string key);
}
