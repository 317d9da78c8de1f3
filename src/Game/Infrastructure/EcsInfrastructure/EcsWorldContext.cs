namespace Infrastructure.EcsInfrastructure;

/// <summary>A main world, an optional world of short-lived commands, and the system groups that run over them.</summary>
public sealed class EcsWorldContext(EntityWorld mainWorld, EntityWorld? commandWorld)
{
    private readonly List<SystemGroup> _mainSystems = [];
    private readonly List<SystemGroup> _mainLowPrioritySystems = [];
    private readonly List<SystemGroup> _mainFixedSystems = [];
    private readonly List<SystemGroup> _commandSystems = [];
    private readonly Dictionary<Type, object> _commandPools = [];

    public EntityWorld MainWorld => mainWorld;

    public EntityWorld? CommandWorld => commandWorld;

    /// <summary>The command world, for callers that cannot work without one.</summary>
    public EntityWorld RequiredCommandWorld => commandWorld ?? throw new InvalidOperationException("This context has no command world.");

    public static implicit operator EntityWorld(EcsWorldContext context) => context.MainWorld;

    public SystemGroup AddToMainWorld(object? shared = null) => Append(_mainSystems, new SystemGroup(mainWorld, shared));

    public SystemGroup AddToMainWorldFixed() => Append(_mainFixedSystems, new SystemGroup(mainWorld));

    public SystemGroup AddToCommandWorld(object? shared = null) => Append(_commandSystems, new SystemGroup(RequiredCommandWorld, shared));

    public void Tick()
    {
        Run(_mainSystems);
        Run(_commandSystems);
    }

    public void FixedTick() => Run(_mainFixedSystems);

    /// <summary>Ends the groups. The worlds belong to whoever made them.</summary>
    public void Destroy()
    {
        foreach (var group in _mainSystems.Concat(_mainFixedSystems).Concat(_mainLowPrioritySystems).Concat(_commandSystems))
        {
            group.Destroy();
        }
    }

    /// <summary>Posts a command that has no requester; the caller fills it in place.</summary>
    public ref T CreateCommand<T>() where T : struct, IEcsCommand
    {
        if (!_commandPools.TryGetValue(typeof(T), out object? pool))
        {
            _commandPools[typeof(T)] = pool = new EcsPoolCommand<T>(RequiredCommandWorld);
        }

        return ref ((EcsPoolCommand<T>)pool).Add(IEcsCommand.NoRequester);
    }

    private static SystemGroup Append(List<SystemGroup> groups, SystemGroup group)
    {
        groups.Add(group);
        return group;
    }

    private static void Run(List<SystemGroup> groups)
    {
        foreach (var group in groups)
        {
            group.Run();
        }
    }
}
