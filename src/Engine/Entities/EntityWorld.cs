namespace Quorrel.Engine.Entities;

/// <summary>A set of integer entities, with one pool of values for each component type.</summary>
public sealed class EntityWorld(WorldSizes sizes = default)
{
    private const int Deleted = -1;

    private readonly Dictionary<Type, ComponentPool> _poolsByType = new(WorldSizes.OrDefault(sizes.Pools));
    private readonly List<ComponentPool> _pools = [];
    private readonly List<EntityFilter> _filters = new(WorldSizes.OrDefault(sizes.Filters));

    // The id that has been free for longest is used first, so a stale id stays dead as long as it can.
    private readonly Queue<int> _freeIds = new(WorldSizes.OrDefault(sizes.RecycledEntities));

    // For each id ever given out: how many components it has, or Deleted.
    private readonly List<int> _componentCounts = new(WorldSizes.OrDefault(sizes.Entities));

    public int EntityCount => _componentCounts.Count - _freeIds.Count;

    public bool IsDestroyed { get; private set; }

    public int NewEntity()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (_freeIds.TryDequeue(out int entity))
        {
            _componentCounts[entity] = 0;
            return entity;
        }

        _componentCounts.Add(0);
        return _componentCounts.Count - 1;
    }

    public bool IsAlive(int entity) => (uint)entity < (uint)_componentCounts.Count && _componentCounts[entity] != Deleted;

    /// <summary>Removes all of the entity's components. Deleting a deleted entity does nothing.</summary>
    public void Delete(int entity)
    {
        for (int i = 0; i < _pools.Count && IsAlive(entity); i++)
        {
            _pools[i].Remove(entity);
        }

        if (IsAlive(entity))
        {
            Free(entity);
        }
    }

    /// <summary>The pool of one component type. Fetch it once and keep it.</summary>
    public ComponentPool<T> Pool<T>() where T : struct
    {
        if (!_poolsByType.TryGetValue(typeof(T), out var pool))
        {
            pool = new ComponentPool<T>(this);
            _poolsByType.Add(typeof(T), pool);
            _pools.Add(pool);
        }

        return (ComponentPool<T>)pool;
    }

    /// <summary>Begins a filter: <c>world.Filter&lt;A&gt;().With&lt;B&gt;().Without&lt;C&gt;().Build()</c>.</summary>
    public FilterBuilder Filter<T>() where T : struct => new FilterBuilder(this).With<T>();

    /// <summary>Deletes every entity; no new one can be made afterwards.</summary>
    public void Destroy()
    {
        for (int entity = 0; entity < _componentCounts.Count; entity++)
        {
            Delete(entity);
        }

        IsDestroyed = true;
    }

    internal EntityFilter FilterOf(List<ComponentPool> required, List<ComponentPool> excluded)
    {
        foreach (var known in _filters)
        {
            if (known.Tests(required, excluded))
            {
                return known;
            }
        }

        var made = new EntityFilter([.. required], [.. excluded]);
        _filters.Add(made);
        foreach (var pool in required.Concat(excluded))
        {
            pool.Watchers.Add(made);
        }

        for (int entity = 0; entity < _componentCounts.Count; entity++)
        {
            made.Reconsider(entity);
        }

        return made;
    }

    internal void CountAdded(int entity) => _componentCounts[entity]++;

    internal void CountRemoved(int entity)
    {
        if (--_componentCounts[entity] == 0)
        {
            Free(entity);
        }
    }

    private void Free(int entity)
    {
        _componentCounts[entity] = Deleted;
        _freeIds.Enqueue(entity);
    }
}
