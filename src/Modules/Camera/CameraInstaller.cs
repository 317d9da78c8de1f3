using Quorrel.Engine.Cameras;
using Quorrel.Engine.Physics;

namespace Quorrel.Modules.CameraModule;

/// <summary>Binds a <see cref="CameraService"/> and its parts, for a game that has no camera installer of its own.</summary>
public sealed class CameraInstaller : SceneInstaller
{
    [Authored] private SceneCamera _camera = null!;
    [Authored] private VirtualCamera _virtualCamera = null!;
    [Authored] private Transform _cameraTarget = null!;
    [Authored] private BoxVolume _cameraBounds = null!;
    [Authored] private CameraConfig _cameraConfig = null!;

    public override void InstallBindings()
    {
        Container.BindValue(_camera);
        Container.BindValue(_virtualCamera);
        Container.BindValue(_cameraTarget);
        Container.BindValue(_cameraBounds);
        Container.BindValue(_cameraConfig);
        Container.Bind<CameraService>().Eager();
    }
}
