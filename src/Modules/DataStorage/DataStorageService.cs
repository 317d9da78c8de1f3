/*
 * Keeps one record object per key, loaded from the save service on first read and shared by all
 * readers. SetData replaces the record, tells the listeners and then, unless told otherwise,
 * writes it. Listener bookkeeping is left to RecordListeners, whose queued removals are applied at
 * the start of each read or change. The constructor registers the service as savable, so a request
 * to Save writes the whole cache.
 */
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.StorageModule;

/// <summary>The keyed cache through which the whole game reads and writes its records.</summary>
public sealed class DataStorageService : IDataStorageService, ISavable
{
    private readonly Dictionary<string, Data?> _storage = [];
    private readonly RecordListeners _listeners = new();
    private readonly ISaveService _saveService;

    public DataStorageService(ISaveService saveService, ISaverService saverService)
    {
        _saveService = saveService;
        saverService.AddSavableObject(this);
    }

    public T GetData<T>(string key) where T : Data, new()
    {
        _listeners.ApplyRemovals();
        if (string.IsNullOrEmpty(key))
        {
            throw new ArgumentException("Key is null or empty");
        }

        // A key cached as null counts as found, so a removed record is returned as null and not
        // loaded again.
        if (!_storage.TryGetValue(key, out var data))
        {
            _storage[key] = data = _saveService.LoadData<T>(key) ?? new T();
        }

        // The cast throws if the key was cached with a record of an incompatible type.
        return (T)data!;
    }

    public void SetData<T>(string key, T? data, SaveMode saveMode = SaveMode.Save) where T : Data
    {
        _listeners.ApplyRemovals();
        _storage[key] = data;
        // Runs before the write, so what a listener changes in the record is saved too. The
        // removals that listeners ask for meanwhile are applied right after.
        _listeners.Announce(key, data!);
        _listeners.ApplyRemovals();
        if (saveMode == SaveMode.Save)
        {
            Write(key, data);
        }
    }

    public void RemoveData<T>(string key) where T : Data
    {
        if (_storage.ContainsKey(key))
        {
            // Keeps the key with null as a mark, so that the next Save clears the stored record.
            // Listeners are not told.
            _storage[key] = null;
        }
    }

    public T SetAside<T>(string key, string reason) where T : Data, new()
    {
        _saveService.SetAside(key, reason);
        var fresh = new T();
        _storage[key] = fresh;
        return fresh;
    }

    public void AddUpdateDataListener<T>(object owner, string key, IDataStorageService.GenericCallback<T> callback) where T : Data =>
        _listeners.Add(owner, key, callback);

    public void AddUpdateDataListenerWithUpdateData<T>(object owner, string key, IDataStorageService.GenericCallback<T> callback)
        where T : Data, new()
    {
        _listeners.Add(owner, key, callback);
        callback(GetData<T>(key));
    }

    public void RemoveUpdateDataListener<T>(object owner, string key, IDataStorageService.GenericCallback<T> callback) where T : Data =>
        _listeners.QueueRemoval(owner, key, callback);

    public void RemoveAllUpdateDataListenersOnObject(object owner) => _listeners.QueueRemoval(owner);

    public StorageData<T> CreateDataWrapper<T>(object owner, string key) where T : Data, new() => new(owner, this, key);

    public void Save()
    {
        // Takes in what has only reached the cache so far: NotSave changes, removals and defaults
        // from SetAside.
        foreach (var (key, data) in _storage)
        {
            Write(key, data);
        }
    }

    private void Write(string key, Data? data)
    {
        if (data is null)
        {
            _saveService.ClearData(key);
        }
        else
        {
            _saveService.SaveData(key, data);
        }
    }
}
