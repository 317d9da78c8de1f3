/*
 * Re-raises the frame, fixed, late and dispose calls that it receives through its interfaces as
 * events, so that a subscriber need not implement those interfaces.
 */
namespace Infrastructure;

/// <summary>The frame's rhythm as events, for plain services.</summary>
public sealed class UpdateLifecycle : IFrameTicker, IFixedTicker, ILateTicker, IDisposable
{
    public event Action? OnTick;

    public event Action? OnFixedTick;

    public event Action? OnLateTick;

    public event Action? OnDispose;

    public void Tick() => OnTick?.Invoke();

    public void FixedTick() => OnFixedTick?.Invoke();

    public void LateTick() => OnLateTick?.Invoke();

    public void Dispose() => OnDispose?.Invoke();
}
