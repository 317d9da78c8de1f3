/*
 * Gives derived systems the worlds of their context and command pools built on them. CommandWorld
 * may be null, whereas the pools go through RequiredCommandWorld.
 */
namespace Infrastructure.EcsInfrastructure;

/// <summary>A system that belongs to a world context.</summary>
public abstract class EcsContextSystem(EcsWorldContext ecsWorldContext)
{
    protected EntityWorld MainWorld => ecsWorldContext.MainWorld;

    protected EntityWorld? CommandWorld => ecsWorldContext.CommandWorld;

    /// <summary>
    /// Targets another context's command world, so a system can address commands beyond its own.
    /// </summary>
    protected static EcsPoolCommand<T> GetCommandPool<T>(EcsWorldContext other) where T : struct, IEcsCommand =>
        new(other.RequiredCommandWorld);

    protected EcsPoolCommand<T> GetCommandPool<T>() where T : struct, IEcsCommand => GetCommandPool<T>(ecsWorldContext);
}
