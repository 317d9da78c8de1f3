using Quorrel.Modules.CameraModule;

namespace Infrastructure.Installers;

/// <summary>Moves the camera's target to a marker as a location arrives; the rig's damping carries the view after it.</summary>
public sealed class CameraResetInstaller : SceneInstaller
{
    [Authored] private Transform _transform = null!;

    public override void InstallBindings()
    {
        Container.Resolve<CameraService>().MoveToPosition(_transform.Position);
    }
}
