/*
 * Turns a quest tracker into a scenario condition: each progress change is re-evaluated into
 * IsAvailable, which Scenario uses to defer or skip itself. AchievementTrackingData carries the
 * request from which the tracker is obtained.
 */
using Quorrel.Modules.QuestsModule.Trackers;
using Quorrel.Modules.SequenceLogicModule;

namespace Quorrel.Modules.Scenarios.Kernel;

public sealed record AchievementTrackingData(
    IKeyHolder AchievementKeyHolder, string TrackerKey, double TargetValue, TrackRelativity TrackRelativity,
    ProgressUpdateMethod UpdateMethod) : IAchievementTrackingData;

/// <summary>A condition that holds once a tracker has reached its goal.</summary>
public sealed class TrackerLogic : UnitLogic
{
    private readonly ITrackerController _tracker;

    public TrackerLogic(ITrackerController tracker)
    {
        _tracker = tracker;
        // Evaluated once by hand, because the goal may already be reached and the event reports
        // only later changes.
        Evaluate(tracker.Progress);
        tracker.OnProgressChange += Evaluate;
        tracker.StartTracking();
    }

    public override void Dispose()
    {
        base.Dispose();
        _tracker.OnProgressChange -= Evaluate;
    }

    private void Evaluate(ReadOnlyQuestProgress progress) => IsAvailable = progress.HasGoalBeenReached();
}

/// <summary>Carries the achievement tracker factory into the scenario engine.</summary>
public sealed record AchievementTrackerFactoryAdapter(QuestsModule.Factories.AchievementTrackerFactory Factory);
