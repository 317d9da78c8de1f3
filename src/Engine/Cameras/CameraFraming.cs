namespace Quorrel.Engine.Cameras;

/// <summary>Makes a virtual camera trail its target at an offset.</summary>
public sealed class CameraFraming : SceneComponent
{
    /// <summary>A target that jumps farther than this in one frame is cut to, not chased across the map.</summary>
    private const float CutDistance = 30;

    /// <summary>From the target to the camera, in the world's axes.</summary>
    public Vector3 TrackedOffset;

    /// <summary>Seconds in which the camera closes 99 % of a gap, on each of the world's axes.</summary>
    public Vector3 Damping;

    /// <summary>Where the target is held on the screen, from 0 at the left or bottom to 1.</summary>
    public float ScreenX = 0.5f;

    /// <inheritdoc cref="ScreenX"/>
    public float ScreenY = 0.5f;

    private Vector3? _lastTarget;
    private Vector3 _position;

    internal Vector3 Trail(Vector3 target, float seconds)
    {
        var goal = target + TrackedOffset;
        if (_lastTarget is not { } last || Vector3.Distance(last, target) > CutDistance)
        {
            _position = goal;
        }

        _lastTarget = target;

        for (var axis = 0; axis < 3; axis++)
        {
            _position[axis] = float.Lerp(goal[axis], _position[axis], Damping[axis] > 0 ? float.Pow(0.01f, seconds / Damping[axis]) : 0);
        }

        return _position;
    }
}
