/*
 * Counts up the age of each entity with an AutoDestroyComponent and marks it with a DisposeCommand
 * once the target is reached. It deletes nothing itself; DisposeSystem acts on the mark.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Asks for the disposal of entities whose lifetime has run out.</summary>
public sealed class AutoDestroySystemOld : IInitSystem, IRunSystem
{
    private EntityFilter _mortal = null!;
    private ComponentPool<AutoDestroyComponent> _lifetimes = null!;
    private ComponentPool<DisposeCommand> _disposals = null!;

    public void Init(SystemGroup group)
    {
        _mortal = group.World.Filter<AutoDestroyComponent>().Build();
        _lifetimes = group.World.Pool<AutoDestroyComponent>();
        _disposals = group.World.Pool<DisposeCommand>();
    }

    public void Run()
    {
        var seconds = GameTime.Delta;
        foreach (var entity in _mortal)
        {
            ref var lifetime = ref _lifetimes.Get(entity);
            lifetime.CurrentTime += seconds;
            if (lifetime.CurrentTime >= lifetime.TargetTime)
            {
                // The entity may already be marked for another reason, so the command is added
                // only if it is missing.
                _disposals.GetOrAdd(entity);
                // Without its lifetime the entity leaves the filter and is not marked again. The
                // reference above must not be used after this.
                _lifetimes.Remove(entity);
            }
        }
    }
}
