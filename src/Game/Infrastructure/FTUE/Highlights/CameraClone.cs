/*
 * Copies the injected camera's position, rotation and orthographic size to a second camera in the
 * late frame step, and does nothing until a target is injected.
 */
using Quorrel.Engine.Cameras;

namespace Quorrel.Modules.Scenarios.Highlights;

/// <summary>Keeps a second camera aligned with the game's.</summary>
public sealed class CameraClone : SceneComponent
{
    [Authored] private SceneCamera _camera = null!;

    private SceneCamera? _target;

    [Inject]
    public void Init(SceneCamera target) => _target = target;

    protected override void OnLateFrame()
    {
        if (_target is null)
        {
            return;
        }

        _camera.Transform.Position = _target.Transform.Position;
        _camera.Transform.Rotation = _target.Transform.Rotation;
        // Other lens settings, such as the field of view, keep the second camera's own values.
        _camera.OrthographicSize = _target.OrthographicSize;
    }
}
