namespace Quorrel.Modules.Pool;

/// <summary>Makes pools that are ready to use.</summary>
public interface IPoolService
{
    ObjectPool CreateAndInitialize(SceneObject template, string name, int defaultSize);
}

/// <inheritdoc/>
public sealed class PoolService(ICreatorPoolObject creator) : IPoolService
{
    public ObjectPool CreateAndInitialize(SceneObject template, string name, int defaultSize)
    {
        var pool = new ObjectPool(creator, template, name, defaultSize);
        pool.TryInitialize();
        return pool;
    }
}

/// <summary>Whether a size replaces a pool's stock or adds to it.</summary>
public enum PopulateMethod
{
    Set,
    Add,
}
