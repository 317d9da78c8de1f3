using Quorrel.Engine.Cameras;
using Quorrel.Modules.CameraModule;

namespace Infrastructure.Installers;

/// <summary>Puts the camera on a marker as a location arrives.</summary>
public sealed class CameraResetInstaller : SceneInstaller
{
    [Authored] private Transform _transform = null!;

    public override void InstallBindings()
    {
        Container.Resolve<CameraService>().MoveToPosition(_transform.Position);
        Container.Resolve<VirtualCamera>().Owner.Require<CameraFraming>().Cut();
    }
}
