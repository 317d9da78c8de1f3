using Quorrel.Engine.Cameras;

namespace InternalAssets;

/// <summary>Widens the lens for a moment on every shot.</summary>
public sealed class CameraZoomShakeService(VirtualCamera camera) : IFrameTicker, IDisposable
{
    private const float RestingFov = 30;

    private Tween? _zoomTween;
    private float _zoomPower;
    private ShakeSettings? _settings;

    public void Shoot(ShakeSettings settings)
    {
        _settings = settings;
        _zoomTween?.Kill();
        _zoomTween = Tweens.Value(_zoomPower, 1, settings.DurationFOV, power => _zoomPower = power).Eased(settings.Ease);
    }

    public void Tick()
    {
        if (_settings is null)
        {
            return;
        }

        _zoomPower = Maths.Clamp01(_zoomPower - _settings.ResetSpeed * GameTime.Delta);
        camera.FieldOfView = Maths.Lerp(RestingFov, _settings.FOV, _settings.ZoomCurve?.Evaluate(_zoomPower) ?? _zoomPower);
    }

    public void Dispose() => _zoomTween?.Kill();
}
