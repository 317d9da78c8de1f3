namespace Quorrel.Modules.CoreModule;

/// <summary>One owner's view of one saved record.</summary>
public sealed class StorageData<T>(object owner, IDataStorageService storage, string key) where T : Data, new()
{
    private T _value = storage.GetData<T>(key);

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            Save();
        }
    }

    public void Update() => _value = storage.GetData<T>(key);

    public void Save() => storage.SetData(key, _value);

    public void Subscribe(IDataStorageService.GenericCallback<T> callback) => storage.AddUpdateDataListener(owner, key, callback);

    public void Unsubscribe(IDataStorageService.GenericCallback<T> callback) => storage.RemoveUpdateDataListener(owner, key, callback);

    /// <summary>Removes every listener of the owner, also those for other keys.</summary>
    public void RemoveAllListeners() => storage.RemoveAllUpdateDataListenersOnObject(owner);
}
