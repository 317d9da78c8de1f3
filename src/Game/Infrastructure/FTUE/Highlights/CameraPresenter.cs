/*
 * Moves the game camera to a target through CameraService. The timed FocusTo also zooms, turns the
 * player's control off and stores the target, and Tick then aims at it again until the time runs
 * out, gives control back and reports completion. The short FocusTo moves once and reports at
 * once.
 */
using Infrastructure.Services;
using Quorrel.Modules.CameraModule;

namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Takes the game camera to a target in the world, and can hold it there with the player's control off.</summary>
public sealed class CameraPresenter(CameraService camera, ICameraDisabler disabler) : IFrameTicker
{
    public const float DefaultZoom = 0.1f;

    private Transform? _followed;
    private float _timer;
    private Action? _onComplete;

    public void FocusTo(IFocusable target, Action? onComplete, float followTime, float zoom = DefaultZoom)
    {
        (_followed, _onComplete, _timer) = (null, null, followTime);
        if (IsInterface(target))
        {
            throw new InvalidOperationException($"The camera cannot focus on the interface element '{target.GetKey()}'.");
        }

        camera.MoveToPosition(target.Object.Transform.Position);
        camera.SetZoom(zoom);
        if (followTime <= 0)
        {
            onComplete?.Invoke();
            return;
        }

        (_followed, _onComplete) = (target.Object.Transform, onComplete);
        DisableCamera();
    }

    public void FocusTo(IFocusable target, Action? onComplete)
    {
        // An interface element has no place in the world to go to, so the camera stays put and the
        // callback still runs.
        if (!IsInterface(target))
        {
            camera.MoveToPosition(target.Object.Transform.Position);
        }

        onComplete?.Invoke();
    }

    public void Tick()
    {
        if (_followed is null)
        {
            return;
        }

        // The time is checked before it is reduced: 1 second at 0.25 per frame gives four frames
        // of following, and the fifth ends the hold.
        if (_timer > 0)
        {
            _timer -= GameTime.Delta;
            camera.MoveToPosition(_followed.Position);
            return;
        }

        EnableCamera();
        // Cleared before the callback, so a callback that starts another timed focus keeps its new
        // target.
        _followed = null;
        _onComplete?.Invoke();
    }

    public void DisableCamera() => disabler.DisableCamera();

    public void EnableCamera() => disabler.EnableCamera();

    private static bool IsInterface(IFocusable target) => target.Object.Get<UiRect>() is not null;
}
