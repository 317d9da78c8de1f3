/*
 * Averages the frame rate in Tick over windows of about a second of game time and, at a slower
 * beat, compares the last finished average with the lowest good rate. A poor average makes
 * StepDown look for the next lower level and apply it through SetQuality. Nothing here raises the
 * level again by itself.
 */
namespace Infrastructure.Quality;

/// <summary>Sets the device up for the game, then lowers the rendering quality a level at a time while the frame rate is poor.</summary>
public sealed class AutoChangeQualityService
{
    private const int FrameRateCap = 60;
    private const int LowestGoodFrameRate = 30;
    private const float WindowSeconds = 1;
    private const float CheckSeconds = 10;

    private readonly QualitySettingsConfig _config;
    private QualitySetting _currentQualitySetting = null!;
    /// <summary>
    /// The sum of the window's per-frame rates. Dividing the scale by the delta undoes time
    /// scaling: at scale 2, a delta of 0.04 counts as 50.
    /// </summary>
    private double _accumulateFPS;
    private int _frames;
    private float _currentFPS;
    private float _timeleft = WindowSeconds;
    private float _autoQualityTimeLeft = CheckSeconds;

    public AutoChangeQualityService(UpdateLifecycle updateLifecycle, QualitySettingsConfig config)
    {
        _config = config;
        Runtime.Current.Display.TargetFrameRate = FrameRateCap;
        Runtime.Current.Display.KeepAwake = true;
        Runtime.Current.Input.MultiTouch = false;
        // The list needs at least one entry. The level is set before the subscription, so Tick
        // finds a current setting.
        SetQuality(config.QualitySettings[0]);
        updateLifecycle.OnTick += Tick;
    }

    public void SetQuality(QualitySetting setting)
    {
        _currentQualitySetting = setting;
        Runtime.Current.Display.Quality = (int)setting.Quality;
    }

    private void Tick()
    {
        _timeleft -= GameTime.Delta;
        _autoQualityTimeLeft -= GameTime.Delta;

        // A paused frame spoils its window's average, and an average that is not a number causes no step.
        _accumulateFPS += GameTime.Delta > 0 ? GameTime.Scale / (double)GameTime.Delta : double.NaN;
        _frames++;
        if (_timeleft <= 0)
        {
            // A mean of rates, not frames over time: one frame at 60 and one at 20 give 40.
            _currentFPS = float.Round((float)(_accumulateFPS / _frames), 3);
            (_timeleft, _accumulateFPS, _frames) = (WindowSeconds, 0, 0);
        }

        // Both timers lose the same deltas, so at least one window has closed before the first
        // check.
        if (_autoQualityTimeLeft <= 0)
        {
            _autoQualityTimeLeft = CheckSeconds;
            if (_currentFPS < LowestGoodFrameRate)
            {
                StepDown();
            }
        }
    }

    private void StepDown()
    {
        var current = _currentQualitySetting.Quality;
        // Only an entry exactly one level down counts: from High, a list without Medium leaves the
        // quality as it is.
        if (_config.QualitySettings.FirstOrDefault(setting => setting.Quality == current - 1) is { } lower)
        {
            Log.Info($"set auto quality from: {(int)current}  to: {(int)lower.Quality}");
            SetQuality(lower);
        }
    }
}
