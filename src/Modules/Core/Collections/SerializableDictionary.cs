/*
 * Lets a dictionary pass through a saver as two parallel arrays, in which equal indexes belong
 * together. BeforeSave fills them from the live entries and AfterLoad rebuilds the entries from
 * them. Subclasses decide through GetValue and SetValue how a value sits in its array slot:
 * directly, or inside a holder object.
 */
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.CoreModule;

/// <summary>A dictionary that is saved as an array of keys and an array of values.</summary>
[Saved]
public abstract class SerializableDictionaryBase<TKey, TValue, TValueStorage> : Dictionary<TKey, TValue>, ISaveSteps where TKey : notnull
{
    [Saved] private TKey[]? m_keys;
    [Saved] private TValueStorage[]? m_values;

    /// <summary>
    /// Replaces the present entries instead of merging. The source must not be this same
    /// dictionary, as it is cleared first.
    /// </summary>
    public void CopyFrom(IDictionary<TKey, TValue> other)
    {
        Clear();
        foreach (var (key, value) in other)
        {
            this[key] = value;
        }
    }

    void ISaveSteps.BeforeSave()
    {
        m_keys = [.. Keys];
        m_values = new TValueStorage[Count];
        for (var i = 0; i < m_keys.Length; i++)
        {
            // Looks each value up by its key, so slot i of both arrays describes the same entry.
            SetValue(m_values, i, this[m_keys[i]]);
        }
    }

    void ISaveSteps.AfterLoad()
    {
        // Without two arrays of equal length the pairs cannot be matched, so the present entries
        // stay as they are.
        if (m_keys is null || m_values is null || m_keys.Length != m_values.Length)
        {
            return;
        }

        Clear();
        for (var i = 0; i < m_keys.Length; i++)
        {
            // The indexer accepts a repeated key, and the last value wins, where Add would throw.
            this[m_keys[i]] = GetValue(m_values, i);
        }

        // The entries now live in the dictionary, so the arrays are released until the next save.
        m_keys = null;
        m_values = null;
    }

    protected abstract TValue GetValue(TValueStorage[] storage, int index);

    protected abstract void SetValue(TValueStorage[] storage, int index, TValue value);
}

/// <summary>A saved dictionary whose values are stored as they are.</summary>
public class SerializableDictionary<TKey, TValue>() : SerializableDictionaryBase<TKey, TValue, TValue> where TKey : notnull
{
    public SerializableDictionary(IDictionary<TKey, TValue> other) : this() => CopyFrom(other);

    protected override TValue GetValue(TValue[] storage, int index) => storage[index];

    protected override void SetValue(TValue[] storage, int index, TValue value) => storage[index] = value;
}

/// <summary>A saved dictionary whose values are each stored in a holder.</summary>
public class SerializableDictionary<TKey, TValue, TValueStorage>() : SerializableDictionaryBase<TKey, TValue, TValueStorage>
    where TKey : notnull
    where TValueStorage : SerializableDictionary.Storage<TValue>, new()
{
    public SerializableDictionary(IDictionary<TKey, TValue> other) : this() => CopyFrom(other);

    protected override TValue GetValue(TValueStorage[] storage, int index) => storage[index].data;

    /// <summary>
    /// Each save creates new holders. The holder type needs a parameterless constructor for this,
    /// hence the constraint.
    /// </summary>
    protected override void SetValue(TValueStorage[] storage, int index, TValue value) => storage[index] = new() { data = value };
}

/// <summary>Hosts the value holder of the three-parameter dictionary.</summary>
public static class SerializableDictionary
{
    /// <summary>
    /// Usable as the storage type itself or as a base for one, because the constraint accepts both.
    /// </summary>
    [Saved]
    public class Storage<T>
    {
        public T data = default!;
    }
}
