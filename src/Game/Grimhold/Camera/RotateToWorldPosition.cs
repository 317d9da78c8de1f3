namespace Grimhold.Camera;

/// <summary>Keeps its object pointing one way in the world, whatever its parent does.</summary>
public sealed class RotateToWorldPosition : SceneComponent
{
    [Authored] private Vector3 _forward;

    protected override void OnLateFrame() => Transform.Forward = _forward;
}
