namespace Grimhold.Desktop;

/// <summary>
/// Turns measured frame times into whole fixed steps. A frame that ran no step, or one step too many, would make all that moves
/// on the fixed step judder against the camera.
/// </summary>
public sealed class FramePacer(double step)
{
    /// <summary>A frame within this share of one step counts as exactly one, so that a 59.9 Hz screen never doubles a step.</summary>
    private const double Tolerance = 0.04;

    private double _owed;

    public double Next(double measured)
    {
        _owed += Math.Abs(measured - step) < step * Tolerance ? step : measured;
        var seconds = Math.Max(1, Math.Floor(_owed / step + 0.25)) * step;
        _owed = Math.Max(_owed - seconds, -step);
        return seconds;
    }
}
