namespace Quorrel.Modules.QuestsModule.Trackers;

/// <summary>Turns a new value of the trackable into progress.</summary>
public interface IProgressSetter
{
    void UpdateProgress(TrackerModel model, double value);
}

/// <summary>Progress is the value itself, also when it falls.</summary>
public sealed class CurrentValueProgressSetter : IProgressSetter
{
    public void UpdateProgress(TrackerModel model, double value) => model.UpdateCurrentValue(value);
}

/// <summary>Counts how far the value lies beyond the progress, in the target's direction.</summary>
public sealed class DeltaProgressSetter : IProgressSetter
{
    public void UpdateProgress(TrackerModel model, double value) => Count(model, value - model.Progress.CurrentValue);

    internal static void Count(TrackerModel model, double change)
    {
        var progress = model.Progress;
        if (change * Math.Sign(progress.TargetValue) > 0)
        {
            model.UpdateCurrentValue(progress.CurrentValue + Math.Abs(change));
        }
    }
}

/// <summary>Adds up the value's changes in the target's direction, starting from zero.</summary>
public sealed class IncrementalProgressSetter : IProgressSetter
{
    private double _previous;

    public void UpdateProgress(TrackerModel model, double value)
    {
        var change = value - _previous;
        _previous = value;
        DeltaProgressSetter.Count(model, change);
    }
}
