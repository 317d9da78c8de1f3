/*
 * Calls Death on the view of each character marked with EnemyDestroyerCommand, then deletes the
 * entity; the view is reached through the entity, so the order matters, and systems that read the
 * dead entity's components have to run earlier.
 */
using Grimhold.Characters;

namespace Grimhold.Attack.Systems;

/// <summary>Leaves a dead character's body to sink, and deletes its entity.</summary>
public sealed class EnemyDestroyerSystem : IInitSystem, IRunSystem
{
    private EntityWorld _world = null!;
    private EntityFilter _dead = null!;
    private ComponentPool<CharacterViewComponent> _views = null!;

    public void Init(SystemGroup group)
    {
        _world = group.World;
        _dead = group.World.Filter<EnemyDestroyerCommand>().With<CharacterViewComponent>().Build();
        _views = group.World.Pool<CharacterViewComponent>();
    }

    public void Run()
    {
        foreach (var entity in _dead)
        {
            _views.Get(entity).CharacterView.Death();
            _world.Delete(entity);
        }
    }
}
