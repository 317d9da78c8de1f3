namespace Infrastructure.EcsInfrastructure.Schedule;

/// <summary>
/// Fills a system group with systems that the container makes. A system asks for its services in its constructor; the
/// schedule hands it only what belongs to the worlds being built (a context, a world, a scene value, a switch), in the
/// order of the constructor's parameters.
/// </summary>
public readonly struct SystemList(SystemGroup group, Container container)
{
    public SystemGroup Group => group;

    public Container Container => container;

    public SystemList Add<T>(params object?[] own) where T : ISystem
    {
        group.Add(container.Create<T>(own));
        return this;
    }

    /// <summary>Adds a system that the schedule made through the container earlier, because others hold it too.</summary>
    public SystemList Add(ISystem made)
    {
        group.Add(made);
        return this;
    }

    public SystemList AddWorld(string name, EntityWorld world)
    {
        group.AddWorld(name, world);
        return this;
    }

    public SystemGroup Init() => group.Init();
}

/// <summary>Starts a <see cref="SystemList"/> on a group.</summary>
public static class SystemListExtensions
{
    public static SystemList MadeBy(this SystemGroup group, Container container) => new(group, container);
}
