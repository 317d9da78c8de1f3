namespace Observables;

/// <summary>An observer made from a callback.</summary>
public sealed class Observer<T>(Action<T>? onNext) : IObserver<T>
{
    public void OnNext(T value) => onNext?.Invoke(value);

    public void OnError(Exception error) => Log.Error(error.ToString());

    public void OnCompleted()
    {
    }
}
