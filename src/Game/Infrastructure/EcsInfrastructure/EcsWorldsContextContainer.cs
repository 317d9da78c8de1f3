/*
 * Holds references to the running location's worlds and announces the main and resource worlds by
 * event. StartupEcsWorld fills it at the end of its Init, in the order main, worker, resource.
 * Each property is null until its Add method has run.
 */
namespace Infrastructure.EcsInfrastructure;

/// <summary>Publishes the current location's worlds to the services that outlive it.</summary>
public sealed class EcsWorldsContextContainer
{
    public event Action? OnAddMainWorld;

    public event Action<EntityWorld>? OnAddResourceWorld;

    public EntityWorld? MainWorld { get; private set; }

    public EntityWorld? UnitWorld { get; private set; }

    public EcsWorldContext? ResourceWorld { get; private set; }

    public void AddMainWorld(EntityWorld world)
    {
        MainWorld = world;
        // Raised after the property is set, so a handler can read MainWorld at once, as the event
        // carries no argument.
        OnAddMainWorld?.Invoke();
    }

    /// <summary>
    /// Raises no event, so readers have to look at UnitWorld themselves.
    /// </summary>
    public void AddWorkerUnitWorld(EntityWorld world) => UnitWorld = world;

    public void AddResourceWorld(EcsWorldContext context)
    {
        ResourceWorld = context;
        OnAddResourceWorld?.Invoke(context.MainWorld);
    }
}

/// <summary>Binds the holder of the entity worlds.</summary>
public sealed class EcsWorldsContextInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<EcsWorldsContextContainer>().Eager();
}
