namespace Quorrel.Modules.CoreModule;

/// <summary>Moves records in and out of lasting storage.</summary>
public interface ISaveService : IService
{
    void SaveData(string key, object data);

    T? LoadData<T>(string key) where T : class;

    void ClearData(string key);
}
