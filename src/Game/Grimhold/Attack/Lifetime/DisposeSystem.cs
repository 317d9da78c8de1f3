/*
 * Carries out the DisposeCommand by disposing the entity's view and then deleting the entity. The
 * command alone is not enough: the filter takes only entities that also have a
 * DisposableComponent.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Disposes the views of entities marked for it, and deletes the entities.</summary>
public sealed class DisposeSystem : IInitSystem, IRunSystem
{
    private EntityWorld _world = null!;
    private EntityFilter _doomed = null!;
    private ComponentPool<DisposableComponent> _disposables = null!;

    public void Init(SystemGroup group)
    {
        _world = group.World;
        _doomed = group.World.Filter<DisposeCommand>().With<DisposableComponent>().Build();
        _disposables = group.World.Pool<DisposableComponent>();
    }

    public void Run()
    {
        foreach (var entity in _doomed)
        {
            // The view goes first, because it is reached through a component of the entity.
            _disposables.Get(entity).Dispose();
            _world.Delete(entity);
        }
    }
}
