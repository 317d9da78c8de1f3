using Infrastructure.Extensions;

namespace Infrastructure.BusinessEnvironment.AdsEnvironment.InterAlert;

/// <summary>The countdown before one interstitial. It runs once, in real time.</summary>
public sealed class InterAdsIntent(float waitSeconds) : IIntent, IDisposable
{
    private Tween? _tween;

    /// <summary>Falls from one above <see cref="WaitSeconds"/> to 1, so that its whole part is the number to show.</summary>
    public event Action<float>? OnUpdateTime;

    public event Action<float>? OnUpdateProgress;

    public event Action? OnAlertComplete;

    public float WaitSeconds => waitSeconds;

    public float CurrentTime { get; private set; } = waitSeconds + 1;

    public void Run() => _tween ??= Tweens.Value(0, 1, waitSeconds, Report).Eased(Ease.Linear).Unscaled()
        .OnComplete(() => OnAlertComplete?.Invoke());

    public Task WaitCompleteAlertDelay() =>
        EventExtensions.WaitAsync(handler => OnAlertComplete += handler, handler => OnAlertComplete -= handler, timeoutMs: 10);

    public void Dispose() => _tween?.Kill();

    private void Report(float progress)
    {
        CurrentTime = 1 + waitSeconds * (1 - progress);
        OnUpdateTime?.Invoke(CurrentTime);
        OnUpdateProgress?.Invoke(progress);
    }
}
