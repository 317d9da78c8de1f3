using Infrastructure.EcsInfrastructure;

namespace Grimhold.Attack;

/// <summary>The view that goes when its entity is disposed.</summary>
public struct DisposableComponent
{
    private IDisposable _disposable;

    public bool IsDisposed { get; set; }

    public void Init(IDisposable disposable) => (_disposable, IsDisposed) = (disposable, false);

    public void Dispose()
    {
        IsDisposed = true;
        _disposable.Dispose();
    }
}

/// <summary>Asks for an entity to be disposed and deleted.</summary>
public struct DisposeCommand : IEcsCommand
{
    public int InvokedEntity { get; set; }
}
