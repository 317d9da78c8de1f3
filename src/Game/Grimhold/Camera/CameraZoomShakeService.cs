using Quorrel.Engine.Cameras;

namespace InternalAssets;

/// <summary>Widens the lens for a moment on every shot.</summary>
public sealed class CameraZoomShakeService(VirtualCamera camera) : IFrameTicker, IDisposable
{
    private const float RestingFov = 30;

    private Tween? _zoomTween;
    private (ShakeSettings Settings, float Seconds, Ease Ease) _zoomMadeFor;
    private float _zoomFrom;
    private float _zoomPower;
    private ShakeSettings? _settings;

    public void Shoot(ShakeSettings settings)
    {
        _settings = settings;
        _zoomTween?.Kill();
        _zoomFrom = _zoomPower;

        // A gun shoots many times a second, so the tween made for its settings runs again: it gives the share of the way.
        if (_zoomTween is not null && _zoomMadeFor == (settings, settings.DurationFOV, settings.Ease))
        {
            _zoomTween.Restart();
        }
        else
        {
            _zoomTween = Tweens.Value(0, 1, settings.DurationFOV, Zoom).Eased(settings.Ease);
            _zoomMadeFor = (settings, settings.DurationFOV, settings.Ease);
        }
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

    private void Zoom(float way) => _zoomPower = float.Lerp(_zoomFrom, 1, way);
}
