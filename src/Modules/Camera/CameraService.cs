/*
 * Translates touch events and scripted calls into movement of a target that the virtual camera
 * follows, and into zoom. Each move begins by recording the target's position and the world limits
 * of the box, which later steps are measured from and clamped to. A released drag hands over to a
 * tween that keeps stepping the target, and a new touch or move stops it. Zoom is one number whose
 * meaning depends on the lens. Dispose must be called to detach from the touch service and the
 * configuration.
 */
using Quorrel.Engine.Cameras;
using Quorrel.Engine.Physics;
using Quorrel.Modules.TouchInput;

namespace Quorrel.Modules.CameraModule;

/// <summary>
/// Moves the target that the camera rig follows: by drag, by inertia and on command, always inside the allowed box. A pinch zooms.
/// </summary>
public sealed class CameraService : IDisposable
{
    private const float ScriptedMoveSeconds = 1;

    private readonly SceneCamera _camera;
    private readonly VirtualCamera _virtualCamera;
    private readonly TouchInputService _touchInputService;
    private readonly Transform _cameraTarget;
    private readonly BoxVolume _cameraBounds;
    private readonly CameraConfig _cameraConfig;
    private readonly CameraFraming _framing;
    private readonly CameraAim _recomposer;
    /// <summary>
    /// The target's position when the current move began. Drags are measured from here.
    /// </summary>
    private Vector3 _startPos;
    /// <summary>
    /// The target's position, not the camera's, just before its latest step. OnDragStop derives the
    /// glide from it.
    /// </summary>
    private Vector3 _lastCameraPosition;
    private Vector3 _lower;
    private Vector3 _upper;
    /// <summary>
    /// A lens size with an orthographic lens, a distance from the target with a perspective one.
    /// </summary>
    private float _currZoom;
    /// <summary>
    /// Replaced at each pinch update, so it holds the previous distance between the fingers, not
    /// the first one.
    /// </summary>
    private float _startPitchDistance;
    private bool _pinch;
    private Tween? _moveTweener;

    public CameraService(
        SceneCamera camera,
        VirtualCamera virtualCamera,
        TouchInputService touchInputService,
        Transform cameraTarget,
        BoxVolume cameraBounds,
        CameraConfig cameraConfig)
    {
        _camera = camera;
        _virtualCamera = virtualCamera;
        _touchInputService = touchInputService;
        _cameraTarget = cameraTarget;
        _cameraBounds = cameraBounds;
        _cameraConfig = cameraConfig;
        _cameraConfig.Updated += UpdateCamParameters;
        _framing = virtualCamera.Owner.Require<CameraFraming>();
        _recomposer = virtualCamera.Owner.Require<CameraAim>();

        EnableCam();
        UpdateCamParameters();
        // Comes after the parameters, because they size the box that this move is clamped to. It
        // also fills the limits for GetPositionWithCheckBorders.
        MoveToPosition(cameraTarget.Position);
    }

    /// <summary>Whether touches control the camera. The scripted moves work either way.</summary>
    public bool Enabled { get; private set; }

    private bool IsDragBlocked => _cameraConfig.BlockWhileZooming && _pinch;

    /// <summary>
    /// The upper zoom limit, in the same unit as _currZoom.
    /// </summary>
    private float WidestZoom => _cameraConfig.LensType == LensMode.Orthographic ? _cameraConfig.LensSize : _cameraConfig.MaxDistance;

    public void EnableCam()
    {
        // A second call must not subscribe the handlers again, or each touch would be handled
        // twice.
        if (Enabled)
        {
            return;
        }

        Enabled = true;
        StopGlide();
        _touchInputService.OnInputClickDown += OnClick;
        _touchInputService.OnDragStart += OnDragStart;
        _touchInputService.OnDragUpdate += OnDragUpdate;
        _touchInputService.OnDragStop += OnDragStop;
        _touchInputService.OnPinchStart += OnPinchStart;
        _touchInputService.OnPinchStop += OnPinchStop;
        _touchInputService.OnPinchUpdateExtended += OnPinchUpdate;
    }

    public void DisableCam()
    {
        if (!Enabled)
        {
            return;
        }

        Enabled = false;
        StopGlide();
        _touchInputService.OnInputClickDown -= OnClick;
        _touchInputService.OnDragStart -= OnDragStart;
        _touchInputService.OnDragUpdate -= OnDragUpdate;
        _touchInputService.OnDragStop -= OnDragStop;
        _touchInputService.OnPinchStart -= OnPinchStart;
        _touchInputService.OnPinchStop -= OnPinchStop;
        _touchInputService.OnPinchUpdateExtended -= OnPinchUpdate;
    }

    public void Dispose()
    {
        DisableCam();
        // Otherwise the configuration's event would keep this service reachable and go on calling
        // it.
        _cameraConfig.Updated -= UpdateCamParameters;
    }

    /// <summary>Applies the configuration to the rig, which also resets the zoom to its widest.</summary>
    public void UpdateCamParameters()
    {
        _virtualCamera.LensMode = _cameraConfig.LensType;
        _virtualCamera.OrthographicSize = _cameraConfig.LensSize;
        _recomposer.Tilt = _cameraConfig.CameraAngles.X;
        _recomposer.Pan = _cameraConfig.CameraAngles.Y;
        _recomposer.Roll = _cameraConfig.CameraAngles.Z;
        _recomposer.FollowAttachment = _cameraConfig.FollowSmooth;
        _recomposer.ZoomScale = _cameraConfig.ZoomScale;
        _framing.Damping = new Vector3(_cameraConfig.Damping);
        // MaxDistance is used with either lens. An orthographic zoom changes the lens size
        // afterwards and leaves this offset alone.
        _framing.TrackedOffset = CalculateDistance(_cameraConfig.MaxDistance);
        _currZoom = WidestZoom;
        _cameraBounds.Center = _cameraConfig.CenterBounds;
        _cameraBounds.Size = _cameraConfig.SizeBounds;
    }

    public void MoveToPosition(Vector3 position) => _cameraTarget.Position = BeginMoveTo(position);

    public void SmoothMoveToPosition(Vector3 position, float duration) => _cameraTarget.TweenPosition(BeginMoveTo(position), duration);

    /// <summary>Zooms over a second: 0 is the closest, 1 the widest.</summary>
    public void SetZoom(float value) =>
        Tweens.To(() => _currZoom, ApplyZoom, Maths.Lerp(_cameraConfig.MinDistance, WidestZoom, value), ScriptedMoveSeconds);

    /// <summary>Moves the target's place on the screen over a second: 0 is the bottom edge, 1 the top.</summary>
    public void SetSceenY(float value) =>
        Tweens.To(() => _framing.ScreenY, y => _framing.ScreenY = y, Maths.Clamp01(value), ScriptedMoveSeconds);

    /// <summary>The offset from the target to a camera that follows it at a distance.</summary>
    public Vector3 CalculateDistance(float distance) => Maths.Euler(_cameraConfig.CameraAngles).Rotate(new Vector3(0, 0, -distance));

    /// <summary>
    /// Clamps to the limits recorded when the latest move began.
    /// </summary>
    public Vector3 GetPositionWithCheckBorders(Vector3 start, Vector3 drag) => WithinBorders(start - drag);

    private Vector3 BeginMoveTo(Vector3 position)
    {
        StopGlide();
        BeginMove();
        // The target keeps its own height, whatever Y the caller passes.
        return WithinBorders(position with { Y = _startPos.Y });
    }

    private void BeginMove()
    {
        _startPos = _cameraTarget.Position;
        // Recomputed at each start, so that a box that has been moved or resized since takes
        // effect with the next move.
        var box = new Engine.Rendering.Bounds(_cameraBounds.Center, _cameraBounds.Size / 2)
            .Transformed(_cameraBounds.Transform.WorldMatrix);
        (_lower, _upper) = (box.Min, box.Max);
    }

    /// <summary>
    /// Only X and Z are limited, as Y gets its original value back after the clamp.
    /// </summary>
    private Vector3 WithinBorders(Vector3 position) => Vector3.Clamp(position, _lower, _upper) with { Y = position.Y };

    private void StepTo(Vector3 position)
    {
        _lastCameraPosition = _cameraTarget.Position;
        _cameraTarget.Position = WithinBorders(position);
    }

    private void StopGlide() => _moveTweener?.Kill();

    private void OnClick(Vector3 position) => StopGlide();

    private void OnDragStart(Vector3 position, bool isLongTap)
    {
        StopGlide();
        if (IsDragBlocked)
        {
            return;
        }

        BeginMove();

        // A drag that ends before its first step must not glide on from where an earlier one was.
        _lastCameraPosition = _startPos;
    }

    private void OnDragUpdate(Vector3 start, Vector3 current, Vector3 correctionOffset)
    {
        StopGlide();
        if (!IsDragBlocked)
        {
            // Both points are projected with the camera as it stands now, so its own travel during
            // the drag cancels out. The total offset is taken from the start position, so steps
            // add up no error. The minus sign makes the ground follow the finger: 2 units to the
            // right move the target 2 to the left.
            StepTo(_startPos - (OnGround(current + correctionOffset) - OnGround(start)) * _cameraConfig.Sensetivity);
        }
    }

    private void OnDragStop(Vector3 position, Vector3 momentum)
    {
        var from = _cameraTarget.Position;
        var glide = new Acceleration(
            from, _lastCameraPosition, GameTime.Delta, _cameraConfig.AccelerationMultiply, _cameraConfig.TimeAccelerationMultiply);
        // The start is a captured value, since StepTo changes the target while the tween runs.
        // StepTo also clamps each step, so a glide aimed beyond the box stops at its edge.
        _moveTweener = Tweens.To(() => from, StepTo, glide.TargetPosition, glide.TargetTime);
    }

    private void OnPinchStart(Vector3 center, float distance) => (_startPitchDistance, _pinch) = (distance, true);

    private void OnPinchStop() => (_startPitchDistance, _pinch) = (0, false);

    private void OnPinchUpdate(PinchUpdateData pinch)
    {
        var sensitivity = _cameraConfig.LensType == LensMode.Orthographic
            ? _cameraConfig.OrthographicZoomDeviceSensitivity
            : _cameraConfig.PerspectiveZoomDeviceSensitivity;
        // Spreading the fingers zooms in: with sensitivity 30, going from 0.2 to 0.25 changes the
        // zoom by -1.5, say from 10 to 8.5.
        ApplyZoom(Math.Clamp(_currZoom + (_startPitchDistance - pinch.pinchDistance) * sensitivity, _cameraConfig.MinDistance, WidestZoom));
        _startPitchDistance = pinch.pinchDistance;
    }

    private void ApplyZoom(float zoom)
    {
        _currZoom = zoom;
        if (_cameraConfig.LensType == LensMode.Orthographic)
        {
            _virtualCamera.OrthographicSize = zoom;
        }
        else if (_cameraConfig.LensType == LensMode.Perspective)
        {
            _framing.TrackedOffset = CalculateDistance(zoom);
        }
    }

    private Vector3 OnGround(Vector3 screenPoint)
    {
        var ray = _camera.ScreenToRay(new Vector2(screenPoint.X, screenPoint.Y));
        // Solves for the height 0 along the ray: from height 10 with a direction Y of -0.5 the
        // distance is 20. A nearly level ray would divide by almost nothing, so it gets 0, which
        // yields the ray's origin.
        var distance = float.Abs(ray.Direction.Y) < 1e-6f ? 0 : -ray.Origin.Y / ray.Direction.Y;
        if (distance <= 0)
        {
            Log.Warning(
                "Failed to compute intersection between camera ray and reference plane. Make sure the camera Axes are set up correctly.");
        }

        return ray.At(distance);
    }

    /// <summary>The glide after a drag: some more of the last frame's steps, at the finger's last speed on average.</summary>
    private readonly struct Acceleration(Vector3 current, Vector3 last, float frameTime, float multiply, float timeMultiply)
    {
        private const float FallbackSeconds = 0.1f;

        /// <summary>
        /// With a last step from 2 to 3 and a factor of 5, the glide aims at 8.
        /// </summary>
        public Vector3 TargetPosition => current + (current - last) * multiply;

        /// <summary>
        /// Five steps of 0.02 seconds take 0.1 seconds before scaling. The fallback stands in when
        /// the target did not move or the frame time is 0, so neither case gives a zero duration by
        /// itself.
        /// </summary>
        public float TargetTime =>
            timeMultiply * (current == last ? FallbackSeconds : multiply * (frameTime == 0 ? FallbackSeconds : frameTime));
    }
}
