namespace Quorrel.Modules.QuestsModule.Collections;

/// <summary>A saved dictionary that its holders can only read.</summary>
[Saved]
public sealed class ReadOnlySerializableDictionary<TKey, TValue>() where TKey : notnull
{
    [Saved] private SerializableDictionary<TKey, TValue> value = [];

    public ReadOnlySerializableDictionary(IDictionary<TKey, TValue> pairs) : this() => value.CopyFrom(pairs);

    public IReadOnlyDictionary<TKey, TValue> Value => value.AsReadOnly();
}
