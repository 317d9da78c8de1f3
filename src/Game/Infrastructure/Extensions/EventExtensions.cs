namespace Infrastructure.Extensions;

/// <summary>Turns one firing of an event into a task.</summary>
public static class EventExtensions
{
    /// <summary>Waits until the event fires. The waiting code never resumes inside the raise.</summary>
    /// <param name="timeoutMs">Real milliseconds; zero or less waits for ever.</param>
    public static async Task WaitAsync(
        Action<Action>? subscribe, Action<Action>? unsubscribe, long timeoutMs = 0, CancellationToken token = default)
    {
        if (subscribe is null || unsubscribe is null)
        {
            throw new ArgumentNullException(null, "Методы подписки и отписки не могут быть null");
        }

        var hasFired = false;
        subscribe(Handler);

        // Looked at once a frame, on the game's clock, so that a run can be repeated.
        var deadline = timeoutMs > 0 ? GameTime.UnscaledElapsed + timeoutMs / 1000.0 : double.PositiveInfinity;
        while (!hasFired && !token.IsCancellationRequested && GameTime.UnscaledElapsed < deadline)
        {
            await GameTime.NextFrame();
        }

        unsubscribe(Handler);
        token.ThrowIfCancellationRequested();
        if (!hasFired)
        {
            throw new TimeoutException("Событие не произошло вовремя.");
        }

        void Handler()
        {
            unsubscribe(Handler);
            hasFired = true;
        }
    }
}
