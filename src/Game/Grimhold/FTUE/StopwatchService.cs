/*
 * Adds each tick's game time to a total that is loaded from preferences and stored back there.
 */
using Infrastructure;

namespace Grimhold.FTUE;

/// <summary>Counts the seconds of unpaused play since the game was first started.</summary>
public sealed class StopwatchService
{
    private const string Key = "timeFromStart";
    private const int SavePeriod = 5;

    private float _timeFromStart = Preferences.GetFloat(Key);

    public StopwatchService(UpdateLifecycle updateLifecycle) => updateLifecycle.OnTick += Tick;

    public float TimeFromStart => _timeFromStart;

    private void Tick()
    {
        _timeFromStart += GameTime.Delta;
        // The cast drops the fraction, so each tick from 10.0 to 10.99 saves and none from 11.0 to
        // 14.99.
        if ((int)_timeFromStart % SavePeriod == 0)
        {
            Preferences.SetFloat(Key, _timeFromStart);
        }
    }
}
