namespace Infrastructure;

/// <summary>Passes the steps of the application's life on, in order of registration.</summary>
public sealed class LifecycleObserver
{
    private readonly List<ILifecycleObservable> _lifecycleObservers = [];

    public void Bind(ILifecycleObservable observable) => _lifecycleObservers.Add(observable);

    public void UnBind(ILifecycleObservable observable) => _lifecycleObservers.Remove(observable);

    public void Create() => _lifecycleObservers.ForEach(observable => observable.OnCreate());

    public void Start() => _lifecycleObservers.ForEach(observable => observable.OnStart());

    public void Stop() => _lifecycleObservers.ForEach(observable => observable.OnStop());

    // Over a copy, because each observable leaves the list in this step.
    public void Destroy() => _lifecycleObservers.ToList().ForEach(observable => observable.OnDestroy());
}
