using Infrastructure;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Input;

namespace Grimhold.Input;

/// <summary>Turns the stick's deflection into a direction on the ground, so that up always leads away from the viewer.</summary>
public sealed class JoystickInputService
{
    private readonly Transform _cameraTransform;
    private Joystick? _joystick;
    private bool _canMove = true;

    public JoystickInputService(SceneCamera camera, UpdateLifecycle updateLifecycle)
    {
        _cameraTransform = camera.Transform;
        updateLifecycle.OnTick += FollowCamera;
    }

    /// <summary>The camera's heading on the ground, as of this frame.</summary>
    public Vector3 ForwardOffset { get; set; } = Vector3.UnitZ;

    public Vector3 CameraForward => _cameraTransform.Forward.Flat().Normalized();

    /// <summary>False while the game holds the hero still, as while the camera shows a quest's target.</summary>
    public bool CanMove => _canMove;

    public Vector3 StickDirection => _joystick is not null && _canMove ? _joystick.Deflection.OnGround() : Vector3.Zero;

    public Vector3 Direction => ForwardOffset * StickDirection.Z + Vector3.Cross(Maths.Up, ForwardOffset) * StickDirection.X;

    public void SetJoyStick(Joystick joystick)
    {
        _joystick = joystick;
        joystick.HoldsStill = !_canMove;
    }

    public void SetJoystickActive(bool active)
    {
        _canMove = active;
        _joystick?.HoldsStill = !active;
    }

    private void FollowCamera() => ForwardOffset = CameraForward == Vector3.Zero ? Vector3.UnitZ : CameraForward;
}
