/*
 * Moves each bullet that has a MovementComponent along its transform's forward by Speed times
 * GameTime.FixedStep per run, so it has to run once per fixed step; at speed 20 and a step of
 * 0.02, a run moves it 0.4.
 */
using Grimhold.Movement;

namespace Grimhold.Attack.Systems;

/// <summary>Flies bullets straight ahead, on the fixed step.</summary>
public sealed class BulletStraightMovementSystem : IInitSystem, IRunSystem
{
    private EntityFilter _bullets = null!;
    private ComponentPool<MovementComponent> _movements = null!;

    public void Init(SystemGroup group)
    {
        _bullets = group.World.Filter<BulletComponent>().With<MovementComponent>().Build();
        _movements = group.World.Pool<MovementComponent>();
    }

    public void Run()
    {
        foreach (var entity in _bullets)
        {
            ref var movement = ref _movements.Get(entity);
            movement.Transform.Position += movement.Transform.Forward * (movement.Speed * GameTime.FixedStep);
        }
    }
}
