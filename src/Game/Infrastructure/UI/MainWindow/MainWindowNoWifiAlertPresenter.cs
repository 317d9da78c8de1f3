/*
 * Answers each no-internet request with a fresh copy of the template under the alert root, faded
 * by one tween and raised by another. The alert is destroyed when its rise completes.
 */
using Infrastructure.Installers;

namespace Infrastructure.UI;

/// <summary>Floats a short "no internet" alert up the screen. A new one replaces the last.</summary>
public sealed class MainWindowNoWifiAlertPresenter(
    CommandShowNoWifiAlert request, Container container, AlertRootLayout root, CanvasGroup template)
    : IInitializer, IDisposable
{
    private const float Lifetime = 2;
    private const float FadeSeconds = 0.2f;
    private const float Rise = 100;

    private Tween? _fade;
    private Tween? _move;

    public void Initialize() => request.OnCreatePushAlertWifi += SpawnAlertNoWifi;

    public void Dispose() => request.OnCreatePushAlertWifi -= SpawnAlertNoWifi;

    public void SpawnAlertNoWifi()
    {
        _fade?.Kill();
        // Completing the old rise runs its OnComplete, which destroys the old alert; a plain kill
        // would leave it on screen.
        _move?.Kill(complete: true);

        var alert = container.Copy(template, root.Transform);
        alert.Alpha = 0;
        // The three fades last 0.2 + 1.6 + 0.2 = 2 seconds, the same as the rise.
        _fade = Tweens.Sequence()
            .Then(alert.FadeTo(1, FadeSeconds)).Then(alert.FadeTo(0.9f, Lifetime - 2 * FadeSeconds)).Then(alert.FadeTo(0, FadeSeconds))
            .Unscaled();
        _move = alert.Transform.TweenLocalPosition(alert.Transform.LocalPosition + Maths.Up * Rise, Lifetime)
            .Unscaled().OnComplete(alert.Owner.DestroyNow);
    }
}
