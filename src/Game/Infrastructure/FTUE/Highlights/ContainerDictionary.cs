namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Scene objects by key, with listeners for the arrival and departure of a key.</summary>
public class ContainerDictionary<T> where T : class, IFocusable
{
    private readonly Dictionary<string, Action<T>> _addListeners = [];
    private readonly Dictionary<string, Action<T>> _removeListeners = [];

    public Dictionary<string, T> Values { get; } = [];

    public T Get(string key) => Values[key];

    public bool Contains(string? key) => !string.IsNullOrEmpty(key) && Values.ContainsKey(key);

    public void Add(T element)
    {
        var key = element.GetKey();
        if (string.IsNullOrEmpty(key))
        {
            throw new InvalidOperationException(element.Object.Name);
        }

        if (!Values.TryAdd(key, element))
        {
            throw new InvalidOperationException($"{key}  {element.Object.Name}");
        }

        if (!_addListeners.TryGetValue(key, out var listeners))
        {
            return;
        }

        Log.Info($"{element}");
        listeners(element);
    }

    /// <summary>Removes whatever holds the element's key.</summary>
    public void Remove(T? element)
    {
        if (element?.GetKey() is { Length: > 0 } key)
        {
            Remove(key);
        }
    }

    public void Remove(string key)
    {
        if (Values.Remove(key, out var element))
        {
            _removeListeners.GetValueOrDefault(key)?.Invoke(element);
        }
    }

    /// <summary>Removes the element, unless another has taken its key since.</summary>
    public void Withdraw(T element)
    {
        if (Values.GetValueOrDefault(element.GetKey()) == element)
        {
            Remove(element);
        }
    }

    public void AddListenerOnAdd(string key, Action<T> listener) => _addListeners[key] = _addListeners.GetValueOrDefault(key) + listener;

    public void AddListenerOnRemove(string key, Action<T> listener) =>
        _removeListeners[key] = _removeListeners.GetValueOrDefault(key) + listener;

    /// <summary>Drops every add-listener of the key, not only the given one.</summary>
    public void UnsubscribeAddListener(string key, Action<T> listener) => _addListeners.Remove(key);

    /// <summary>Drops every remove-listener of the key, not only the given one.</summary>
    public void UnsubscribeRemoveListener(string key, Action<T> listener) => _removeListeners.Remove(key);
}

public sealed class ContainerHighlighterObjects : ContainerDictionary<IHighlighter>;

public sealed class ContainerIdObjects : ContainerDictionary<IFocusable>;
