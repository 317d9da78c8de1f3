namespace Observables;

/// <summary>An observable with a current value.</summary>
public interface ISubject<T> : IObservable<T>, IDisposable
{
    void Next(T value);

    T Current();
}

/// <summary>Pushes its value to each observer on subscription and at every <see cref="Next"/>.</summary>
public sealed class Subject<T>(T initial) : ISubject<T>
{
    private readonly List<IObserver<T>> _observers = [];
    private T _value = initial;

    public T Current() => _value;

    public void Next(T value)
    {
        _value = value;
        _observers.ForEach(observer => observer.OnNext(value));
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (!_observers.Contains(observer))
        {
            _observers.Add(observer);
            observer.OnNext(_value);
        }

        return new Unsubscriber<T>(observer, _observers);
    }

    /// <summary>Completes and drops the present observers. The subject goes on working.</summary>
    public void Dispose()
    {
        _observers.ForEach(observer => observer.OnCompleted());
        _observers.Clear();
    }
}

/// <summary>Ends one subscription.</summary>
internal sealed class Unsubscriber<T>(IObserver<T> observer, List<IObserver<T>> observers) : IDisposable
{
    public void Dispose() => observers.Remove(observer);
}
