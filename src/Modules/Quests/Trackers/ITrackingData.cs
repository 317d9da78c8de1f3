namespace Quorrel.Modules.QuestsModule.Trackers;

public enum TrackRelativity
{
    /// <summary>Counts from the module's installation.</summary>
    Absolute = 0,

    /// <summary>Counts from the creation of its quest.</summary>
    Relative = 1,
}

public enum ProgressUpdateMethod
{
    IncrementValue = 1,
    SetCurrentValue = 2,
}

/// <summary>What a tracker is built from.</summary>
public interface ITrackingData
{
    /// <summary>Names the tracker and its saved progress.</summary>
    string TrackerKey { get; }

    double TargetValue { get; }

    TrackRelativity TrackRelativity { get; }

    ProgressUpdateMethod UpdateMethod { get; }
}

public interface IAchievementTrackingData : ITrackingData
{
    IKeyHolder AchievementKeyHolder { get; }
}
