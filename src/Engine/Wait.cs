namespace Quorrel.Engine;

/// <summary>
/// Something for a routine to yield. A routine may also yield null (one frame), a task, a running routine or the steps of another.
/// </summary>
public sealed class Wait
{
    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    public bool IsOver => _isOver();

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Scaled seconds, counted from this call.</summary>
    public static Wait Seconds(double seconds)
    {
        var end = GameTime.Elapsed + seconds - Clock.Tolerance;
        return new Wait(() => GameTime.Elapsed >= end);
    }

    /// <summary>Unscaled seconds, counted from this call.</summary>
    public static Wait RealSeconds(double seconds)
    {
        var end = GameTime.UnscaledElapsed + seconds - Clock.Tolerance;
        return new Wait(() => GameTime.UnscaledElapsed >= end);
    }
}
