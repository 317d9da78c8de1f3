/*
 * Holds the authored settings that CameraService reads. Lens, angles, damping and box are copied
 * to the rig when the service applies them, while the zoom limits, sensitivities and glide factors
 * are read at each use. That is why only some setters need to announce a change.
 */
using Quorrel.Engine.Cameras;

namespace Quorrel.Modules.CameraModule;

/// <summary>The lens, angle, zoom range, allowed area and feel of the top-down camera.</summary>
public sealed class CameraConfig : ConfigAsset
{
    [Authored] private LensMode _lensType = LensMode.Perspective;
    [Authored] private float _lensSize = 20;
    [Authored] private Vector3 _cameraAngles = new(30, 0, 0);
    [Authored] private float _followSmooth = 0.4f;
    [Authored] private float _damping = 1;
    [Authored] private float _zoomScale = 1;
    [Authored] private float _perspectiveZoomDeviceSensitivity = 30;
    [Authored] private float _orthographicZoomDeviceSensitivity = 20;
    /// <summary>
    /// The closest zoom for both lens modes. It must not exceed the widest zoom, or the clamp in a
    /// pinch throws.
    /// </summary>
    [Authored] private float _MinDistance = 5;
    [Authored] private float _MaxDistance = 10;
    [Authored] private Vector3 _centerBounds = new(0, 15, 0);
    [Authored] private Vector3 _sizeBounds = new(60, 30, 60);
    /// <summary>
    /// At 1 a drag moves the target as far as the finger's point moves on the ground, and at 2
    /// twice as far.
    /// </summary>
    [Authored] private float _sensetivity = 1;
    [Authored] private float _accelerationMultiply = 5;
    [Authored] private float _timeAccelerationMultiply = 1;
    [Authored] private bool _blockWhileZooming;
    [Authored] private bool _realTimeUpdate;

    /// <summary>Raised by the setters of smoothing and damping, when real-time updates are on.</summary>
    public event Action? Updated;

    public LensMode LensType => _lensType;

    /// <summary>
    /// With an orthographic lens this is also the widest zoom, in place of MaxDistance.
    /// </summary>
    public float LensSize => _lensSize;

    /// <summary>Tilt, pan and roll in degrees.</summary>
    public Vector3 CameraAngles => _cameraAngles;

    public float FollowSmooth => _followSmooth;

    public float Damping => _damping;

    public float ZoomScale => _zoomScale;

    public float PerspectiveZoomDeviceSensitivity => _perspectiveZoomDeviceSensitivity;

    public float OrthographicZoomDeviceSensitivity => _orthographicZoomDeviceSensitivity;

    public float MinDistance => _MinDistance;

    /// <summary>The widest zoom, at which play starts.</summary>
    public float MaxDistance => _MaxDistance;

    public Vector3 CenterBounds => _centerBounds;

    public Vector3 SizeBounds => _sizeBounds;

    public float Sensetivity => _sensetivity;

    /// <summary>How many of its last steps a released drag glides on.</summary>
    public float AccelerationMultiply => _accelerationMultiply;

    /// <summary>
    /// Scales only how long the glide lasts, not how far it goes.
    /// </summary>
    public float TimeAccelerationMultiply => _timeAccelerationMultiply;

    public bool BlockWhileZooming => _blockWhileZooming;

    public void SetFollowSmooth(float value)
    {
        _followSmooth = value;
        Announce();
    }

    public void SetDamping(float value)
    {
        _damping = value;
        Announce();
    }

    /// <summary>
    /// Needs no announcement, because the camera service reads the value when a drag ends.
    /// </summary>
    public void SetAccelerationMultiply(float value) => _accelerationMultiply = value;

    public void SetTimeAccelerationMultiply(float value) => _timeAccelerationMultiply = value;

    private void Announce()
    {
        // With real-time updates off, a new value reaches the rig only when the parameters are
        // next applied. With them on, a listening CameraService reapplies everything, so the zoom
        // jumps back to its widest.
        if (_realTimeUpdate)
        {
            Updated?.Invoke();
        }
    }
}
