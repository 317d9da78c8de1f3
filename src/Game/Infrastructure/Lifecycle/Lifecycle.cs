/*
 * Forwards three host-wide notifications to events of its own, hooked up in OnCreated. The lambdas
 * read each event when the notification arrives, so handlers added after OnCreated are called too.
 */
namespace Infrastructure;

/// <summary>Turns the host's focus, pause and quit notifications into events.</summary>
public sealed class Lifecycle : SceneComponent, ILifecycle
{
    public event Action<bool>? onApplicationFocus;

    public event Action<bool>? onApplicationPause;

    public event Action? onApplicationQuit;

    protected override void OnCreated()
    {
        Runtime.Current.Host.FocusChanged += hasFocus => onApplicationFocus?.Invoke(hasFocus);
        Runtime.Current.Host.SuspendedChanged += isPaused => onApplicationPause?.Invoke(isPaused);
        Runtime.Current.Quitting += () => onApplicationQuit?.Invoke();
    }
}
