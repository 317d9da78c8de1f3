namespace Quorrel.Modules.CoreModule;

/// <summary>A value that announces every assignment, also of an equal value.</summary>
public sealed class ActionValue<T>(T initial)
{
    private T _value = initial;

    public ActionValue() : this(default!)
    {
    }

    /// <summary>Raised ahead of <see cref="OnUpdate"/> when the previous value was null.</summary>
    public event Action<T>? OnInit;

    public event Action<T>? OnUpdate;

    public T Value
    {
        get => _value;
        set
        {
            var wasNull = _value is null;
            _value = value;
            if (wasNull)
            {
                OnInit?.Invoke(_value);
            }

            OnUpdate?.Invoke(value);
        }
    }

    public static implicit operator ActionValue<T>(T value) => new(value);

    public static implicit operator T(ActionValue<T> actionValue) => actionValue.Value;
}
