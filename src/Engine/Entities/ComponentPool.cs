using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Engine.Entities;

/// <summary>Knows which entities of a world have one type of component.</summary>
public abstract class ComponentPool
{
    private bool[] _present = [];

    private protected ComponentPool(EntityWorld world) => World = world;

    public EntityWorld World { get; }

    internal List<EntityFilter> Watchers { get; } = [];

    /// <summary>False for any id that is not a live entity with this component, negative ones included.</summary>
    public bool Has(int entity) => (uint)entity < (uint)_present.Length && _present[entity];

    /// <summary>Removes the component if it is there. An entity that loses its last component is deleted.</summary>
    public abstract void Remove(int entity);

    private protected void SetPresent(int entity, bool present)
    {
        if (entity >= _present.Length)
        {
            Array.Resize(ref _present, (entity + 32) * 2);
        }

        _present[entity] = present;
        foreach (var filter in Watchers)
        {
            filter.Reconsider(entity);
        }

        if (present)
        {
            World.CountAdded(entity);
        }
        else
        {
            World.CountRemoved(entity);
        }
    }
}

/// <summary>The values of one component type. They never move, so a reference stays good while the component lives.</summary>
public sealed class ComponentPool<T> : ComponentPool where T : struct
{
    private const int PageShift = 6;
    private const int PageSize = 1 << PageShift;

    private T[]?[] _pages = [];

    internal ComponentPool(EntityWorld world) : base(world)
    {
    }

    /// <summary>Raised with the last value of a component that was removed, also with its entity or its world.</summary>
    public event Action<T>? Removed;

    /// <summary>Gives the entity the component, replacing one that it already has.</summary>
    public ref T Add(int entity, T value = default)
    {
        if (!World.IsAlive(entity))
        {
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to entity {entity}, which does not exist.");
        }

        int page = entity >> PageShift;
        if (page >= _pages.Length)
        {
            Array.Resize(ref _pages, (page + 1) * 2);
        }

        _pages[page] ??= new T[PageSize];
        ref T slot = ref Slot(entity);
        slot = value;
        if (!Has(entity))
        {
            SetPresent(entity, true);
        }

        return ref slot;
    }

    /// <summary>Makes a new entity that holds only this component: the usual way to post a request.</summary>
    public ref T AddToNewEntity(T value = default) => ref Add(World.NewEntity(), value);

    public ref T Get(int entity)
    {
        if (!Has(entity))
        {
            ThrowMissing(entity);
        }

        return ref Slot(entity);
    }

    public ref T GetOrAdd(int entity) => ref Has(entity) ? ref Slot(entity) : ref Add(entity);

    public override void Remove(int entity)
    {
        if (!Has(entity))
        {
            return;
        }

        T last = Slot(entity);
        Slot(entity) = default;
        SetPresent(entity, false);
        Removed?.Invoke(last);
    }

    private ref T Slot(int entity) => ref _pages[entity >> PageShift]![entity & (PageSize - 1)];

    [DoesNotReturn]
    private static void ThrowMissing(int entity) =>
        throw new InvalidOperationException($"Entity {entity} has no {typeof(T).Name}.");
}
