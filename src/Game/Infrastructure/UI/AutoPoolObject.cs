using Quorrel.Modules.Pool;

namespace Infrastructure.UI;

/// <summary>Remembers the pool that its object came from, and hands it back when destroyed.</summary>
public sealed class AutoPoolObject : SceneComponent, IDestroyable
{
    private ObjectPool _objectPool = null!;

    /// <summary>Never raised: the object lives on in its pool.</summary>
    public event Action<IDestroyable>? Destroyed { add { } remove { } }

    public event Action? OnStartDestroy;

    public void Init(ObjectPool pool) => _objectPool = pool;

    public void Destroy()
    {
        _objectPool.Release(Owner);
        OnStartDestroy?.Invoke();
        Remove();
    }

    public void SetDestroyType(DestroyType type)
    {
    }
}
