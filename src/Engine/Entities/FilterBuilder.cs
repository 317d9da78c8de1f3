namespace Quorrel.Engine.Entities;

/// <summary>Collects the component types that a filter requires and rules out.</summary>
public sealed class FilterBuilder
{
    private readonly EntityWorld _world;
    private readonly List<ComponentPool> _required = [];
    private readonly List<ComponentPool> _excluded = [];

    internal FilterBuilder(EntityWorld world) => _world = world;

    public FilterBuilder With<T>() where T : struct
    {
        _required.Add(_world.Pool<T>());
        return this;
    }

    public FilterBuilder Without<T>() where T : struct
    {
        _excluded.Add(_world.Pool<T>());
        return this;
    }

    /// <summary>Systems that ask for the same types share one filter.</summary>
    public EntityFilter Build() => _world.FilterOf(_required, _excluded);
}
