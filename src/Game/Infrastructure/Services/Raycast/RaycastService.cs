/*
 * Turns the pointer's position into a ray and reports the struck object to listeners if it is
 * clickable. Both Raycast methods pass their first hit to Report, which applies the optional
 * target set through SetRaycastTarget. That restriction holds until RemoveRaycastTarget is called.
 */
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Physics;

namespace Infrastructure.Services;

/// <summary>Casts a ray through the pointer. Only the first hit counts, so what is not clickable hides what lies behind it.</summary>
public sealed class RaycastService(SceneCamera camera) : IRaycastService
{
    private const float MaxRaycastDistance = 1000;

    private Action<SceneObject>? _onRaycastHit;
    private IRaycastable? _raycastTarget;

    private Ray PointerRay => camera.ScreenToRay(Runtime.Current.Input.Pointer);

    public void Raycast() => Report(Runtime.Current.Physics.Cast(PointerRay.Origin, PointerRay.Direction, MaxRaycastDistance));

    public void Raycast(int layerMask) =>
        Report(Runtime.Current.Physics.Cast(PointerRay.Origin, PointerRay.Direction, MaxRaycastDistance, layerMask));

    public void AddOnRaycastHitListener(Action<SceneObject> handler) => _onRaycastHit += handler;

    public void RemoveOnRaycastHitListener(Action<SceneObject> handler) => _onRaycastHit -= handler;

    public void RemoveRaycastTarget() => _raycastTarget = null;

    public void SetRaycastTarget(IRaycastable target) => _raycastTarget = target;

    private void Report(RayHit? hit)
    {
        // With no target set, the clickable is compared with itself and passes; with one set, only
        // that same object does. A miss, or an object without IRaycastable, ends here silently.
        if (hit?.Volume.Owner is { } struck && struck.Get<IRaycastable>() is { } clickable && (_raycastTarget ?? clickable) == clickable)
        {
            _onRaycastHit?.Invoke(struck);
        }
    }
}
