using Quorrel.Engine.Input;

namespace Grimhold.Input;

/// <summary>Hands the on-screen joystick to the service that steers the hero.</summary>
public sealed class JoystickViewInstaller : SceneInstaller
{
    [Authored] private Joystick _joystick = null!;

    public override void InstallBindings() => Container.Resolve<JoystickInputService>().SetJoyStick(_joystick);
}
