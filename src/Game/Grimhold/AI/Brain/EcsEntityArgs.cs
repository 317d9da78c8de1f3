namespace Grimhold.AI;

/// <summary>An entity, with the system group through which its world is reached.</summary>
public readonly record struct EcsEntityArgs(SystemGroup Systems, int Entity)
{
    public ComponentPool<T> Pool<T>() where T : struct => Systems.World.Pool<T>();
}
