namespace Infrastructure;

/// <summary>Drives the <see cref="LifecycleObserver"/> from the phases of its container.</summary>
public sealed class LifecycleController : IInitializer, IDisposable
{
    private readonly LifecycleObserver _lifecycleObserver;

    public LifecycleController(LifecycleObserver observer)
    {
        _lifecycleObserver = observer;
        observer.Create();
    }

    public void Initialize() => _lifecycleObserver.Start();

    public void Dispose() => _lifecycleObserver.Destroy();
}
