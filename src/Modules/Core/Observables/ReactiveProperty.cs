/*
 * Holds a value and passes each assignment, even of an equal value, to the listeners in the order
 * they were added, before the setter returns.
 */
namespace Quorrel.Modules.CoreModule;

/// <summary>A value with a list of listeners, which must not change while they are being called.</summary>
public sealed class ReactiveProperty<T>(T initial) : IDisposable
{
    private List<Action<T>> _invokeQueue = [];
    private T _value = initial;

    public T Value
    {
        get => _value;
        set
        {
            _value = value;
            foreach (var listener in _invokeQueue)
            {
                // Passes the field, so if a listener assigns Value again, those after it get the
                // newer value twice.
                listener(_value);
            }
        }
    }

    public static ReactiveProperty<T> operator +(ReactiveProperty<T> property, Action<T> listener)
    {
        property.AddListener(listener);
        return property;
    }

    public static ReactiveProperty<T> operator -(ReactiveProperty<T> property, Action<T> listener)
    {
        property.RemoveListener(listener);
        return property;
    }

    public void AddListener(Action<T> listener) => _invokeQueue.Add(listener);

    public void RemoveListener(Action<T> listener) => _invokeQueue.Remove(listener);

    public void Dispose()
    {
        // Swaps the list instead of clearing it, so a listener may call Dispose; the running loop
        // then finishes with the default value.
        _invokeQueue = [];
        _value = default!;
    }
}
