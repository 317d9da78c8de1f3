/*
 * Stores each item twice: in a dictionary for lookup by the key's string, and in a list for order.
 * AddItem and RemoveItem must keep the two in step.
 */
namespace Infrastructure.Containers.Base;

/// <summary>A registry of items by key that also remembers their order of arrival.</summary>
public class DictionaryContainer<T>
{
    private readonly Dictionary<string, T> _dictionary = [];
    private readonly List<T> _list = [];

    public event Action<IKeyHolder, T>? OnAddItem;

    public IReadOnlyList<T> List => _list;

    public bool ContainsKey(IKeyHolder key) => _dictionary.ContainsKey(key.GetKey());

    /// <summary>
    /// Throws KeyNotFoundException for an unknown key; ask ContainsKey first if it may be missing.
    /// </summary>
    public virtual T GetItem(IKeyHolder key) => _dictionary[key.GetKey()];

    public virtual void AddItem(IKeyHolder key, T item)
    {
        _dictionary[key.GetKey()] = item;
        _list.Add(item);
        // Raised last, so that a listener can already find the item.
        OnAddItem?.Invoke(key, item);
    }

    public virtual void RemoveItem(IKeyHolder key)
    {
        if (_dictionary.Remove(key.GetKey(), out var item))
        {
            _list.Remove(item);
        }
    }
}
