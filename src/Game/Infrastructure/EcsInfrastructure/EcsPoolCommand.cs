namespace Infrastructure.EcsInfrastructure;

/// <summary>Posts commands of one type, each on a new entity of a command world.</summary>
public sealed class EcsPoolCommand<T>(EntityWorld commandWorld) where T : struct, IEcsCommand
{
    private readonly ComponentPool<T> _disposeCommands = commandWorld.Pool<T>();

    public ref T Add(int invokedEntity) => ref _disposeCommands.AddToNewEntity(new T { InvokedEntity = invokedEntity });
}
