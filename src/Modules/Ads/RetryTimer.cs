using System.Collections;
using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.Ads;

/// <summary>Runs an action after 1, 2, 4 and up to 64 real seconds, longer with each attempt since the last reset.</summary>
public sealed class RetryTimer(IRoutineRunner routines, Action callback)
{
    private const int MostDoublings = 6;

    private int _retryAttempt;

    public void NextAttempt() => routines.StartRoutine(WaitForSeconds(1 << Math.Min(MostDoublings, _retryAttempt++)));

    public void Reset() => _retryAttempt = 0;

    private IEnumerator WaitForSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        callback();
    }
}
