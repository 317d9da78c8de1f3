namespace Quorrel.Engine;

/// <summary>The time of one runtime: frames, fixed steps, the time scale and the date.</summary>
public sealed class Clock(TimeProvider? device, DateTime startUtc)
{
    public const float FixedStep = 1f / 60;

    /// <summary>Slack for comparing sums of frame times, so that rounding never costs a whole frame.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>The most that one frame counts for in scaled time: a stall does not make the world leap.</summary>
    public const float LongestFrame = 0.1f;

    private float _frameDelta;
    private double _owedToFixedSteps;

    /// <summary>Scaled seconds of this frame; inside a fixed step, the step.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The game's own time scale. A change shows from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Stops scaled time from outside the game, as an advert does, without touching <see cref="Scale"/>.</summary>
    public bool Held { get; set; }

    public DateTime UtcNow => (device?.GetUtcNow().UtcDateTime ?? startUtc.AddSeconds(UnscaledElapsed));

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledElapsed += seconds;
        Delta = _frameDelta = Held ? 0 : Math.Min(seconds * Scale, LongestFrame);
        Elapsed += Delta;
        _owedToFixedSteps += Delta;
    }

    internal bool TryBeginFixedStep()
    {
        if (_owedToFixedSteps < FixedStep - Tolerance)
        {
            return false;
        }

        _owedToFixedSteps = Math.Max(0, _owedToFixedSteps - FixedStep);
        Delta = FixedStep;
        return true;
    }

    internal void EndFixedStep() => Delta = _frameDelta;
}
