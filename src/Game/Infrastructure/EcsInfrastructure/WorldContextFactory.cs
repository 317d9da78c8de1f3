namespace Infrastructure.EcsInfrastructure;

/// <summary>Builds one kind of world context and fills it with its systems.</summary>
public abstract class WorldContextFactory
{
    protected virtual bool IsCreateWorldCommand => false;

    public EcsWorldContext Create(EntityWorld world)
    {
        var context = new EcsWorldContext(world, IsCreateWorldCommand ? new EntityWorld(GetCommandWorldConfig()) : null);
        OnCreateWorldContext(context);
        return context;
    }

    protected static WorldSizes GetCommandWorldConfig_64() => new(64, 64, 4, 64, 64, 64, 8);

    protected static WorldSizes GetCommandWorldConfig_16() => new(16, 16, 8, 16, 16, 16, 8);

    protected static WorldSizes GetCommandWorldConfig_8() => new(8, 8, 4, 4, 8, 8, 8);

    protected virtual WorldSizes GetCommandWorldConfig() => default;

    /// <summary>Adds the context's groups, fills them and initialises them.</summary>
    protected virtual void OnCreateWorldContext(EcsWorldContext context) =>
        throw new NotImplementedException($"{GetType().Name} must override {nameof(OnCreateWorldContext)}.");
}
