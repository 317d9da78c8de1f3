/*
 * Holds one tracker's progress and saves it under the tracker's key. Progress setters call
 * UpdateCurrentValue, which raises OnProgressChange; the caretaker saves on it and the controller
 * checks the goal. Restore sets the value without the event, so loading neither saves again nor
 * reports a goal.
 */
using Quorrel.Modules.QuestsModule.Common;

namespace Quorrel.Modules.QuestsModule.Trackers;

public interface ITrackerModel : IOriginator<AchievementTrackerModelMemento>
{
    event Action<ReadOnlyQuestProgress>? OnProgressChange;

    string Key { get; }

    TrackRelativity TrackRelativity { get; }

    ITrackable Trackable { get; }

    ReadOnlyQuestProgress Progress { get; }

    void UpdateCurrentValue(double value);
}

public sealed class AchievementTrackerModelMemento : Data
{
    public double CurrentValue;
}

/// <summary>The progress of one tracker towards its target.</summary>
public sealed class TrackerModel(ITrackable trackable, ITrackingData data) : ITrackerModel
{
    /// <summary>
    /// Begins at the trackable's value at creation, so a slot at 7 with a target of 10 starts as 7
    /// of 10, until a restore or an update replaces it.
    /// </summary>
    private readonly QuestProgress _progress = new(trackable.Value, data.TargetValue);

    public event Action<ReadOnlyQuestProgress>? OnProgressChange;

    public string Key { get; } = data.TrackerKey;

    public TrackRelativity TrackRelativity { get; } = data.TrackRelativity;

    public ITrackable Trackable => trackable;

    public ReadOnlyQuestProgress Progress => _progress.AsReadOnly();

    public void UpdateCurrentValue(double value)
    {
        _progress.CurrentValue = value;
        OnProgressChange?.Invoke(Progress);
    }

    public AchievementTrackerModelMemento Backup() => new() { CurrentValue = _progress.CurrentValue };

    public void Restore(AchievementTrackerModelMemento memento) => _progress.CurrentValue = memento.CurrentValue;
}

/// <summary>Restores a tracker's progress, then saves it at every change.</summary>
public sealed class TrackerModelCaretaker : Caretaker<AchievementTrackerModelMemento>
{
    public TrackerModelCaretaker(ITrackerModel model, IDataStorageService storage) : base(model, storage, model.Key)
    {
        RestoreModel();
        // TrackerFactory builds the caretaker before the controller starts, so this handler runs
        // first and progress is saved before the goal is reported.
        model.OnProgressChange += _ => BackupModel();
    }
}
