using Infrastructure.DataBaseAdapters;

namespace ParametersModule;

/// <summary>A global value in a saved record of its own. Every change is written at once, then announced.</summary>
public abstract class Parameter<T> : IParameter<T> where T : struct
{
    public const string ParamsDataKey = "Params/";

    private readonly DBAdapterCachedWithKey<DataParameter<T>> _record;

    protected Parameter(IDataStorageService storage, string key, T defaultValue)
    {
        _record = new(ParamsDataKey + key, storage);
        if (!_record.Get().inited)
        {
            _record.ChangeValue(data => (data.inited, data.value) = (true, defaultValue));
        }
    }

    public event Action<T>? OnDataUpdated;

    public event Action? Updated;

    public T GetValue() => _record.Get().value;

    public void SetValue(T value)
    {
        _record.ChangeValue(data => data.value = value);
        Updated?.Invoke();
        OnDataUpdated?.Invoke(GetValue());
    }
}

/// <summary>The saved form of a parameter.</summary>
public sealed class DataParameter<T> : Data where T : struct
{
    public bool inited;
    public T value;
}
