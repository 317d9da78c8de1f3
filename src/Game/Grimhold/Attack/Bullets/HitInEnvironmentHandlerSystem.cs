/*
 * Marks an attack entity with DisposeCommand and plays its hit when its view lists scenery but no
 * targets, whether or not it pierces.
 */
namespace Grimhold.Attack.Systems;

/// <summary>Ends an attack entity that touches scenery while it touches no target at all.</summary>
public sealed class HitInEnvironmentHandlerSystem : IInitSystem, IRunSystem
{
    private EntityFilter _attacks = null!;
    private ComponentPool<BulletComponent> _bullets = null!;
    private ComponentPool<DisposeCommand> _disposals = null!;

    public void Init(SystemGroup group)
    {
        _attacks = group.World.Filter<BulletComponent>().Build();
        _bullets = group.World.Pool<BulletComponent>();
        _disposals = group.World.Pool<DisposeCommand>();
    }

    public void Run()
    {
        foreach (var entity in _attacks)
        {
            ref var bullet = ref _bullets.Get(entity);
            // Listed targets count even if they were hit already: 1 target and 2 walls leave the
            // attack going, 0 targets and 1 wall end it.
            if (bullet.ObjectsInHit.Count == 0 && bullet.ObjectsEnvironment.Count > 0)
            {
                _disposals.Add(entity);
                bullet.AttackEntityView.Hit();
            }
        }
    }
}
