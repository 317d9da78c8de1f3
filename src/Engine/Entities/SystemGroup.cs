/*
 * Takes a list of systems through Init, Run and Destroy, in the order they were added. Add files a
 * system in the full list and, if it is a runner, in a second list too, so that Run needs no type
 * checks. Init hands the group itself to the systems, so the shared object and extra worlds they
 * look up must be in place by then.
 */
namespace Quorrel.Engine.Entities;

/// <summary>An ordered list of systems over one world, with an optional shared object and named extra worlds.</summary>
public sealed class SystemGroup(EntityWorld world, object? shared = null)
{
    private readonly List<ISystem> _systems = [];
    private readonly List<IRunSystem> _runners = [];
    private readonly Dictionary<string, EntityWorld> _extraWorlds = [];

    public EntityWorld World => world;

    public T Shared<T>() where T : class =>
        shared as T ?? throw new InvalidOperationException($"The group's shared object is not a {typeof(T).Name}.");

    public EntityWorld ExtraWorld(string name) =>
        _extraWorlds.GetValueOrDefault(name) ?? throw new InvalidOperationException($"The group has no world named \"{name}\".");

    public SystemGroup AddWorld(string name, EntityWorld extra)
    {
        _extraWorlds[name] = extra;
        return this;
    }

    public SystemGroup Add(ISystem system)
    {
        _systems.Add(system);
        // A runner added after Init joins the next Run without having been initialised.
        if (system is IRunSystem runner)
        {
            _runners.Add(runner);
        }

        return this;
    }

    public SystemGroup Init()
    {
        // The list is enumerated live, so a system that calls Add from its Init makes this loop
        // throw.
        foreach (var system in _systems.OfType<IInitSystem>())
        {
            system.Init(this);
        }

        return this;
    }

    public void Run()
    {
        // Count is read again at each step, so a runner added during the pass still runs in it,
        // and Destroy called from a system ends it.
        for (int i = 0; i < _runners.Count; i++)
        {
            _runners[i].Run();
        }
    }

    /// <summary>Runs the destroy steps and empties the group. The worlds are left alone.</summary>
    public void Destroy()
    {
        foreach (var system in _systems.OfType<IDestroySystem>())
        {
            system.Destroy();
        }

        _systems.Clear();
        _runners.Clear();
    }
}
