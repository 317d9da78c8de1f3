/*
 * Moves the camera's target to the position of whatever the getter gives, waits there and moves it
 * back, with the joystick off meanwhile. Run builds the sequence, and Stop ends it, called either
 * by the sequence on completion or by the owner. The sequence field doubles as the mark of a
 * flight under way, so a Run during a flight does nothing.
 */
using Grimhold.Input;
using Infrastructure.Containers.Base;
using InternalAssets;

namespace Infrastructure.QuestSystem.ReferenceNavigation;

/// <summary>Flies the camera to a target and back, while the hero stands still.</summary>
public sealed class SingleQuestCameraHandler(Container container, Func<SceneComponent?> getter) : IQuestCameraHandler
{
    private readonly CameraBounds _cameraBounds = container.Resolve<ContainerForSingleObject<CameraBounds>>().GetItem()!;
    private readonly JoystickInputService _joystickInputService = container.Resolve<JoystickInputService>();
    private Tween? _sequence;

    public void Run()
    {
        if (_sequence is not null || getter() is not { } target)
        {
            return;
        }

        SetFlying(true);
        var focus = _cameraBounds.CameraTarget;
        // focus.Position is read while the sequence is being built, before the flight, so the last
        // leg returns to the starting position.
        _sequence = Tweens.Sequence()
            .Then(focus.TweenPosition(target.Transform.Position, 1).Eased(Ease.InOutQuad))
            .ThenWait(0.8)
            .Then(focus.TweenPosition(focus.Position, 0.5).Eased(Ease.InOutQuad))
            .OnComplete(Stop);
    }

    public void Stop()
    {
        _sequence?.Kill();
        _sequence = null;
        SetFlying(false);
    }

    private void SetFlying(bool isFlying)
    {
        _cameraBounds.IsLockedTargetForPlayer = isFlying;
        _joystickInputService.SetJoystickActive(!isFlying);
    }
}
