namespace Infrastructure.DataBaseAdapters;

/// <summary>Typed access to saved records; every change is written at once.</summary>
public class DBAdapter<T>(IDataStorageService storage) where T : Data, new()
{
    public T Get(string key) => storage.GetData<T>(key);

    public void Set(string key, T data) => storage.SetData(key, data);

    /// <inheritdoc cref="IDataStorageService.SetAside{T}"/>
    public T SetAside(string key, string reason) => storage.SetAside<T>(key, reason);
}

/// <summary>Typed access to the record under one key.</summary>
public class DBAdapterWithKey<T>(string key, IDataStorageService storage) : DBAdapter<T>(storage) where T : Data, new()
{
    public T Get() => Get(key);

    public void Set(T data) => Set(key, data);

    /// <inheritdoc cref="IDataStorageService.SetAside{T}"/>
    public T SetAside(string reason) => SetAside(key, reason);
}
