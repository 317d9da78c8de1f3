namespace Grimhold.Attack.Systems;

/// <summary>Removes every command of one type, at the end of the group that made them.</summary>
public sealed class CommandGarbageCollector<T> : IInitSystem, IRunSystem where T : struct
{
    private EntityFilter _commanded = null!;
    private ComponentPool<T> _commands = null!;

    public void Init(SystemGroup group)
    {
        _commanded = group.World.Filter<T>().Build();
        _commands = group.World.Pool<T>();
    }

    public void Run()
    {
        foreach (var entity in _commanded)
        {
            _commands.Remove(entity);
        }
    }
}
