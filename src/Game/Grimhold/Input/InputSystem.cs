/*
 * Creates a single entity with an InputComponent in Init and overwrites its direction from the
 * joystick service on each Run, so Init must come first.
 */
using Infrastructure.EcsInfrastructure;

namespace Grimhold.Input;

/// <summary>Copies the joystick's direction into the world's one input entity.</summary>
public sealed class InputSystem : IInitSystem, IRunSystem
{
    private JoystickInputService _joystick = null!;
    private ComponentPool<InputComponent> _inputs = null!;
    private int _entity;

    public void Init(SystemGroup group)
    {
        _joystick = group.Shared<MainInjector>().DiContainer.Resolve<JoystickInputService>();
        _inputs = group.World.Pool<InputComponent>();
        _entity = group.World.NewEntity();
        _inputs.Add(_entity);
    }

    /// <summary>
    /// Get yields a reference, so this writes into the pool.
    /// </summary>
    public void Run() => _inputs.Get(_entity).Direction = _joystick.Direction;
}
