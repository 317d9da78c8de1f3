namespace Quorrel.Modules.QuestsModule.Trackers;

/// <summary>Makes a plain number trackable. It is read whenever its owner fires the update hook.</summary>
public sealed class FieldTrackable<T> : ITrackable where T : struct, INumber<T>
{
    private T _value;

    public FieldTrackable(Func<T> getter, ref Action? updateHook) => updateHook += () =>
    {
        _value = getter();
        OnValueChange?.Invoke(Value);
    };

    public event Action<double>? OnValueChange;

    public double Value => double.CreateChecked(_value);
}
