/*
 * Builds the CameraService from the authored scene parts and the resolved TouchInputService, then
 * binds it with both cameras. The zoom kick and the camera's bounds are registered after it, and
 * both rest on objects made or bound earlier in the same method.
 */
using Infrastructure.Containers.Base;
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Physics;
using Quorrel.Modules.CameraModule;
using Quorrel.Modules.TouchInput;

namespace InternalAssets;

/// <summary>Binds the game's camera, its service, the zoom kick and the bounds through which others reach the camera's target.</summary>
public sealed class CameraInstaller : SceneInstaller
{
    [Authored] private SceneCamera _camera = null!;
    [Authored] private VirtualCamera _virtualCamera = null!;
    [Authored] private Transform _cameraTarget = null!;
    [Authored] private BoxVolume _cameraMoveBounds = null!;
    [Authored] private CameraConfig _cameraConfig = null!;

    public override void InstallBindings()
    {
        // TouchInputService is resolved on the spot, so it must be bound before this installer
        // runs.
        var service = new CameraService(
            _camera, _virtualCamera, Container.Resolve<TouchInputService>(), _cameraTarget, _cameraMoveBounds, _cameraConfig);
        Container.BindValue(service);
        Container.BindValue(_camera);
        Container.BindValue(_virtualCamera);
        Container.Bind<CameraZoomShakeService>().AndInterfaces().Eager();

        var bounds = new ContainerForSingleObject<CameraBounds>();
        // Shares the volume, service and target that the CameraService itself was given.
        bounds.SetItem(new CameraBounds(_cameraMoveBounds, service, _cameraTarget));
        Container.BindValue(bounds);
    }
}
