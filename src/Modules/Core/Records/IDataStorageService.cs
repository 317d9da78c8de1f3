namespace Quorrel.Modules.CoreModule;

/// <summary>The cache of saved records: every reader of a key shares one record object.</summary>
public interface IDataStorageService : IService
{
    delegate void GenericCallback<in T>(T data);

    /// <summary>The record under the key, or a default one if nothing is stored. Null only once removed or set to null.</summary>
    T GetData<T>(string key) where T : Data, new();

    void RemoveData<T>(string key) where T : Data;

    /// <summary>
    /// For a record that reads but holds what the game cannot use: moves its stored text out of the way, as an unreadable one is, and
    /// gives a default record in its place. The default is cached, not written.
    /// </summary>
    T SetAside<T>(string key, string reason) where T : Data, new();

    void SetData<T>(string key, T? data, SaveMode saveMode = SaveMode.Save) where T : Data;

    void AddUpdateDataListener<T>(object owner, string key, GenericCallback<T> callback) where T : Data;

    void AddUpdateDataListenerWithUpdateData<T>(object owner, string key, GenericCallback<T> callback) where T : Data, new();

    void RemoveUpdateDataListener<T>(object owner, string key, GenericCallback<T> callback) where T : Data;

    void RemoveAllUpdateDataListenersOnObject(object owner);

    StorageData<T> CreateDataWrapper<T>(object owner, string key) where T : Data, new();
}

/// <summary>Whether a change goes to the store at once or stays in the cache.</summary>
public enum SaveMode
{
    Save,
    NotSave,
}
