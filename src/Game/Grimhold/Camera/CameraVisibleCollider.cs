using Quorrel.Engine.Cameras;
using Quorrel.Engine.Physics;

namespace InternalAssets;

/// <summary>Keeps the frustum volume on its object in the shape of the camera's view, widened, whatever the window's shape.</summary>
public sealed class CameraVisibleCollider : SceneComponent
{
    [Authored] private SceneCamera _camera = null!;
    [Authored] private float _scaleMultiplier = 1.5f;

    private float _aspect;

    protected override void OnLateFrame()
    {
        if (_aspect == _camera.Aspect)
        {
            return;
        }

        var volume = Owner.Require<FrustumVolume>();
        volume.Aspect = _aspect = _camera.Aspect;
        volume.FieldOfView = float.RadiansToDegrees(2 * float.Atan(_camera.HalfSizeAt(1).Y));
        volume.Near = _camera.Near;
        volume.Far = _camera.Far;
        volume.Widening = _scaleMultiplier;
    }
}
