/*
 * Forwards clock readings to whichever runtime is current at the moment of the call, and turns
 * frame waits into tasks. NextFrame and Delay both go through After, which starts a routine on the
 * current runtime. The routine yields the wait, then settles the task that the caller already
 * holds.
 */
using System.Collections;

namespace Quorrel.Engine;

/// <summary>The current runtime's <see cref="Clock"/>.</summary>
public static class GameTime
{
    public const float FixedStep = Clock.FixedStep;

    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    public static double Elapsed => Runtime.Current.Clock.Elapsed;

    public static double UnscaledElapsed => Runtime.Current.Clock.UnscaledElapsed;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static DateTime UtcNow => Runtime.Current.Clock.UtcNow;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static Task NextFrame() => After(null, default);

    /// <summary>Completes on the game's thread, in a later frame, once the seconds have passed or the token is cancelled.</summary>
    public static Task Delay(double seconds, bool unscaled = false, CancellationToken cancellation = default)
    {
        var time = unscaled ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        // The token is polled as part of the wait, so cancelling takes effect when the routine
        // next checks its condition, not inside the call to Cancel.
        return After(Wait.Until(() => time.IsOver || cancellation.IsCancellationRequested), cancellation);
    }

    private static Task After(Wait? wait, CancellationToken cancellation)
    {
        // Continuations are not forced to run asynchronously, so awaiting code may resume inside
        // SetResult, while the routine is being stepped.
        var completion = new TaskCompletionSource();
        Runtime.Current.Routines.Start(Steps());
        return completion.Task;

        IEnumerator Steps()
        {
            yield return wait;
            // Cancellation is tested first, so it wins when the time has also run out. NextFrame
            // passes the default token, which cannot be cancelled.
            if (cancellation.IsCancellationRequested)
            {
                completion.SetCanceled(cancellation);
            }
            else
            {
                completion.SetResult();
            }
        }
    }
}
