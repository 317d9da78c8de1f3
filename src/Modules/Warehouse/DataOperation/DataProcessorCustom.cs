using Quorrel.Engine.Storage;

namespace Quorrel.Modules.Warehouse.DataOperation;

/// <summary>Keeps a record straight in the preferences, past the storage's cache, and flushes every write.</summary>
public sealed class DataProcessorCustom<T>(string key) : IDataProcessor<T> where T : CoreModule.Data, new()
{
    public void SetData(T data)
    {
        Preferences.SetString(key, RecordJson.Write(data));
        Preferences.Flush();
    }

    public T GetData() => Preferences.GetString(key) is { Length: > 0 } text ? RecordJson.Read<T>(text) : new T();
}

/// <summary>A record that holds one text.</summary>
public sealed class JsonData : CoreModule.Data
{
    public string Data = "";
}
