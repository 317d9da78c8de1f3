/*
 * Moves each entity that carries the joystick marker straight from the input direction, without
 * path finding. Init caches the filters, pools and booster, so it has to come before Run. Run
 * reads one direction from the first input entity, pushes the agent by an offset, and leaves the
 * speed in MovementComponent and the facing in RotateComponent, which RotateForwardSystem then
 * applies to the transform.
 */
using Grimhold.Input;
using ParametersModule;

namespace Grimhold.Movement;

/// <summary>Moves the hero by the joystick, on the fixed step.</summary>
public sealed class MovementPlayerSystem(Container container) : IInitSystem, IRunSystem
{
    private MoveSpeedBoosterGlobalParameter _booster = null!;
    private EntityFilter _heroes = null!;
    private EntityFilter _inputEntities = null!;
    private ComponentPool<InputComponent> _inputs = null!;
    private ComponentPool<NavmeshMovementComponent> _agents = null!;
    private ComponentPool<MovementComponent> _movements = null!;
    private ComponentPool<RotateComponent> _rotations = null!;

    public void Init(SystemGroup group)
    {
        var world = group.World;
        _booster = container.Resolve<ParametersDictionary>().GetParameter<MoveSpeedBoosterGlobalParameter>();
        _heroes = world.Filter<JoystickControlComponent>().With<NavmeshMovementComponent>().With<MovementComponent>()
            .With<RotateComponent>().Build();
        _inputEntities = world.Filter<InputComponent>().Build();
        _inputs = world.Pool<InputComponent>();
        _agents = world.Pool<NavmeshMovementComponent>();
        _movements = world.Pool<MovementComponent>();
        _rotations = world.Pool<RotateComponent>();
    }

    public void Run()
    {
        if (!_inputEntities.TryGetFirst(out int input))
        {
            return;
        }

        var direction = _inputs.Get(input).Direction;
        foreach (int hero in _heroes)
        {
            ref var movement = ref _movements.Get(hero);
            // Stop clears only Speed: Velocity and the wanted facing stay, so a hero at rest keeps
            // looking the way he last walked.
            if (direction == Vector3.Zero)
            {
                movement.Stop();
            }
            else
            {
                // The direction's length scales the speed: length 0.5, a multiplicator of 4 and a
                // booster of 1.5 give 3 units per second.
                var velocity = direction * movement.SpeedMultiplicator * (float)_booster.GetValue();
                _agents.Get(hero).Agent.Move(velocity * GameTime.FixedStep);
                movement.SetVelocity(velocity);
                _rotations.Get(hero).Forward = direction.Normalized();
            }

            // Runs at rest too, so that the smoothed speeds can sink back to zero.
            movement.UpdateSmoothedSpeed();
        }
    }
}
