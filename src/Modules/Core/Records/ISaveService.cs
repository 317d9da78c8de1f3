namespace Quorrel.Modules.CoreModule;

/// <summary>Moves records in and out of lasting storage.</summary>
public interface ISaveService : IService
{
    void SaveData(string key, object data);

    T? LoadData<T>(string key) where T : class;

    void ClearData(string key);

    /// <summary>Moves a stored record that cannot be used out of the way, where it is kept, and logs why.</summary>
    void SetAside(string key, string reason);
}
