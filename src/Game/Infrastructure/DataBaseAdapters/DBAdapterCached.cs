namespace Infrastructure.DataBaseAdapters;

/// <summary>Typed access that, once a record has been set, answers with that record whatever key is asked.</summary>
public class DBAdapterCached<T>(IDataStorageService storage) where T : Data, new()
{
    private T? _data;

    public T Get(string key) => _data ?? storage.GetData<T>(key);

    public void Set(string key, T data)
    {
        storage.SetData(key, data);
        _data = data;
    }

    /// <inheritdoc cref="IDataStorageService.SetAside{T}"/>
    public T SetAside(string key, string reason)
    {
        _data = null;
        return storage.SetAside<T>(key, reason);
    }
}

/// <summary>Cached, typed access to the record under one key.</summary>
public class DBAdapterCachedWithKey<T>(string key, IDataStorageService storage) : DBAdapterCached<T>(storage) where T : Data, new()
{
    public T Get() => Get(key);

    public void Set(T data) => Set(key, data);

    /// <inheritdoc cref="IDataStorageService.SetAside{T}"/>
    public T SetAside(string reason) => SetAside(key, reason);

    /// <summary>Changes the record in place and writes it.</summary>
    public void ChangeValue(Action<T>? change)
    {
        var data = Get();
        change?.Invoke(data);
        Set(data);
    }
}
