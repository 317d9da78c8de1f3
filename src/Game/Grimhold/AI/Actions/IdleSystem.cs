/*
 * Runs the standing period of entities that hold an IdleComponent, which IdleActionConfig adds
 * with both durations and later removes. Each frame stops both kinds of movement, then turns the
 * entity during the first part of the period and lets it stand for the rest. The clock lives in
 * the component, so a new one starts from zero.
 */
using Grimhold.Movement;

namespace Grimhold.AI;

/// <summary>Keeps idle entities still and turns them to a random heading once a period.</summary>
public sealed class IdleSystem : IInitSystem, IRunSystem
{
    private EntityFilter _idlers = null!;
    private ComponentPool<IdleComponent> _idles = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<RotateComponent> _rotations = null!;

    public void Init(SystemGroup group)
    {
        _idlers = group.World.Filter<IdleComponent>().With<MovementComponent>().With<NavmeshMovementComponent>()
            .With<RotateComponent>().Build();
        _idles = group.World.Pool<IdleComponent>();
        _movements = group.World.Pool<MovementComponent>();
        _agents = group.World.Pool<NavmeshMovementComponent>();
        _rotations = group.World.Pool<RotateComponent>();
    }

    public void Run()
    {
        foreach (var entity in _idlers)
        {
            _agents.Get(entity).Stop();
            _movements.Get(entity).Stop();
            ref var idle = ref _idles.Get(entity);
            // Zero marks a fresh component, which needs a heading at once. With the default times
            // of 2 and 1, an entity turns until 1, stands until the clock passes 2, then starts
            // over.
            if (idle.CurrentTime > idle.TargetTime || idle.CurrentTime == 0)
            {
                idle.CurrentTime = 0;
                idle.TargetForward = Maths.Euler(0, GameRandom.Range(0, 360), 0);
            }

            if (idle.CurrentTime < idle.TargetTimeRotate)
            {
                ref var rotation = ref _rotations.Get(entity);
                // The check above also keeps the divisor above zero, as the clock is never
                // negative here unless time runs backwards.
                var blend = Quaternion.Lerp(rotation.Transform.Rotation, idle.TargetForward, idle.CurrentTime / idle.TargetTimeRotate);
                rotation.Forward = blend.Rotate(new Vector3(0, 0, 1));
            }

            idle.CurrentTime += GameTime.Delta;
        }
    }
}
