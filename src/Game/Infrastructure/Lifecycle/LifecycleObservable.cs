namespace Infrastructure;

/// <summary>Something that follows the application's life.</summary>
public interface ILifecycleObservable
{
    void OnCreate();

    void OnStart();

    void OnStop();

    void OnDestroy();
}

/// <summary>Follows the application's life from its construction until the destroy step.</summary>
public class LifecycleObservable : ILifecycleObservable
{
    private readonly LifecycleObserver _lifecycleObserver;

    public LifecycleObservable(LifecycleObserver observer)
    {
        _lifecycleObserver = observer;
        observer.Bind(this);
    }

    public virtual void OnCreate()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnStop()
    {
    }

    public virtual void OnDestroy() => _lifecycleObserver.UnBind(this);
}
