namespace Quorrel.Engine.Tweening;

/// <summary>Moves one value from wherever it is at the first update to an end value.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T _from = default!;

    public ValueTween(Func<T> get, Action<T> set, T to, double seconds, Func<T, T, float, T> blend)
    {
        (_get, _set, _to, _blend) = (get, set, to, blend);
        Duration = Math.Max(0, seconds);
    }

    protected override void Begin() => _from = _get();

    protected override void Show(double time, bool atEnd) =>
        _set(atEnd ? _to : time <= 0 ? _from : _blend(_from, _to, Ease.At((float)(time / Duration))));
}

/// <summary>Only lets time pass.</summary>
internal sealed class TimerTween : Tween
{
    public TimerTween(double seconds) => Duration = Math.Max(0, seconds);

    protected override void Show(double time, bool atEnd) { }
}
