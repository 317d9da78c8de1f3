/*
 * Reads back the velocity of agents that have no joystick marker and passes it on: the speed goes
 * to MovementComponent, the facing to RotateComponent.
 */
using Grimhold.Input;

namespace Grimhold.Movement;

/// <summary>Copies the motion of the agents that walk by themselves into their entities.</summary>
public sealed class NavmeshMovementSystem : IInitSystem, IRunSystem
{
    private EntityFilter _walkers = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<RotateComponent> _rotations = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        // Only the agent is filtered for, yet Run also reads the movement and rotation pools, so a
        // walker needs all three components, as AddLocomotion adds them.
        _walkers = world.Filter<NavmeshMovementComponent>().Without<JoystickControlComponent>().Build();
        _agents = world.Pool<NavmeshMovementComponent>();
        _movements = world.Pool<MovementComponent>();
        _rotations = world.Pool<RotateComponent>();
    }

    public void Run()
    {
        foreach (int entity in _walkers)
        {
            ref var agent = ref _agents.Get(entity);
            ref var movement = ref _movements.Get(entity);
            var velocity = agent.IsStopped ? Vector3.Zero : agent.Velocity;
            movement.SetVelocity(velocity);
            if (movement.Speed > 0)
            {
                // Height is dropped so that a slope does not tilt the body. A purely vertical
                // velocity leaves a zero vector, which RotateForwardSystem skips.
                _rotations.Get(entity).Forward = velocity with { Y = 0 };
            }

            movement.UpdateSmoothedSpeed();
        }
    }
}
