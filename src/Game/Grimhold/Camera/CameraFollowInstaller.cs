using Infrastructure.Containers.Base;
using InternalAssets;

namespace Grimhold.Camera;

/// <summary>Keeps the camera's target on this object, unless a flight has locked it.</summary>
public sealed class CameraFollowInstaller : SceneInstaller
{
    private CameraBounds? _cameraBounds;

    public override void InstallBindings()
    {
        _cameraBounds = Container.TryResolve<ContainerForSingleObject<CameraBounds>>()?.GetItem();

        // A dead hero's body may still lie there when the next hero appears.
        _cameraBounds?.Followed = Transform;
    }

    // Late, so that the view does not lag a frame behind the navigation agent.
    protected override void OnLateFrame()
    {
        if (_cameraBounds is { IsLockedTargetForPlayer: false } && _cameraBounds.Followed == Transform)
        {
            _cameraBounds.CameraTarget.Position = Transform.Position;
        }
    }

    protected override void OnDiscarded()
    {
        if (_cameraBounds?.Followed == Transform)
        {
            _cameraBounds.Followed = null;
        }
    }
}
